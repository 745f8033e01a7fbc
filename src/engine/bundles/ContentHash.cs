/*
 * Ties a file's bytes to a number that can be stored as 16 bytes or written as 32 hex digits, both
 * with the highest byte first.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;

namespace MorrowGate.Engine;

/// <summary>The 128-bit fingerprint of a file: the first half of its SHA-256.</summary>
public readonly record struct ContentHash(UInt128 Value)
{
    public const int Length = 16;

    public static ContentHash Of(ReadOnlySpan<byte> bytes) => Read(SHA256.HashData(bytes));

    /// <summary>
    /// Uses only the first 16 bytes, which cuts the 32-byte digest in half; a shorter span throws.
    /// </summary>
    public static ContentHash Read(ReadOnlySpan<byte> stored) => new(BinaryPrimitives.ReadUInt128BigEndian(stored));

    public static bool TryParse(string text, out ContentHash hash)
    {
        var parsed = UInt128.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value);
        hash = new(value);
        return parsed;
    }

    public byte[] ToBytes() => Convert.FromHexString(ToString());

    public override string ToString() => Value.ToString("x32", CultureInfo.InvariantCulture);
}
