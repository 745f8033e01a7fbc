using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace MorrowGate.Platform;

/// <summary>Protection under keys in a folder that only the user can read; on Windows the keys are also tied to the account.</summary>
public sealed class DataProtectionSecrets(string keyFolder) : ISecretProtector
{
    // Made on first use, because it takes a noticeable moment and a signed-out start needs none.
    private IDataProtector Protector => field ??= CreateProtector();

    public string? Protect(string secret) => Attempt(() => Protector.Protect(secret));

    public string? Unprotect(string stored) => Attempt(() => Protector.Unprotect(stored));

    private static string? Attempt(Func<string> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException || failure.IsDiskFailure())
        {
            return null;
        }
    }

    private IDataProtector CreateProtector()
    {
        var folder = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(keyFolder)
            : Directory.CreateDirectory(
                keyFolder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );
        return DataProtectionProvider
            .Create(
                folder,
                keys =>
                {
                    keys.SetApplicationName("MorrowGate");
                    if (OperatingSystem.IsWindows())
                        keys.ProtectKeysWithDpapi();
                }
            )
            .CreateProtector("access token");
    }
}
