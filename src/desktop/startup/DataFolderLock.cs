using MorrowGate.LocalServices;

namespace MorrowGate.Desktop;

/// <summary>
/// Keeps a data folder for one copy of the program. The system releases the lock when the process ends,
/// however it ends, so the file left behind means nothing.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private readonly string folder;
    private readonly bool wasMissing;
    private readonly bool wasEmpty;
    private readonly FileStream file;

    /// <exception cref="StartupException">The folder cannot be had, with the <see cref="FolderProblem"/>.</exception>
    public DataFolderLock(string folder)
    {
        this.folder = folder;
        // Making the folder would fail with words about something that "already exists".
        if (File.Exists(folder))
            throw new StartupException(
                $"the data folder {folder} is a file, where a folder is needed: move the file aside, or start with "
                    + "--data and a folder",
                folder: FolderProblem.NotAFolder
            );
        try
        {
            wasMissing = !Directory.Exists(folder);
            wasEmpty = wasMissing || !Directory.EnumerateFileSystemEntries(folder).Any();
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, Path.GetRandomFileName());
            File.Create(probe, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(error);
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
            throw Unwritable(error);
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

    /// <summary>
    /// Lets the folder go and, when it was missing or empty, leaves it so: what a start that was refused for want of
    /// room made there is half made, and only takes room that the user has to find and free.
    /// </summary>
    public void LeaveAsFound()
    {
        file.Dispose();
        RemoveWhatTheStartMade();
    }

    private void RemoveWhatTheStartMade()
    {
        if (!wasEmpty || !Directory.Exists(folder))
            return;
        try
        {
            if (wasMissing)
                Directory.Delete(folder, recursive: true);
            else
            {
                foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
                {
                    if (entry is DirectoryInfo below)
                        below.Delete(recursive: true);
                    else
                        entry.Delete();
                }
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(
                $"MorrowGate: what the start made in {folder} cannot all be removed: {error.Message}"
            );
        }
    }

    private StartupException Unwritable(Exception error)
    {
        if (!DiskSpace.RanOut(error, folder))
            return new($"cannot write to the data folder {folder}: {error.Message}", folder: FolderProblem.Unwritable);
        RemoveWhatTheStartMade();
        return StartupException.DiskFull(folder, error);
    }
}
