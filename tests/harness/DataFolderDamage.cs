using Dapper;
using Microsoft.Data.Sqlite;

namespace MorrowGate.Tests;

/// <summary>What a failing disk or a careless hand does to a data folder, and how to see that a start left it alone.</summary>
public static class DataFolderDamage
{
    /// <summary>Overwrites the first page of one table with noise. The first page of the store stays sound.</summary>
    /// <remarks>What the write-ahead log holds goes into the store first, so services that run see the damage too.</remarks>
    public static void SpoilTable(string store, string table)
    {
        int page,
            size;
        using (var db = new SqliteConnection($"Data Source={store};Pooling=false"))
        {
            db.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
            size = db.ExecuteScalar<int>("PRAGMA page_size");
            page = db.ExecuteScalar<int>("SELECT rootpage FROM sqlite_schema WHERE name = @table", new { table });
        }
        using var file = File.OpenWrite(store);
        file.Position = (page - 1L) * size;
        file.Write(Enumerable.Repeat((byte)0x5A, size).ToArray());
    }

    /// <summary>Every file and folder below the folder, with the size of each file, but for the names left out.</summary>
    public static string Listing(string folder, params string[] leftOut) =>
        string.Join(
            '\n',
            Directory
                .GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                .Where(entry => !leftOut.Contains(Path.GetRelativePath(folder, entry)))
                .Order(StringComparer.Ordinal)
                .Select(entry =>
                    $"{Path.GetRelativePath(folder, entry)} {(File.Exists(entry) ? new FileInfo(entry).Length : -1)}"
                )
        );
}
