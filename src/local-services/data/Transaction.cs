using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;

namespace MorrowGate.LocalServices;

/// <summary>One unit of work on the database, at one moment in time.</summary>
internal sealed class Transaction(SqliteConnection connection, DateTimeOffset moment) : IDisposable
{
    private static readonly TimeSpan ServiceZone = TimeSpan.FromHours(9);

    private readonly SqliteTransaction transaction = connection.BeginTransaction();
    private Action? afterCommit;

    /// <summary>The present, as times are stored and answered: in UTC+9, and so that they sort as text.</summary>
    public string Now => Time(TimeSpan.Zero);

    /// <summary>The hash of the session that this unit of work opened, if it opened one.</summary>
    public string? OpenedSession { get; set; }

    /// <summary>A count that grows with every row written.</summary>
    public long ChangedRows => Value<long>("SELECT total_changes()");

    public string Time(TimeSpan fromNow) =>
        (moment + fromNow).ToOffset(ServiceZone).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, object? values = null) => connection.Execute(sql, values, transaction);

    /// <summary>The first column of the first row; the default when there is no row.</summary>
    public T? Value<T>(string sql, object? values = null) => connection.ExecuteScalar<T>(sql, values, transaction);

    public bool Exists(string sql, object? values = null) => Value<bool>($"SELECT EXISTS ({sql})", values);

    public T? Row<T>(string sql, object? values = null) => connection.QueryFirstOrDefault<T>(sql, values, transaction);

    public List<T> Rows<T>(string sql, object? values = null) => connection.Query<T>(sql, values, transaction).AsList();

    /// <summary>Rows by column name, for queries whose columns are an answer's members.</summary>
    public List<Dictionary<string, object>> Records(string sql, object? values = null) =>
        [.. Rows<object>(sql, values).Select(row => new Dictionary<string, object>((IDictionary<string, object>)row))];

    /// <summary>Puts off what cannot be undone, such as deleting a file.</summary>
    public void AfterCommit(Action action) => afterCommit += action;

    public void Commit()
    {
        transaction.Commit();
        afterCommit?.Invoke();
    }

    public void Dispose() => transaction.Dispose();
}
