using System.Security.Cryptography;
using System.Text;

namespace MorrowGate.LocalServices;

/// <summary>
/// A text enciphered and authenticated under a key of 32 bytes, as the nonce, the tag and the cipher text. The tag may
/// also vouch for a text kept beside the envelope in the clear: the envelope opens only together with that text as it was.
/// </summary>
internal static class SealedText
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    public static byte[] Seal(string text, byte[] key, string? beside = null)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var envelope = new byte[NonceSize + TagSize + plain.Length];
        var nonce = envelope.AsSpan(0, NonceSize);
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(
            nonce,
            plain,
            envelope.AsSpan(NonceSize + TagSize),
            envelope.AsSpan(NonceSize, TagSize),
            BytesOf(beside)
        );
        return envelope;
    }

    /// <exception cref="InvalidDataException">
    /// The envelope or the text beside it is damaged, or the envelope was sealed under another key.
    /// </exception>
    public static string Open(byte[] envelope, byte[] key, string? beside = null)
    {
        if (envelope.Length < NonceSize + TagSize)
            throw new InvalidDataException($"A sealed text of {envelope.Length} bytes is cut short.");
        var plain = new byte[envelope.Length - NonceSize - TagSize];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(
                envelope.AsSpan(0, NonceSize),
                envelope.AsSpan(NonceSize + TagSize),
                envelope.AsSpan(NonceSize, TagSize),
                plain,
                BytesOf(beside)
            );
        }
        catch (AuthenticationTagMismatchException mismatch)
        {
            throw new InvalidDataException("A sealed text does not match its tag.", mismatch);
        }
        return Encoding.UTF8.GetString(plain);
    }

    private static byte[]? BytesOf(string? beside) => beside is null ? null : Encoding.UTF8.GetBytes(beside);
}
