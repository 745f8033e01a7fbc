/*
 * Collects the first cell of each row below the heading, once, from the CSV files directly in
 * content/strings, ignoring case.
 */
namespace MorrowGate.Tests.Tours;

/// <summary>The string table as people edit it.</summary>
internal static class StringRows
{
    public static IReadOnlySet<string> Keys { get; } =
        Directory
            .GetFiles(Path.Combine(Repository.Root, "content", "strings"), "*.csv")
            .SelectMany(file => File.ReadLines(file).Skip(1))
            .Select(row => row.Split(',')[0])
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
}
