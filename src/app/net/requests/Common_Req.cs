namespace MorrowGate.Message;

/// <summary>The base of the request records. A record's own public fields are its form fields; these properties never are.</summary>
/// <param name="token">Null for a request without authorisation; empty for one made while signed out.</param>
public abstract class Common_Req(string api, string? token = null) : IHttp_Req
{
    public virtual string? Authorization => token is null ? null : "Bearer " + token;
    public virtual string? ContentType => null;
    public virtual string Accept => "application/json";
    public virtual string API => api;
    public virtual HttpMethod HttpType => HttpMethod.Post;
    public string IdempotencyKey { get; } = Guid.NewGuid().ToString();
    public virtual int FailedCount { get; set; }
    public virtual byte[]? File => null;

    public Pending<Http_Ack_Container> Request() => Transaction.Request(this);
}
