namespace MorrowGate.Platform;

/// <summary>Writes files so that a crash, a power cut or a full disk never leaves half of one.</summary>
public static class WholeFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool overwrite = true)
    {
        var folder = Directory.CreateDirectory(Path.GetDirectoryName(path)!).FullName;
        var draft = Path.Combine(folder, $".{Path.GetFileName(path)}.draft");
        try
        {
            DurableFile.Replace(
                draft,
                path,
                bytes,
                new() { Mode = FileMode.Create, Access = FileAccess.Write },
                overwrite
            );
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }

    /// <summary>Removes what a killed program left unfinished in a folder to which nobody is writing now.</summary>
    public static void RemoveDrafts(string folder)
    {
        if (Directory.Exists(folder))
            Array.ForEach(Directory.GetFiles(folder, ".*.draft"), File.Delete);
    }

    /// <summary>Whether an exception is the disk's refusal rather than a mistake in the program.</summary>
    public static bool IsDiskFailure(this Exception exception) =>
        exception is IOException or UnauthorizedAccessException;
}
