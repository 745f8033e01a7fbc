using Microsoft.Data.Sqlite;

namespace MorrowGate.LocalServices;

/// <summary>
/// A change that the services could not write, since the disk under their folder is full or a folder of theirs is
/// read-only or another user's. Nothing of it was kept, and the same request keeps it once the user has made room or
/// made the folder writable.
/// </summary>
/// <param name="Folder">The folder whose disk is full, or the uppermost of the services' folders that cannot be written.</param>
internal sealed record WriteRefusal(string Folder, bool IsDiskFull)
{
    private const int SQLITE_READONLY = 8;
    private const int SQLITE_CANTOPEN = 14;

    // Unix's EACCES and EROFS, which the runtime leaves in the error's HResult.
    private static readonly int[] Refused = [13, 30];

    /// <summary>What the failure says, if it is a write that found no room or was refused; null for any other.</summary>
    /// <param name="dataFolder">The services' own folder, in which their pictures' folders lie.</param>
    public static WriteRefusal? Of(Exception failure, string dataFolder)
    {
        if (DiskSpace.RanOut(failure, dataFolder))
            return new(dataFolder, IsDiskFull: true);
        return IsRefused(failure) ? new(UnwritableFolderIn(dataFolder), IsDiskFull: false) : null;
    }

    public string Message =>
        IsDiskFull
            ? $"The disk that holds {Folder} is full. Free some space on it and try again."
            : $"{Folder} cannot be written: it may be read-only or another user's. Make it writable and try again.";

    private static bool IsRefused(Exception failure) =>
        failure switch
        {
            SqliteException { SqliteErrorCode: SQLITE_READONLY or SQLITE_CANTOPEN } => true,
            UnauthorizedAccessException => true,
            IOException io when Refused.Contains(io.HResult) => true,
            { InnerException: { } cause } => IsRefused(cause),
            _ => false,
        };

    // The folders below an unwritable one are usually so for the same reason, and are mended with it. Where each
    // folder says that it can be written, the store itself is what refuses, and its folder is named.
    private static string UnwritableFolderIn(string dataFolder) =>
        ImageStore
            .FoldersIn(dataFolder)
            .Prepend(dataFolder)
            .FirstOrDefault(folder => PrivateFile.WhyUnwritable(folder) is not null)
        ?? dataFolder;
}
