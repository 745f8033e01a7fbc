using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace MorrowGate;

/// <summary>Operations that every subsystem calls and none owns: preferences, files, texts of numbers and times, captures.</summary>
public static partial class Utilities
{
    /// <summary>The member of exactly that name; the default member for any other text.</summary>
    public static T ToEnum<T>(string? value)
        where T : struct, Enum =>
        value is not null && Enum.IsDefined(typeof(T), value) ? Enum.Parse<T>(value) : default;

    /// <summary>An amount of money with group separators. Nothing is ever shown as less than 0.</summary>
    public static string ToWon(long v, bool removeWon = false) =>
        Math.Max(v, 0).ToString("N0", TxtMgr.Culture) + (removeWon ? "" : "원");

    /// <summary>AES-256 under the cipher key of the settings, as Base64. Equal texts give equal results.</summary>
    public static string Encrypt(string text)
    {
        using var cipher = NewCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string text)
    {
        using var cipher = NewCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    /// <summary>The GZip form of a text at a level from 0 to 9, as its bytes in decimal joined by commas.</summary>
    public static string CompressToString(string data, int level)
    {
        using var packed = new MemoryStream();
        using (var zip = new GZipStream(packed, new ZLibCompressionOptions { CompressionLevel = level }))
            zip.Write(Encoding.UTF8.GetBytes(data));
        return string.Join(',', packed.ToArray());
    }

    private static Aes NewCipher()
    {
        var key = Encoding.UTF8.GetBytes(AppSettings.Current.CipherKey);
        if (key.Length != 32)
            throw new InvalidOperationException($"The setting {nameof(AppSettings.CipherKey)} must have 32 digits.");
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}
