using System.Security.Cryptography;
using System.Text;

namespace MorrowGate.LocalServices;

/// <summary>Unguessable texts, and the hashes under which they are stored.</summary>
internal static class Tokens
{
    public static string New() => RandomNumberGenerator.GetHexString(40, lowercase: true);

    public static string Hash(string token) => Convert.ToHexStringLower(Digest(token));

    /// <summary>Compares in constant time.</summary>
    public static bool Match(string one, string other) =>
        CryptographicOperations.FixedTimeEquals(Digest(one), Digest(other));

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
