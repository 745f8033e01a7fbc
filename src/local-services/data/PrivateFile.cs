using System.Runtime.InteropServices;
using MorrowGate.Platform;

namespace MorrowGate.LocalServices;

/// <summary>Files that only the user can read and that nobody ever sees half written, not even after a power cut.</summary>
internal static class PrivateFile
{
    private const string DraftEnding = ".tmp";

    // access(2)'s question for writing, and the error of a path that is not there.
    private const int MayWrite = 2;
    private const int NoSuchFile = 2;

    /// <summary>Creates the file. Of two writers that race, the first one's stays.</summary>
    public static void WriteOnce(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        var draft = $"{path}.{Guid.NewGuid():N}{DraftEnding}";
        try
        {
            DurableFile.Replace(draft, path, bytes, options, overwrite: false);
        }
        catch (IOException) when (File.Exists(draft) && File.Exists(path))
        {
            // The other writer was first.
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Learns, before anything is written into the folder, whether it can be.</summary>
    /// <remarks>
    /// Where the system cannot be asked, an empty file is made and removed, named as a draft so that one left by a
    /// killed start goes with the drafts.
    /// </remarks>
    /// <exception cref="DataFileException">The folder is read-only or another user's.</exception>
    public static void ProbeWriting(string folder)
    {
        if (WhyUnwritable(folder) is { } reason)
            throw new DataFileException(folder, DataFileProblem.Unwritable, reason);
    }

    /// <summary>What the system says against writing into the folder; null when it can be written.</summary>
    public static string? WhyUnwritable(string folder)
    {
        // The system's own answer counts read-only mounts and permissions alike, and takes no file.
        if (!OperatingSystem.IsWindows())
            return Access(folder, MayWrite) != 0 && Marshal.GetLastPInvokeError() is var error and not NoSuchFile
                ? Marshal.GetPInvokeErrorMessage(error)
                : null;
        try
        {
            File.Create(Path.Combine(folder, $"probe.{Guid.NewGuid():N}{DraftEnding}"), 1, FileOptions.DeleteOnClose)
                .Dispose();
            return null;
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException && !DiskSpace.RanOut(error, folder))
        {
            return error.Message;
        }
    }

    /// <summary>Removes the drafts that a killed writer left in a folder and below, while nobody writes there.</summary>
    public static void RemoveDrafts(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.GetFiles(folder, "*" + DraftEnding, SearchOption.AllDirectories).Where(IsDraft))
            File.Delete(draft);
    }

    // A draft's name is its file's, a dot, 32 hexadecimal digits and its ending.
    private static bool IsDraft(string file)
    {
        var stem = Path.GetFileNameWithoutExtension(file);
        var mark = stem.LastIndexOf('.');
        return mark >= 0 && stem.Length - mark - 1 == 32 && stem[(mark + 1)..].All(char.IsAsciiHexDigitLower);
    }

    [DllImport("libc", EntryPoint = "access", SetLastError = true)]
    private static extern int Access(string path, int mode);
}
