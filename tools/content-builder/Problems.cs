using System.Collections.Concurrent;

namespace MorrowGate.ContentBuilder;

/// <summary>Everything that is wrong with the content, so that one run names it all. Any thread may add to it.</summary>
public sealed class Problems
{
    private readonly ConcurrentBag<string> found = [];

    public IReadOnlyList<string> All => [.. found.Order(StringComparer.Ordinal)];

    /// <summary>In the form that compilers use, so that the build and editors link to the place.</summary>
    public void Add(string file, int line, string message) => found.Add($"{file}({line}): error CONTENT: {message}");

    public void Add(CsvRow row, string message) => Add(row.File, row.Line, message);

    /// <summary>Refuses each row whose key an earlier row has.</summary>
    public void RequireUnique(IEnumerable<CsvRow> rows, Func<CsvRow, string> keyOf)
    {
        foreach (var same in rows.GroupBy(keyOf))
        {
            foreach (var row in same.Skip(1))
                Add(
                    row,
                    $"duplicate key {same.Key}, first at {Path.GetFileName(same.First().File)}({same.First().Line})"
                );
        }
    }
}
