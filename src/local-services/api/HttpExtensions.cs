using System.Net;
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>What every endpoint reads from a request or writes to its answer.</summary>
internal static class HttpExtensions
{
    public static string Route(this HttpContext http, string name) => http.GetRouteValue(name) as string ?? "";

    /// <summary>The services' own address. It comes from the socket, so no header can redirect a client.</summary>
    public static string Address(this HttpContext http) => $"http://{IPAddress.Loopback}:{http.Connection.LocalPort}/";

    public static Task SendJsonAsync(this HttpContext http, object document) =>
        http.SendAsync(JsonSerializer.SerializeToUtf8Bytes(document), "application/json");

    public static Task SendAsync(this HttpContext http, byte[] body, string contentType)
    {
        http.Response.ContentType = contentType;
        http.Response.ContentLength = body.Length;
        return http.Response.Body.WriteAsync(body).AsTask();
    }

    public static BadHttpRequestException NotFound() => new("Not found.", StatusCodes.Status404NotFound);
}
