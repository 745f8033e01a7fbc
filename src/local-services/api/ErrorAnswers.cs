namespace MorrowGate.LocalServices;

/// <summary>Gives every failed request a JSON body: the application takes an empty one for a broken connection.</summary>
/// <remarks>
/// A store whose pages are spoiled fails with a 500 as any fault does, but its body names the file in
/// <c>damaged_file</c>: no retry mends it, and the user has to move the file or put back a copy. A web page is answered
/// with a page that tells the user so.
/// </remarks>
internal sealed class ErrorAnswers(Action<Exception> onError, Languages languages)
{
    public async Task GuardAsync(HttpContext http, RequestDelegate next)
    {
        try
        {
            await next(http);
        }
        catch (Exception failure) when (!http.Response.HasStarted && !http.RequestAborted.IsCancellationRequested)
        {
            var (status, message) = failure switch
            {
                BadHttpRequestException bad => (bad.StatusCode, bad.Message),
                Refusal refusal => (StatusCodes.Status400BadRequest, refusal.Message),
                DataFileException file => (StatusCodes.Status500InternalServerError, file.Message),
                _ => (StatusCodes.Status500InternalServerError, "Server error."),
            };
            if (status == StatusCodes.Status500InternalServerError)
                onError(failure);
            http.Response.StatusCode = status;
            if (failure is DataFileException spoiled && DamagePage.IsAskedFor(http.Request))
            {
                await DamagePage.SendAsync(http, languages.ForPage(http.Request), spoiled);
                return;
            }
            object body = failure is DataFileException damage
                ? new { message, damaged_file = damage.Path }
                : new { message };
            await http.SendJsonAsync(body);
        }
    }
}
