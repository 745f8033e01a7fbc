/*
 * Serves the access-keyed routes for drawing and enlarging, where a POST stores a job and answers
 * its id and a GET polls that id. Drawing jobs wait in the shared queue until their due time,
 * while an upscaling job is only a note of a job and variant, ready at its first poll. Painting is
 * left to the poll that finds the job finished, and runs between database transactions rather than
 * inside the ones opened here.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MorrowGate.LocalServices;

/// <summary>The stand-in for the image-generation service: drawing and upscaling, each posted and then polled.</summary>
internal sealed class DrawingEndpoints(
    Database database,
    ServiceSecrets secrets,
    PortraitOptions options,
    DrawingQueue queue,
    Easel easel
)
{
    public const string Route = "divor";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost($"/{Route}/drawing", Keyed(DrawAsync));
        routes.MapGet($"/{Route}/drawing/{{id}}", Keyed(ReportDrawingAsync));
        routes.MapPost($"/{Route}/upscaling", Keyed(UpscaleAsync));
        routes.MapGet($"/{Route}/upscaling/{{id}}", Keyed(ReportUpscalingAsync));
    }

    private RequestDelegate Keyed(Func<HttpContext, Task<object>> answer) =>
        async http =>
        {
            // Checked before the handler runs, so a wrong key neither reads the body nor stores a
            // job.
            if (!Tokens.Match(http.Request.Headers.Authorization.ToString(), secrets.DivorKey))
                throw new BadHttpRequestException("The access key is wrong.", StatusCodes.Status401Unauthorized);
            await http.SendJsonAsync(await answer(http));
        };

    private async Task<object> DrawAsync(HttpContext http)
    {
        var request = await ReadAsync<DrawingRequest>(http);
        // Refuses now what could not be painted later.
        options.Resolve(request, seed: 0, variant: 0);
        return new { id = database.Run(db => queue.Add(db, request)).Key };
    }

    private async Task<object> ReportDrawingAsync(HttpContext http)
    {
        var job = database.Run(db => DrawingQueue.Find(db, Id(http))) ?? throw HttpExtensions.NotFound();
        // Null means that the due time has come. A place of 0 still matches here, so the next job
        // in line answers "waiting" with a count of 0, not "done".
        if (database.Run(db => DrawingQueue.PlaceOf(db, job)) is { } place)
            return new
            {
                status = "waiting",
                waiting_count = place,
                image_urls = Array.Empty<string>(),
            };

        // Awaited because the answer hands out the pictures' addresses as done. Later polls find
        // the files in the store and paint nothing again.
        await easel.PaintAsync(job.Portraits);
        return new
        {
            status = "done",
            waiting_count = 0,
            image_urls = job.Portraits.Select(p => http.Address() + p.Route),
        };
    }

    // Only the service's own pictures are enlarged, by painting them again; it never fetches an address.
    private async Task<object> UpscaleAsync(HttpContext http)
    {
        // A missing image_url becomes empty text, which fails the prefix test below and is refused
        // like any foreign address.
        var address = (await ReadAsync<UpscalingRequest>(http)).Address ?? "";
        // What follows this prefix is the path in the image store: "drawings/abc/abc_2.png" finds
        // the job whose folder is "drawings/abc" and its variant 1, since names count from 1. The
        // path of an already enlarged picture leads to the same job and variant.
        var storage = http.Address() + ImageStore.Route;
        var id = database.Run(db =>
            address.StartsWith(storage, StringComparison.Ordinal)
            && DrawingQueue.FindPortrait(db, address[storage.Length..]) is { } portrait
                ? db.Value<int>(
                    "INSERT INTO upscaling_jobs (job, variant) VALUES (@Key, @Variant) RETURNING key",
                    new { portrait.Job.Key, portrait.Variant }
                )
                : throw PortraitOptions.Unprocessable("image_url is not a picture of this service.")
        );
        return new { id };
    }

    private async Task<object> ReportUpscalingAsync(HttpContext http)
    {
        var portrait = database.Run(db =>
        {
            // An id without a row gives the pair (0, 0), not null, so it is the job lookup below
            // that answers not found. The same lookup catches a job deleted since the upscaling
            // was asked for.
            var (job, variant) = db.Row<(int, int)>(
                "SELECT job, variant FROM upscaling_jobs WHERE key = @id",
                new { id = Id(http) }
            );
            return new Portrait(
                DrawingQueue.Find(db, job) ?? throw HttpExtensions.NotFound(),
                variant,
                IsUpscaled: true
            );
        });
        await easel.PaintAsync([portrait]);
        return new { status = "done", upscaled_url = http.Address() + portrait.Route };
    }

    /// <summary>
    /// Text and numbers beyond an int, such as 3000000000, are refused before any query uses them.
    /// </summary>
    private static int Id(HttpContext http) =>
        int.TryParse(http.Route("id"), out var id)
            ? id
            : throw PortraitOptions.Unprocessable("The id is not a number.");

    /// <summary>
    /// A body of plain "null" deserializes without an error, so it is thrown as a JsonException to
    /// share the refusal of malformed JSON. Absent members stay null for the caller to handle.
    /// </summary>
    private static async Task<T> ReadAsync<T>(HttpContext http)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(http.Request.Body) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw PortraitOptions.Unprocessable("The body is not the JSON record of this request.");
        }
    }

    private sealed record UpscalingRequest([property: JsonPropertyName("image_url")] string? Address);
}
