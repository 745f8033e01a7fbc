namespace MorrowGate.LocalServices;

/// <summary>Gives every failed request a JSON body: the application takes an empty one for a broken connection.</summary>
/// <remarks>
/// A store whose pages are spoiled fails with a 500 as any fault does, but its body names the file in
/// <c>damaged_file</c>: no retry mends it, and the user has to move the file or put back a copy. A change that the
/// disk has no room for, or that a read-only folder refuses, names the folder in <c>full_disk_folder</c> or
/// <c>unwritable_folder</c>: nothing of it was kept, and the same request keeps it once the user has mended that. A
/// web page is answered with a page that tells the user so.
/// </remarks>
internal sealed class ErrorAnswers(Action<Exception> onError, Languages languages, string dataFolder)
{
    public async Task GuardAsync(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception failure) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            var refusal = failure is BadHttpRequestException or Refusal or DataFileException
                ? null
                : WriteRefusal.Of(failure, dataFolder);
            var (status, message) = failure switch
            {
                BadHttpRequestException bad => (bad.StatusCode, bad.Message),
                Refusal refused => (StatusCodes.Status400BadRequest, refused.Message),
                DataFileException file => (StatusCodes.Status500InternalServerError, file.Message),
                _ => (StatusCodes.Status500InternalServerError, refusal?.Message ?? "Server error."),
            };
            if (status == StatusCodes.Status500InternalServerError)
                onError(failure);
            http.Response.StatusCode = status;
            var isPage = DataFolderPage.IsAskedFor(http.Request);
            if (failure is DataFileException spoiled && isPage)
                await DataFolderPage.SendAsync(http, languages.ForPage(http.Request), spoiled);
            else if (refusal is not null && isPage)
                await DataFolderPage.SendAsync(http, languages.ForPage(http.Request), refusal);
            else
                await http.SendJsonAsync(BodyOf(message, failure, refusal));
        }
    }

    private static object BodyOf(string message, Exception failure, WriteRefusal? refusal) =>
        (failure, refusal) switch
        {
            (DataFileException damage, _) => new { message, damaged_file = damage.Path },
            (_, { IsDiskFull: true, Folder: var full }) => new { message, full_disk_folder = full },
            (_, { Folder: var unwritable }) => new { message, unwritable_folder = unwritable },
            _ => new { message },
        };
}
