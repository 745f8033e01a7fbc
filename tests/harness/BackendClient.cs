using System.Globalization;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace MorrowGate.Tests;

/// <summary>Somebody on another device: speaks to the backend over HTTP with no help from the application.</summary>
public sealed class BackendClient(string address)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Token { get; set; } = "";

    /// <summary>Sent with every request, as the application sends one for each request and again with its retries.</summary>
    public string? IdempotencyKey { get; set; }

    /// <summary>Signs up as a guest and keeps the token.</summary>
    public BackendClient Register(string nickname)
    {
        Token = (string)Ok("register", new { nick_nm = nickname })["access_token"]!;
        return this;
    }

    /// <summary>The answer of an operation that is expected to succeed.</summary>
    /// <param name="fields">An object whose properties are the form's fields.</param>
    public JsonNode Ok(string operation, object? fields = null)
    {
        var answer = Call(operation, Form(fields));
        return (int)answer["result"]!["err"]! == 0
            ? answer
            : throw new InvalidOperationException($"{operation} answered {answer["result"]}");
    }

    /// <summary>The result code of an operation.</summary>
    public int Err(string operation, object? fields = null) => (int)Call(operation, Form(fields))["result"]!["err"]!;

    public JsonNode UserInfo() => Json(Send(HttpMethod.Get, "api/userinfo"));

    public JsonNode Upload(byte[] image) =>
        Call("imgstore", new MultipartFormDataContent { { new ByteArrayContent(image), "image", "image.png" } });

    /// <summary>Enters a name on a sign-in or verification page.</summary>
    /// <returns>What the page then tells the application.</returns>
    public string Complete(string page, string name) => Message(Send(HttpMethod.Post, page, Form(new { name })));

    public HttpResponseMessage Get(string path) => Send(HttpMethod.Get, path);

    public HttpResponseMessage Post(string path, object? fields = null) => Send(HttpMethod.Post, path, Form(fields));

    /// <param name="path">A path under the address, sent exactly as written, or a complete address.</param>
    public HttpResponseMessage Send(HttpMethod method, string path, HttpContent? content = null)
    {
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        var target = new Uri(path.StartsWith("http:") ? path : address + path, asWritten);
        using var request = new HttpRequestMessage(method, target) { Content = content };
        request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Token);
        if (IdempotencyKey is not null)
            request.Headers.Add("Idempotency-Key", IdempotencyKey);
        return Http.Send(request);
    }

    public static string Text(HttpResponseMessage response) =>
        new StreamReader(response.EnsureSuccessStatusCode().Content.ReadAsStream()).ReadToEnd();

    public static JsonNode Json(HttpResponseMessage response) => JsonNode.Parse(Text(response))!;

    /// <summary>The text of a page's first preformatted element.</summary>
    public static string Message(HttpResponseMessage page) =>
        Regex.Match(Text(page), "<pre[^>]*>(.*?)</pre>").Groups[1].Value;

    private JsonNode Call(string operation, HttpContent content) =>
        Json(Send(HttpMethod.Post, "api/" + operation, content));

    private static FormUrlEncodedContent Form(object? fields) =>
        new(
            fields as IEnumerable<KeyValuePair<string, string?>>
                ?? (fields?.GetType().GetProperties() ?? []).ToDictionary(
                    field => field.Name,
                    field => Convert.ToString(field.GetValue(fields), CultureInfo.InvariantCulture)
                )
        );
}
