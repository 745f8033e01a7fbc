namespace MorrowGate.Platform;

/// <summary>The user's own browser.</summary>
public interface ISystemBrowser
{
    /// <summary>Opens an http or https address; false for any other, and when no browser could be started.</summary>
    bool Open(string? address);
}
