namespace MorrowGate.Platform;

/// <summary>The user's pictures.</summary>
public interface IGallery
{
    /// <summary>Whether the system has a settings screen on which the user could grant the permission.</summary>
    bool CanOpenSettings { get; }

    /// <summary>Whether pictures may be written, after asking the user if the system does that.</summary>
    bool RequestPermission(string album);

    /// <summary>Adds a PNG to an album, never in place of another. False when it was refused. Any thread may call this.</summary>
    bool Save(byte[] png, string album, string name);

    void OpenSettings();
}
