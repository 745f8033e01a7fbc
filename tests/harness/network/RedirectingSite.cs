using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace MorrowGate.Tests;

/// <summary>
/// A server on this machine's loopback that answers everything under "/moved/" with 302 to the same path under
/// "/here/", and that path with its own name. It records each request as it arrived, so a followed redirect shows.
/// </summary>
public sealed class RedirectingSite : IDisposable
{
    public const string MovedBody = "Found. Redirecting";

    private readonly WebApplication server;
    private readonly ConcurrentQueue<string> heard = new();

    public RedirectingSite()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        server = builder.Build();
        server.Run(Answer);
        server.Start();
    }

    /// <summary>Without a trailing "/".</summary>
    public string Address => server.Urls.Single();

    /// <summary>Method and path of every request so far, oldest first.</summary>
    public IReadOnlyList<string> Heard => [.. heard];

    public void Dispose() => ((IDisposable)server).Dispose();

    private Task Answer(HttpContext http)
    {
        var path = http.Request.Path.Value ?? "";
        heard.Enqueue($"{http.Request.Method} {path}");
        if (path.StartsWith("/moved/", StringComparison.Ordinal))
        {
            http.Response.StatusCode = StatusCodes.Status302Found;
            http.Response.Headers.Location = "/here/" + path["/moved/".Length..];
            return http.Response.WriteAsync(MovedBody);
        }
        return http.Response.WriteAsync(Path.GetFileName(path));
    }
}
