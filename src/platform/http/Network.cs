using System.Net;

namespace MorrowGate.Platform;

/// <summary>The real network.</summary>
public static class Network
{
    /// <summary>
    /// A redirect comes back as the answer it is. Followed here, a redirected POST to a service would be sent again
    /// as a GET, and its caller would never hear of the redirect. Whoever wants one followed follows it.
    /// </summary>
    public static HttpMessageHandler NewHandler() =>
        new SocketsHttpHandler
        {
            UseCookies = false,
            Proxy = new ExceptForThisMachine(),
            AllowAutoRedirect = false,
        };

    /// <summary>The system's proxy, which could not reach the local services.</summary>
    private sealed class ExceptForThisMachine : IWebProxy
    {
        public ICredentials? Credentials { get; set; }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
