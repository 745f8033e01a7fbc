/*
 * Turns a request object into one HTTP exchange and hands back the raw answer. Request fixes the
 * client and the address, then passes SendAsync to the runtime; SendAsync builds the message, lets
 * AddForms and then AddHeaders fill it, sends it and reads the body. An answer with a body is
 * returned whatever its status, so judging the status is left to the caller. Failures leave as
 * IOException with the message "TimedOut", "ConnectionTimedOut", "Aborted", "Error" or "Null", so
 * those words must stay stable for code that compares them.
 */
using System.Globalization;
using System.Reflection;

namespace MorrowGate.KestrinNetwork;

/// <summary>The backend's address, and the sending of one attempt.</summary>
public static class Transaction
{
    public enum eTarget
    {
        Local,
        QA,
        Live,
        Dev,
        Temp,
        PC,
        PCQA,
    }

    /// <summary>
    /// One budget for sending and reading the body together. It covers a single attempt, so a
    /// repeat starts a new one.
    /// </summary>
    private static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(15);

    /// <summary>Without a trailing "/".</summary>
    public static string SERVER_ADDRESS
    {
        get => Local.Server;
        set => Local.Server = value;
    }

    /// <summary>
    /// Setting this stores the value only; the addresses are set separately.
    /// </summary>
    public static eTarget TARGE
    {
        get => Local.Target;
        set => Local.Target = value;
    }
    public static string CDN_IMG_PATH
    {
        get => Local.Images;
        set => Local.Images = value;
    }
    public static string CDN_MOV_PATH
    {
        get => Local.Movies;
        set => Local.Movies = value;
    }

    private static Endpoints Local => Runtime.Current.Local<Endpoints>();

    /// <summary>Any answer with a body is a value; everything else is a failure on the way, whose message names its kind.</summary>
    public static Pending<Http_Ack_Container> Request(IHttp_Req request)
    {
        // Read before the work is handed over, so a later change of SERVER_ADDRESS touches only
        // later attempts. API "login" gives SERVER_ADDRESS + "/api/login".
        var (http, address) = (Facilities.Current.Http, $"{SERVER_ADDRESS}/api/{request.API}");
        return Runtime.Current.Await(() => SendAsync(http, address, request));
    }

    /// <summary>The record's public fields in the order in which it declares them.</summary>
    public static IEnumerable<KeyValuePair<string, string>> FormOf(IHttp_Req request) =>
        request
            .GetType()
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(member => member.MetadataToken)
            .Select(member =>
                KeyValuePair.Create(
                    member.Name,
                    Convert.ToString(member.GetValue(request), CultureInfo.InvariantCulture) ?? ""
                )
            );

    private static async Task<Http_Ack_Container> SendAsync(HttpClient http, string address, IHttp_Req request)
    {
        using var timeOut = new CancellationTokenSource(TimeOut);
        Http_Ack_Container answer;
        try
        {
            using var message = new HttpRequestMessage(request.HttpType, address);
            // The body must come first: AddHeaders sets the content type on message.Content, which
            // is null until a form is attached.
            AddForms(message, request);
            AddHeaders(message, request);
            using var response = await http.SendAsync(message, timeOut.Token);
            answer = new(
                (int)response.StatusCode,
                await response.Content.ReadAsStringAsync(timeOut.Token),
                response.ReasonPhrase ?? ""
            );
        }
        catch (OperationCanceledException cancelled)
        {
            // The own deadline is tested first; a TimeoutException inside comes from the client's
            // own limit. The catch below does not see this exception, as sibling catch clauses do
            // not guard each other.
            throw new IOException(
                timeOut.IsCancellationRequested ? "TimedOut"
                : cancelled.InnerException is TimeoutException ? "ConnectionTimedOut"
                : "Aborted"
            );
        }
        catch (Exception error)
            when (error is HttpRequestException or IOException or InvalidOperationException or UriFormatException)
        {
            // The details go to the log here because the new exception carries only "Error".
            // Exceptions of other kinds pass through unchanged.
            Debug.LogError($"Request Finished with Error! {error.Message}\n{error.StackTrace}");
            throw new IOException("Error");
        }
        // Stands outside the try, so that "Null" is not turned into "Error". A 204 without a body
        // ends here as a failure, while a 500 with the body "{}" is returned.
        return answer.json.Length > 0 ? answer : throw new IOException("Null");
    }

    private static void AddHeaders(HttpRequestMessage message, IHttp_Req request)
    {
        if (request.Authorization is { Length: > 0 } authorization)
            message.Headers.TryAddWithoutValidation("Authorization", authorization);
        // Null keeps the type that the content chose itself. A value replaces it, including the
        // boundary of a multipart form.
        if (request.ContentType is { Length: > 0 } contentType)
            message.Content?.Headers.ContentType = new(contentType);
        message.Headers.TryAddWithoutValidation("Accept", request.Accept);
        message.Headers.TryAddWithoutValidation("Idempotency-Key", request.IdempotencyKey);
    }

    private static void AddForms(HttpRequestMessage message, IHttp_Req request)
    {
        // A file with bytes makes the body multipart whatever the method. Without one, a GET gets
        // no body and its fields are not sent.
        if (request.File is { Length: > 0 } file)
        {
            var form = new MultipartFormDataContent
            {
                {
                    new ByteArrayContent(file) { Headers = { ContentType = new("image/png") } },
                    "\"image\"",
                    "\"image.png\""
                },
            };
            foreach (var (name, value) in FormOf(request))
                form.Add(new StringContent(value), $"\"{name}\"");
            message.Content = form;
        }
        else if (request.HttpType != HttpMethod.Get)
            message.Content = new FormUrlEncodedContent(FormOf(request));
    }

    private sealed class Endpoints
    {
        public string Server = "",
            Images = "",
            Movies = "";
        public eTarget Target = eTarget.Live;
    }
}
