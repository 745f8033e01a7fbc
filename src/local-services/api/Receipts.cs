using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace MorrowGate.LocalServices;

/// <summary>
/// The answers of operations that changed something, kept for a day in the database. A client that never got its
/// answer sends the request again under the same "Idempotency-Key" header, and gets that answer instead of being
/// charged twice, even after the services have restarted. A receipt is written in the transaction of its change, so
/// that neither is kept without the other.
/// </summary>
/// <remarks>
/// Some answers hold a token. So a receipt is sealed under a key made from the request's Idempotency-Key, path and
/// authorization, and is stored under the hash of that key: what is stored opens nothing, and only the same request
/// again reads the answer.
/// </remarks>
internal static class Receipts
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    // Stands in a kept answer for the services' address, whose port may be another one after a restart.
    private const string AddressMark = "%A";

    private static readonly TimeSpan Kept = TimeSpan.FromDays(1);

    public static JsonNode AnswerOnce(Transaction db, HttpContext http, Func<JsonNode> carryOut)
    {
        var request = http.Request;
        var id = $"{request.Headers["Idempotency-Key"]}";
        if (id == "")
            return carryOut();
        var secret = Tokens.Hash(
            JsonSerializer.Serialize<string[]>([id, request.Path.Value ?? "", $"{request.Headers.Authorization}"])
        );
        var key = Convert.FromHexString(secret);
        var keyHash = Tokens.Hash(secret);

        var earlier = db.Value<byte[]>("SELECT answer FROM receipts WHERE key_hash = @keyHash", new { keyHash });
        if (earlier is not null)
            return JsonNode.Parse(Attach(Open(earlier, key), http.Address()))!;

        var changesBefore = db.ChangedRows;
        var answer = carryOut();
        if (db.ChangedRows != changesBefore)
            db.Execute(
                """
                DELETE FROM receipts WHERE created < @expired;
                INSERT INTO receipts VALUES (@keyHash, @envelope, @Now)
                """,
                new
                {
                    expired = db.Time(-Kept),
                    keyHash,
                    envelope = Seal(Detach(answer.ToJsonString(), http.Address()), key),
                    db.Now,
                }
            );
        return answer;
    }

    /// <summary>Puts the mark in the address's place, escaping every "%" first, so that the mark means nothing else.</summary>
    private static string Detach(string json, string address) =>
        json.Replace("%", "%25", StringComparison.Ordinal).Replace(address, AddressMark, StringComparison.Ordinal);

    private static string Attach(string text, string address) =>
        text.Replace(AddressMark, address, StringComparison.Ordinal).Replace("%25", "%", StringComparison.Ordinal);

    /// <returns>The nonce, the tag and the enciphered text.</returns>
    private static byte[] Seal(string text, byte[] key)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var envelope = new byte[NonceSize + TagSize + plain.Length];
        var nonce = envelope.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(nonce, plain, envelope.AsSpan(NonceSize + TagSize), envelope.AsSpan(NonceSize, TagSize));
        return envelope;
    }

    private static string Open(byte[] envelope, byte[] key)
    {
        var plain = new byte[envelope.Length - NonceSize - TagSize];
        using var cipher = new AesGcm(key, TagSize);
        cipher.Decrypt(
            envelope.AsSpan(0, NonceSize),
            envelope.AsSpan(NonceSize + TagSize),
            envelope.AsSpan(NonceSize, TagSize),
            plain
        );
        return Encoding.UTF8.GetString(plain);
    }
}
