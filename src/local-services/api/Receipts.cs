using System.Text.Json.Nodes;

namespace MorrowGate.LocalServices;

/// <summary>
/// The answers of operations that changed something, kept for a day in the database. A client that never got its
/// answer sends the request again under the same "Idempotency-Key" header, and gets that answer instead of being
/// charged twice, even after the services have restarted. A receipt is written in the transaction of its change, so
/// that neither is kept without the other.
/// </summary>
/// <remarks>
/// Some answers hold a token, so a receipt is sealed, and found, by its <see cref="ReceiptKey"/>: what is stored opens
/// nothing. A receipt answers only the request that made it; another request under its key is refused, since carrying
/// that out would leave the client unable to tell which of the two its key now stands for. A receipt goes with the
/// account that asked, and is never answered to a token that opens no account any more. The seal vouches for the
/// fingerprint as well as for the answer, so that a spoiled fingerprint is not taken for another request's: a receipt
/// that cannot be opened with its fingerprint is answered as a change carried out before, so that the client asks
/// again where things stand.
/// </remarks>
internal sealed class Receipts(Action<Exception> onError)
{
    // Stands in a kept answer for the services' address, whose port may be another one after a restart.
    private const string AddressMark = "%A";

    // What typeof() says of the answer of a receipt found damaged before.
    private const string NoAnswer = "null";

    private static readonly TimeSpan Kept = TimeSpan.FromDays(1);

    /// <exception cref="BadHttpRequestException">The key came with another request before (422).</exception>
    public JsonNode AnswerOnce(Call call, ReceiptKey? key, Func<JsonNode> carryOut)
    {
        if (key is null)
            return carryOut();
        var (db, address) = (call.Db, call.Address);

        // What is older is swept by the next write; until then it is as good as gone, and the key is new again.
        var expired = db.Time(-Kept);
        // An answer that is not a sealed envelope, whatever damaged it, is read as one that cannot be opened.
        var earlier = db.Row<Receipt>(
            """
            SELECT CAST(fingerprint AS TEXT) AS fingerprint, typeof(answer) AS kind,
                   CASE typeof(answer) WHEN 'blob' THEN answer END AS answer
            FROM receipts WHERE key_hash = @Hash AND created >= @expired
            """,
            new { key.Hash, expired }
        );
        if (earlier is not null)
            return Repeat(db, key, earlier, address);

        var changesBefore = db.ChangedRows;
        var answer = carryOut();
        if (db.ChangedRows != changesBefore)
            db.Execute(
                """
                DELETE FROM receipts WHERE created < @expired;
                INSERT INTO receipts (key_hash, fingerprint, account, answer, created, session)
                SELECT @Hash, @Fingerprint, @account, @envelope, @Now, @session
                WHERE @account IS NULL OR EXISTS (SELECT 1 FROM accounts WHERE key = @account)
                """,
                new
                {
                    expired,
                    key.Hash,
                    key.Fingerprint,
                    // A deleted account's token is refused from now on, so the deletion's answer is not kept.
                    account = call.Account == 0 ? (int?)null : call.Account,
                    envelope = SealedText.Seal(Detach(answer.ToJsonString(), address), key.Secret, key.Fingerprint),
                    db.Now,
                    // The answer of a sign-up or a log-in holds the session's token, which may end before the day does.
                    session = db.OpenedSession,
                }
            );
        return answer;
    }

    /// <exception cref="BadHttpRequestException">The receipt is sound, and was made by another request (422).</exception>
    private JsonNode Repeat(Transaction db, ReceiptKey key, Receipt receipt, string address)
    {
        // Once the damage has been told, nothing vouches for the fingerprint any more: whatever comes under the key only
        // hears that the change stands, since refusing it as another request could refuse its own retry for ever.
        if (receipt.Kind != NoAnswer)
            try
            {
                var answer = Open(key, receipt);
                if (receipt.Fingerprint != key.Fingerprint)
                    throw new BadHttpRequestException(
                        $"This {ReceiptKey.Header} came with another request. A new request needs a new key.",
                        StatusCodes.Status422UnprocessableEntity
                    );
                return JsonNode.Parse(Attach(answer, address))!;
            }
            catch (InvalidDataException damage)
            {
                onError(
                    new InvalidDataException("A receipt could not be opened, so it is answered as done before.", damage)
                );
                // The change stands, only its answer is lost: the mark keeps the key taken and tells the damage once.
                db.Execute("UPDATE receipts SET answer = NULL WHERE key_hash = @Hash", new { key.Hash });
            }
        return Backend.Answer((int)ResultCode.AlreadyCarriedOut, "This was done before, and its answer is lost.", null);
    }

    /// <summary>The kept answer, once its seal has shown that neither it nor its fingerprint was changed.</summary>
    /// <exception cref="InvalidDataException">The receipt is damaged.</exception>
    private static string Open(ReceiptKey key, Receipt receipt)
    {
        var envelope = receipt.Answer ?? throw new InvalidDataException($"The answer is {receipt.Kind}, not sealed.");
        if (!ReceiptKey.IsFingerprint(receipt.Fingerprint))
            throw new InvalidDataException("The fingerprint is spoiled.");
        try
        {
            return SealedText.Open(envelope, key.Secret, receipt.Fingerprint);
        }
        catch (InvalidDataException)
        {
            // Earlier builds sealed the answer alone, and their receipts are kept for a day after the upgrade. No mark
            // tells them apart: only the key opens either kind, so an envelope that opens without its fingerprint is one
            // of theirs, whose answer is sound and whose fingerprint is taken as it reads, as those builds took it.
            return SealedText.Open(envelope, key.Secret);
        }
    }

    /// <summary>Puts the mark in the address's place, escaping every "%" first, so that the mark means nothing else.</summary>
    private static string Detach(string json, string address) =>
        json.Replace("%", "%25", StringComparison.Ordinal).Replace(address, AddressMark, StringComparison.Ordinal);

    private static string Attach(string text, string address) =>
        text.Replace(AddressMark, address, StringComparison.Ordinal).Replace("%25", "%", StringComparison.Ordinal);

    /// <param name="Fingerprint">Null only in a damaged store.</param>
    /// <param name="Kind">The storage class of the answer, which a sealed one has as "blob".</param>
    /// <param name="Answer">The sealed answer; null when it is of another kind.</param>
    private sealed record Receipt(string? Fingerprint, string Kind, byte[]? Answer);
}
