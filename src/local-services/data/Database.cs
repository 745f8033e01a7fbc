using Dapper;
using Microsoft.Data.Sqlite;

namespace MorrowGate.LocalServices;

/// <summary>
/// The SQLite file of a data folder. Work runs one transaction at a time, so whatever an operation has checked still
/// holds when it writes.
/// </summary>
internal sealed class Database : IDisposable
{
    /// <summary>Step n, the file "schema-n.sql", leads from version n - 1 to version n.</summary>
    private const int SchemaVersion = 4;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly TimeProvider clock;

    public Database(string dataFolder, TimeProvider clock)
    {
        this.clock = clock;
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, "services.db"),
            ForeignKeys = true,
            Pooling = false,
        };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            // With a write-ahead log, a commit has reached the operating system before it returns.
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            Run(Upgrade);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Begins every transaction, doing what has fallen due since the last one. Thus nothing needs a timer.</summary>
    public Action<Transaction>? CatchUp { get; set; }

    /// <summary>Runs the work as one transaction, which an exception undoes.</summary>
    public T Run<T>(Func<Transaction, T> work)
    {
        lock (gate)
        {
            using var transaction = new Transaction(connection, clock.GetUtcNow());
            CatchUp?.Invoke(transaction);
            var result = work(transaction);
            transaction.Commit();
            return result;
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

    private static void Upgrade(Transaction db)
    {
        var version = db.Value<int>("PRAGMA user_version");
        if (version > SchemaVersion)
            throw new InvalidDataException($"The data folder was written by a later build (schema {version}).");
        while (version++ < SchemaVersion)
        {
            db.Execute(Embedded.Read($"schema-{version}.sql"));
            db.Execute($"PRAGMA user_version = {version}");
        }
    }
}
