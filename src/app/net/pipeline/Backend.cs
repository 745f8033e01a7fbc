namespace MorrowGate;

/// <summary>
/// The one way to the backend, with a Req operation for each endpoint. It is bound to the lifetime of whoever asks,
/// through which every answer reaches its handler; after the application has quit it refuses loudly.
/// </summary>
public sealed partial class Backend(Lifetime lifetime)
{
    /// <summary>For the work that the application does for itself, which no screen's leaving stops.</summary>
    public static Backend ForApplication => new(Lifetime.Application);

    private static HttpConnector Connector => HttpConnector.Running;

    private static string Token => Connector.Token;

    /// <param name="onErrorHandler">Without one, a failure offers to try again.</param>
    public void Request<TAck>(IHttp_Req req, Action<TAck>? onResultHandler, Action<Http_Ack_Error>? onErrorHandler)
        where TAck : class =>
        Connector.Request(req, lifetime.Deliver(onResultHandler), lifetime.Deliver(onErrorHandler));
}
