namespace MorrowGate.LocalServices;

/// <summary>Gives every failed request a JSON body: the application takes an empty one for a broken connection.</summary>
internal sealed class ErrorAnswers(Action<Exception> onError)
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
                _ => (StatusCodes.Status500InternalServerError, "Server error."),
            };
            if (status == StatusCodes.Status500InternalServerError)
                onError(failure);
            http.Response.StatusCode = status;
            await http.SendJsonAsync(new { message });
        }
    }
}
