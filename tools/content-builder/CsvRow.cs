/*
 * ReadAll pairs the cells of each row with the headings of the first, and keeps file and line so
 * that later checks can point to the place. Malformed input is reported to Problems and reading
 * goes on, except after a repeated heading, which yields no rows.
 */
using System.Globalization;
using CsvHelper;
using CsvHelper.Configuration;

namespace MorrowGate.ContentBuilder;

/// <summary>One row of a CSV file with a header, which remembers where it stands.</summary>
public sealed record CsvRow(string File, int Line, IReadOnlyDictionary<string, string> Cells)
{
    /// <summary>Empty for a column that the row lacks.</summary>
    public string this[string column] => Cells.GetValueOrDefault(column, "");

    /// <summary>
    /// Missing, empty and unreadable cells all give 0, as does "1.5", so a caller cannot tell them
    /// from a written 0.
    /// </summary>
    public long Number(string column) =>
        long.TryParse(this[column], CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>No rows when the file does not exist.</summary>
    public static List<CsvRow> ReadAll(string file, Problems problems)
    {
        if (!System.IO.File.Exists(file))
            return [];
        var settings = new CsvConfiguration(CultureInfo.InvariantCulture)
        {
            BadDataFound = bad =>
                problems.Add(file, bad.Context.Parser!.RawRow, "a cell with a quotation mark must be quoted itself"),
        };
        using var parser = new CsvParser(new StreamReader(file), settings);
        var header = parser.Read() ? parser.Record! : [];
        // Checked before any row is built, because ToDictionary below throws on a repeated
        // heading.
        if (header.Distinct().Count() < header.Length)
        {
            problems.Add(file, 1, "two columns have the same heading");
            return [];
        }
        List<CsvRow> rows = [];
        while (parser.Read())
        {
            if (parser.Count > header.Length)
                problems.Add(
                    file,
                    parser.RawRow,
                    $"{parser.Count} cells under {header.Length} headings; quote cells that hold commas"
                );
            // Zip stops at the shorter side: under three headings, a row of two cells lacks the
            // third column, and a fourth cell is left out.
            rows.Add(new(file, parser.RawRow, header.Zip(parser.Record!).ToDictionary()));
        }
        return rows;
    }
}
