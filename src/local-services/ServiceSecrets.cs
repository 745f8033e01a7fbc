using System.Security.Cryptography;
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>The keys that the services share with the application, made at the first start.</summary>
public sealed class ServiceSecrets
{
    private const string Digits = "0123456789";
    private const string Letters = "abcdefghijklmnopqrstuvwxyz";

    /// <summary>Proves that a sign-in request comes from the application.</summary>
    public required string VerifyKey { get; init; }

    /// <summary>The key with which the application enciphers preferences.</summary>
    public required string CipherKey { get; init; }

    /// <summary>The access key of the drawing service.</summary>
    public required string DivorKey { get; init; }

    public const string FileName = "secrets.json";

    /// <summary>Reads the secrets of a data folder, making them if it has none.</summary>
    /// <exception cref="DataFileException">The file cannot be read; new keys would lock out what the old ones opened.</exception>
    public static ServiceSecrets LoadOrCreate(string dataFolder)
    {
        if (Load(dataFolder) is { } stored)
            return stored;
        PrivateFile.WriteOnce(Path.Combine(dataFolder, FileName), JsonSerializer.SerializeToUtf8Bytes(Generate()));
        return Load(dataFolder)!;
    }

    /// <summary>The secrets of a data folder; null when it has none yet.</summary>
    /// <exception cref="DataFileException">The file cannot be read.</exception>
    public static ServiceSecrets? Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        if (Directory.Exists(path))
            throw new DataFileException(path, DataFileProblem.Folder);
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<ServiceSecrets>(File.ReadAllBytes(path))
                ?? throw new JsonException("It holds no keys.");
        }
        catch (JsonException damage)
        {
            throw new DataFileException(path, DataFileProblem.Unreadable, damage.Message);
        }
    }

    private static ServiceSecrets Generate() =>
        new()
        {
            VerifyKey = RandomNumberGenerator.GetString(Letters + Letters.ToUpperInvariant() + Digits + "-_.", 40),
            CipherKey = RandomNumberGenerator.GetString(Digits, 32),
            DivorKey = $"{RandomNumberGenerator.GetString(Letters, 4)}_{RandomNumberGenerator.GetString(Letters, 5)}",
        };
}
