using Microsoft.Data.Sqlite;

namespace MorrowGate.LocalServices;

/// <summary>Tells a failure for want of room on the disk from the others, whose advice differs.</summary>
public static class DiskSpace
{
    private const int SQLITE_IOERR = 10;
    private const int SQLITE_FULL = 13;

    // Unix's ENOSPC; Windows's ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL.
    private static readonly int[] NoSpace = [28, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    // Below this, a write that fails has most likely found the disk full.
    private const long Scarce = 1 << 20;

    /// <summary>Whether the failure, or one that it wraps, comes from a full disk under the folder.</summary>
    public static bool RanOut(Exception failure, string folder) =>
        failure switch
        {
            SqliteException { SqliteErrorCode: SQLITE_FULL } => true,
            // SQLite reports some writes that found no room, such as the growth of its index file, as I/O errors.
            SqliteException { SqliteErrorCode: SQLITE_IOERR } => IsScarce(folder),
            IOException io when NoSpace.Contains(io.HResult) => true,
            { InnerException: { } cause } => RanOut(cause, folder),
            _ => false,
        };

    private static bool IsScarce(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < Scarce;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
