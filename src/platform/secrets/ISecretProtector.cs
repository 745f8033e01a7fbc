namespace MorrowGate.Platform;

/// <summary>Keeps a secret unreadable while it is at rest.</summary>
public interface ISecretProtector
{
    /// <summary>Null when no key can be kept, in which case the secret must not be stored at all.</summary>
    string? Protect(string secret);

    /// <summary>Null when the text is damaged or its key is gone.</summary>
    string? Unprotect(string stored);
}
