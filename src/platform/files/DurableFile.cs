using System.Runtime.InteropServices;

namespace MorrowGate.Platform;

/// <summary>
/// Replaces a file whole so that a power cut leaves the old one or the new one, never a name for nothing: the new bytes
/// reach the disk before the draft takes the file's name, and the folder's new entry after it, as a database does with
/// its log. The local services compile this file too, since they share no project with the application.
/// </summary>
internal static class DurableFile
{
    /// <summary>Writes the bytes into a new draft, and renames that to the path.</summary>
    /// <exception cref="IOException">Also when the path exists and may not be overwritten; the draft is then left.</exception>
    public static void Replace(
        string draft,
        string path,
        ReadOnlySpan<byte> bytes,
        FileStreamOptions options,
        bool overwrite
    )
    {
        using (var file = new FileStream(draft, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    // A folder cannot be opened as a stream, so it is flushed through the C library. Windows journals its folders and
    // has no such call.
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"{folder} cannot be opened to flush it (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (fsync(handle) != 0)
                throw new IOException($"{folder} cannot be flushed (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            close(handle);
        }
    }

    private const int ReadOnly = 0;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
