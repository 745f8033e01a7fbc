namespace MorrowGate.Message;

/// <summary>One call to the backend.</summary>
public interface IHttp_Req
{
    /// <summary>Null for a request that is sent without the header.</summary>
    string? Authorization { get; }
    string? ContentType { get; }
    string Accept { get; }

    /// <summary>The path under "/api/".</summary>
    string API { get; }
    HttpMethod HttpType { get; }

    /// <summary>The same for every attempt, so that a backend can tell a repeat from a second order.</summary>
    string IdempotencyKey { get; }

    /// <summary>How often it has failed on the way.</summary>
    int FailedCount { get; set; }

    /// <summary>Goes as the form field "image".</summary>
    byte[]? File { get; }

    /// <summary>Sends one attempt.</summary>
    Pending<Http_Ack_Container> Request();
}
