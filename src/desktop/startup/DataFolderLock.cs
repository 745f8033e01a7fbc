using MorrowGate.LocalServices;

namespace MorrowGate.Desktop;

/// <summary>
/// Keeps a data folder for one copy of the program. The system releases the lock when the process ends,
/// however it ends, so the file left behind means nothing.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly FileStream file;

    /// <exception cref="StartupException">The folder cannot be had, with the <see cref="FolderProblem"/>.</exception>
    public DataFolderLock(string folder)
    {
        // Making the folder would fail with words about something that "already exists".
        if (File.Exists(folder))
            throw new StartupException(
                $"the data folder {folder} is a file, where a folder is needed: move the file aside, or start with "
                    + "--data and a folder",
                folder: FolderProblem.NotAFolder
            );
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, Path.GetRandomFileName());
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, error);
        }

        try
        {
            file = new FileStream(
                Path.Combine(folder, ".lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (Exception error) when (error is UnauthorizedAccessException || DiskSpace.RanOut(error, folder))
        {
            throw Unwritable(folder, error);
        }
        catch (IOException)
        {
            throw new StartupException(
                $"the data folder {folder} is in use by another copy of the program",
                folder: FolderProblem.InUse
            );
        }
    }

    public void Dispose() => file.Dispose();

    private static StartupException Unwritable(string folder, Exception error) =>
        DiskSpace.RanOut(error, folder)
            ? StartupException.DiskFull(folder, error)
            : new($"cannot write to the data folder {folder}: {error.Message}", folder: FolderProblem.Unwritable);
}
