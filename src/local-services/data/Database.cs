using Dapper;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace MorrowGate.LocalServices;

/// <summary>
/// The SQLite file of a data folder. Work runs one transaction at a time, so whatever an operation has checked still
/// holds when it writes.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>Step n, the file "schema-n.sql", leads from version n - 1 to version n.</summary>
    private const int SchemaVersion = 6;

    private const int SQLITE_CORRUPT = 11;
    private const int SQLITE_NOTADB = 26;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly TimeProvider clock;
    private readonly string path;

    public const string FileName = "services.db";

    /// <param name="isNew">Whether the data folder has never been started: only then is an empty store made.</param>
    /// <exception cref="DataFileException">The file is damaged or gone; a new store in its place would lose every account.</exception>
    public Database(string dataFolder, TimeProvider clock, bool isNew)
    {
        this.clock = clock;
        path = Path.Combine(dataFolder, FileName);
        if (Directory.Exists(path))
            throw new DataFileException(path, DataFileProblem.Folder);
        if (!isNew && !File.Exists(path))
            throw new DataFileException(path, DataFileProblem.Missing);
        var present = Companions.Where(File.Exists).ToArray();
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            ForeignKeys = true,
            Pooling = false,
        };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            // SQLite opens a file that it may not write for reading alone, and the first change fails, after the start.
            if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new DataFileException(path, DataFileProblem.Unwritable, "it opens for reading only");
            // Asked before anything is written, which would leave an empty store where the lost one was, or change the
            // journal of a later build's store.
            var version = connection.ExecuteScalar<int>("PRAGMA user_version");
            if (!isNew && version == 0)
                throw new DataFileException(path, DataFileProblem.Missing);
            if (version > SchemaVersion)
                throw new DataFileException(path, DataFileProblem.Later, $"schema {version}");
            // A spoiled page of the tables that every sign-in reads would otherwise fail each sign-in with a 500. The
            // whole store is not checked: among many avatars that would take longer than all the rest of the start.
            foreach (var table in (string[])["accounts", "sessions"])
                if (
                    !isNew
                    && connection.Query<string>($"PRAGMA quick_check({table})").AsList() is not ["ok"] and var found
                )
                    throw new DataFileException(path, DataFileProblem.Unreadable, string.Join("; ", found.Take(3)));
            // With a write-ahead log, a commit has reached the operating system before it returns.
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Run(Upgrade);
        }
        catch (Exception failure)
        {
            connection.Dispose();
            LeaveAsFound(present, isNew);
            if (failure is SqliteException damage && IsDamage(damage))
                throw Unreadable(damage);
            throw;
        }
    }

    /// <summary>Begins every transaction, doing what has fallen due since the last one. Thus nothing needs a timer.</summary>
    public Action<Transaction>? CatchUp { get; set; }

    /// <summary>Runs the work as one transaction, which an exception undoes.</summary>
    /// <exception cref="DataFileException">A page that the work needed is spoiled: no retry will mend it.</exception>
    public T Run<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            try
            {
                using var transaction = new Transaction(connection, clock.GetUtcNow());
                CatchUp?.Invoke(transaction);
                var result = work(transaction);
                transaction.Commit();
                return result;
            }
            catch (SqliteException damage) when (IsDamage(damage))
            {
                throw Unreadable(damage);
            }
        }
    }

    public void Run(Action<Transaction> work) =>
        Run(db =>
        {
            work(db);
            return true;
        });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    // The write-ahead log and its index, which SQLite keeps beside the store while it is open.
    private string[] Companions => [path, path + "-wal", path + "-shm"];

    private static bool IsDamage(SqliteException error) => error.SqliteErrorCode is SQLITE_CORRUPT or SQLITE_NOTADB;

    private DataFileException Unreadable(SqliteException damage) =>
        new(path, DataFileProblem.Unreadable, damage.Message);

    /// <summary>
    /// Removes what a failed opening made, such as an empty log on a full disk: a new store, or a log that holds nothing.
    /// </summary>
    private void LeaveAsFound(string[] present, bool isNew)
    {
        var (store, log, index) = (Companions[0], Companions[1], Companions[2]);
        var made = Companions.Except(present).Where(File.Exists).ToArray();
        try
        {
            if (isNew && made.Contains(store))
                Array.ForEach(made, File.Delete);
            else if (made.Contains(log) && new FileInfo(log).Length == 0)
                Array.ForEach([.. made.Intersect([log, index])], File.Delete);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What could not be removed is harmless: the next opening takes it up or makes it again.
        }
    }

    private static void Upgrade(Transaction db)
    {
        var version = db.Value<int>("PRAGMA user_version");
        while (version++ < SchemaVersion)
        {
            db.Execute(Embedded.Read($"schema-{version}.sql"));
            db.Execute($"PRAGMA user_version = {version}");
        }
    }
}
