using System.Text.Json;
using System.Text.Json.Nodes;

namespace MorrowGate.LocalServices;

/// <summary>
/// Everything under "/api/". An operation is a function from a <see cref="Call"/> to the members of its answer; the
/// form, the token, the transaction and the result block are handled here, once.
/// </summary>
internal sealed class Backend(Database database, Languages languages, Receipts receipts)
{
    private readonly Dictionary<string, Operation> operations = [];

    public void Add(string path, Access access, Func<Call, object?> answer, string method = "POST") =>
        operations.Add(path, new(access, answer, method));

    /// <summary>Adds an operation that answers with its result alone.</summary>
    public void Add(string path, Access access, Action<Call> act) =>
        Add(
            path,
            access,
            call =>
            {
                act(call);
                return null;
            }
        );

    public void Map(IEndpointRouteBuilder routes) => routes.Map("/api/{**path}", HandleAsync);

    private async Task HandleAsync(HttpContext http)
    {
        if (!operations.TryGetValue(http.Route("path"), out var operation))
            throw new BadHttpRequestException("No such operation.", StatusCodes.Status404NotFound);
        if (http.Request.Method != operation.Method)
            throw new BadHttpRequestException($"Use {operation.Method}.", StatusCodes.Status405MethodNotAllowed);

        var fields = await Fields.ReadAsync(http.Request);
        var receipt = ReceiptKey.Of(http.Request, fields);
        JsonNode answer;
        try
        {
            answer = database.Run(db =>
            {
                // A token that opens no account any more is refused before any receipt is looked at.
                var call = Begin(db, http, fields, operation.Access);
                return receipts.AnswerOnce(call, receipt, () => Answer(0, "", operation.Answer(call)));
            });
        }
        catch (Refusal refusal)
        {
            answer = Answer((int)refusal.Code, refusal.Message, refusal.Members);
        }
        await http.SendJsonAsync(answer);
    }

    private Call Begin(Transaction db, HttpContext http, Fields fields, Access access)
    {
        var token = access == Access.Open ? "" : BearerToken(http.Request);
        var account = token == "" ? 0 : Sessions.AccountOf(db, token);
        if (account == 0 && (token != "" || access == Access.Member))
            throw new BadHttpRequestException("Unauthenticated.", StatusCodes.Status401Unauthorized);
        return new(db, fields, account, token, languages.Choose(db, fields, account), http.Address());
    }

    private static string BearerToken(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        return header.StartsWith("Bearer", StringComparison.OrdinalIgnoreCase)
            ? header["Bearer".Length..].Trim()
            : header;
    }

    /// <summary>An answer: the members, and the result block beside them.</summary>
    public static JsonNode Answer(int err, string msg, object? members)
    {
        var answer = JsonSerializer.SerializeToNode(members) ?? new JsonObject();
        answer["result"] = new JsonObject { ["err"] = err, ["msg"] = msg };
        return answer;
    }

    private sealed record Operation(Access Access, Func<Call, object?> Answer, string Method);
}
