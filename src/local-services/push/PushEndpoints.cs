/*
 * Lets a device obtain a token and then, by presenting it, fetch its messages, change its topics
 * or remove itself. HandleAsync reads the fields before it opens the transaction in which Answer
 * does all its database work. Only the token action works without a known token.
 */
namespace MorrowGate.LocalServices;

/// <summary>The push-messaging service as a device sees it: its token, its topics and its messages.</summary>
internal sealed class PushEndpoints(Database database)
{
    private const int MaxFieldLength = 500;

    public void Map(IEndpointRouteBuilder routes) => routes.MapPost("/push/{action}", HandleAsync);

    private async Task HandleAsync(HttpContext http)
    {
        var fields = await Fields.ReadAsync(http.Request);
        await http.SendJsonAsync(database.Run(db => Answer(db, http.Route("action"), fields)));
    }

    private static object Answer(Transaction db, string action, Fields fields)
    {
        // Handled ahead of the lookup because a new device has no token to present yet.
        if (action == "token")
            return new { token = AddDevice(db) };

        // The tables know a device by the hash of its token, so the presented one is hashed before
        // any query.
        var device = Tokens.Hash(fields.Text("token", MaxFieldLength));
        if (!db.Exists("SELECT 1 FROM devices WHERE token_hash = @device", new { device }))
            throw HttpExtensions.NotFound();

        // A function rather than a value, so the topic field is read only for the two actions that
        // need it.
        object Topic() => new { device, topic = fields.Text("topic", MaxFieldLength) };
        switch (action)
        {
            case "receive":
                return new { messages = PushQueue.Take(db, device) };
            case "subscribe":
                // OR IGNORE lets a row that breaks a uniqueness rule pass without an error.
                db.Execute("INSERT OR IGNORE INTO device_topics VALUES (@device, @topic)", Topic());
                break;
            case "unsubscribe":
                db.Execute("DELETE FROM device_topics WHERE device = @device AND topic = @topic", Topic());
                break;
            case "delete":
                db.Execute("DELETE FROM devices WHERE token_hash = @device", new { device });
                break;
            default:
                throw HttpExtensions.NotFound();
        }
        return new { };
    }

    /// <summary>
    /// The plain token exists only in the answer; the database row gets its hash, so it cannot be
    /// read back later.
    /// </summary>
    private static string AddDevice(Transaction db)
    {
        var token = Tokens.New();
        db.Execute("INSERT INTO devices (token_hash) VALUES (@hash)", new { hash = Tokens.Hash(token) });
        return token;
    }
}
