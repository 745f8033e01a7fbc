using System.Text.Json.Nodes;

namespace MorrowGate.LocalServices;

/// <summary>
/// The answers of the latest operations that changed something. A client that never got its answer sends the request
/// again under the same "Idempotency-Key" header, and gets that answer instead of being charged twice. They are kept in
/// memory only, since some hold a token, and are guarded by the database's one-at-a-time transactions.
/// </summary>
internal sealed class Receipts
{
    private const int MostKept = 1024;

    private readonly Dictionary<Key, JsonNode> answers = [];
    private readonly Queue<Key> oldestFirst = new();

    public JsonNode AnswerOnce(Transaction db, HttpRequest request, Func<JsonNode> carryOut)
    {
        var key = new Key($"{request.Headers["Idempotency-Key"]}", request.Path, $"{request.Headers.Authorization}");
        if (key.Id == "")
            return carryOut();
        if (answers.TryGetValue(key, out var earlier))
            return earlier.DeepClone();

        var changesBefore = db.ChangedRows;
        var answer = carryOut();
        if (db.ChangedRows != changesBefore)
            db.AfterCommit(() => Keep(key, answer.DeepClone()));
        return answer;
    }

    private void Keep(Key key, JsonNode answer)
    {
        answers.Add(key, answer);
        oldestFirst.Enqueue(key);
        if (oldestFirst.Count > MostKept)
            answers.Remove(oldestFirst.Dequeue());
    }

    private sealed record Key(string Id, string Path, string Authorization);
}
