using System.Net;

namespace MorrowGate.Platform;

/// <summary>The real network.</summary>
public static class Network
{
    public static HttpMessageHandler NewHandler() =>
        new SocketsHttpHandler { UseCookies = false, Proxy = new ExceptForThisMachine() };

    /// <summary>The system's proxy, which could not reach the local services.</summary>
    private sealed class ExceptForThisMachine : IWebProxy
    {
        public ICredentials? Credentials { get; set; }

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
