using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>
/// What a request's receipt is found, sealed and checked by. A key belongs to the client that chose it, for one
/// operation: under another authorization or path it is another request. There it stands for one request, so the
/// receipt keeps what the rest of that request was, and answers nothing else.
/// </summary>
/// <param name="Hash">Where the receipt is stored: the hash of <paramref name="Secret"/>, which opens nothing.</param>
/// <param name="Secret">
/// Seals the receipt. It is made from the key, the path and the authorization, which only the client holds.
/// </param>
/// <param name="Fingerprint">The method and the form, hashed under the secret. The receipt's seal covers it too.</param>
internal sealed record ReceiptKey(string Hash, byte[] Secret, string Fingerprint)
{
    public const string Header = "Idempotency-Key";

    // The hexadecimal digits of an HMAC-SHA256.
    private const int FingerprintLength = 64;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// How the server is to read the header: byte for byte, so that a key which is not UTF-8 reaches <see cref="Of"/>,
    /// and is refused with a reason rather than with the server's bare 400.
    /// </summary>
    public static Encoding? EncodingOf(string header) =>
        header.Equals(Header, StringComparison.OrdinalIgnoreCase) ? Encoding.Latin1 : null;

    /// <returns>Null for a request without a key, which keeps no receipt.</returns>
    /// <exception cref="BadHttpRequestException">The key is not UTF-8 text.</exception>
    public static ReceiptKey? Of(HttpRequest request, Fields fields)
    {
        var id = Decode($"{request.Headers[Header]}");
        if (id == "")
            return null;
        var secret = Tokens.Hash(
            JsonSerializer.Serialize<string[]>([id, request.Path.Value ?? "", $"{request.Headers.Authorization}"])
        );
        var key = Convert.FromHexString(secret);
        var rest = JsonSerializer.Serialize<string[]>([request.Method, fields.Canonical()]);
        var fingerprint = Convert.ToHexStringLower(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(rest)));
        return new(Tokens.Hash(secret), key, fingerprint);
    }

    /// <summary>Whether a stored text has the shape that <see cref="Of"/> gives every fingerprint.</summary>
    public static bool IsFingerprint(string? text) =>
        text is { Length: FingerprintLength } && text.All(char.IsAsciiHexDigitLower);

    private static string Decode(string bytes)
    {
        try
        {
            return Utf8.GetString(Encoding.Latin1.GetBytes(bytes));
        }
        catch (DecoderFallbackException)
        {
            throw new BadHttpRequestException($"The {Header} header is not UTF-8 text.");
        }
    }
}
