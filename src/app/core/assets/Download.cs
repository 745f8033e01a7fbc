using System.Net;
using System.Text;

namespace MorrowGate;

/// <summary>One request to a storage for a file. A routine yields it and then reads the outcome; it never throws.</summary>
public sealed class Download : Wait
{
    private const int PictureTimeoutSeconds = 30;
    private const int MostRedirects = 10;

    private readonly Pending<(byte[] Body, long Length)> answer;

    private Download(HttpMethod method, string url, float seconds)
    {
        var client = Facilities.Current.Http;
        answer = Runtime.Current.Await(() => SendAsync(client, method, url, seconds));
    }

    public override bool IsDone => answer.IsDone;

    /// <summary>What went wrong: the connection, the time-out or the status. Null on success.</summary>
    public string? Error => answer.Error?.Message;

    /// <summary>The storage answered that it has no such file, or will not say.</summary>
    public bool IsMissing => IsMissingFile(answer.Error);

    public byte[] Body => answer.Value.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>The size that the storage announced; 0 when it announced none.</summary>
    public long Length => answer.Value.Length;

    public static Download Get(string url, float seconds) => new(HttpMethod.Get, url, seconds);

    public static Download Head(string url, float seconds) => new(HttpMethod.Head, url, seconds);

    /// <summary>
    /// Whether a picture's download failed for good: the storage has no such file, or what it holds is not a whole
    /// picture. A lost connection, a time-out or a busy storage may do better on the next try.
    /// </summary>
    public static bool IsLostPicture(Exception? error) => IsMissingFile(error) || error is InvalidDataException;

    /// <summary>Fetches and decodes a picture off the main thread. The caller owns it.</summary>
    public static Pending<Texture> Picture(string url, Action<Pending<Texture>>? done = null)
    {
        var client = Facilities.Current.Http;
        return Runtime.Current.Await(
            async () =>
            {
                var (body, _) = await SendAsync(client, HttpMethod.Get, url, PictureTimeoutSeconds);
                return Texture.Decode(body) ?? throw new InvalidDataException($"{url} is not a picture.");
            },
            done
        );
    }

    private static bool IsMissingFile(Exception? error) =>
        error is HttpRequestException { StatusCode: HttpStatusCode.NotFound or HttpStatusCode.Forbidden };

    private static async Task<(byte[] Body, long Length)> SendAsync(
        HttpClient client,
        HttpMethod method,
        string url,
        float seconds
    )
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        var address = new Uri(url, UriKind.RelativeOrAbsolute);
        for (var redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(method, address);
            using var response = await client.SendAsync(request, timeout.Token);
            if (redirects < MostRedirects && MovedTo(address, response) is { } moved)
            {
                address = moved;
                continue;
            }
            response.EnsureSuccessStatusCode();
            return (
                await response.Content.ReadAsByteArrayAsync(timeout.Token),
                response.Content.Headers.ContentLength ?? 0
            );
        }
    }

    // A storage behind a content network may send a file elsewhere, and the client leaves that to us. Never from a
    // secure address to a plain one.
    private static Uri? MovedTo(Uri address, HttpResponseMessage response) =>
        (int)response.StatusCode is 301 or 302 or 303 or 307 or 308
        && response.Headers.Location is { } location
        && new Uri(address, location) is var moved
        && (
            moved.Scheme == Uri.UriSchemeHttps
            || (moved.Scheme == Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
        )
            ? moved
            : null;
}
