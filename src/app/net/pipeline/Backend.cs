namespace MorrowGate;

/// <summary>
/// The one way to the backend, with a Req operation for each endpoint. It is bound to the lifetime of whoever asks,
/// through which every answer reaches its handler; after the application has quit it refuses loudly.
/// </summary>
public sealed partial class Backend(Lifetime lifetime, bool isLasting = false, bool hearsOnlyRefusals = false)
{
    /// <summary>For the work that the application does for itself, which no screen's leaving stops.</summary>
    public static Backend ForApplication => new(Lifetime.Application);

    /// <summary>
    /// For a request that changes what the server keeps (a purchase, a grant, a sign-up): its answer is applied even
    /// once the screen has left, but it shows nothing and leads nowhere then.
    /// </summary>
    public Backend Lasting => new(lifetime, isLasting: true, hearsOnlyRefusals);

    /// <summary>
    /// For a caller whose error handler is for the server's refusals alone, those that carry a result code of the
    /// server's own. A failure on the way or of the server itself is tried again and asked about, as without a handler.
    /// </summary>
    public Backend OnlyRefusals => new(lifetime, isLasting, hearsOnlyRefusals: true);

    private static HttpConnector Connector => HttpConnector.Running;

    private static string Token => Connector.Token;

    /// <param name="onErrorHandler">Without one, a failure offers to try again.</param>
    /// <remarks>A request of a visit that has ended is not sent: nobody is left to hear its answer.</remarks>
    public void Request<TAck>(IHttp_Req req, Action<TAck>? onResultHandler, Action<Http_Ack_Error>? onErrorHandler)
        where TAck : class
    {
        if (Owner.HasEnded)
        {
            Lifetime.Drop(onResultHandler);
            Lifetime.Drop(onErrorHandler);
            return;
        }
        Connector.Request(req, Owner, Owner.Deliver(onResultHandler), Owner.Deliver(onErrorHandler), hearsOnlyRefusals);
    }

    // Without the lasting mark, an answer that comes after the screen has left is dropped.
    private Lifetime Owner => isLasting ? lifetime.Lasting : lifetime;
}
