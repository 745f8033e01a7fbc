/*
 * Loads the texts of all CSV files in a folder into one list, checks them and writes them by
 * language. The constructor reports repeated keys, missing texts and broken or differing
 * placeholders. TextOf serves lookups by other tables, and Write splits the list again into the
 * embedded table and the rest.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace MorrowGate.ContentBuilder;

/// <summary>The texts: embedded.csv is there before any download, and all other files make up the full table.</summary>
public sealed partial class StringTables
{
    /// <summary>
    /// These are also the column names in the CSV files. StudioOptions and DataTables use the first
    /// one to test whether a key exists.
    /// </summary>
    public static readonly IReadOnlyList<string> Languages = ["ko", "en", "ja"];

    private readonly List<CsvRow> rows;

    public StringTables(string folder, Problems problems)
    {
        rows = [.. ContentSet.FilesIn(folder, "*.csv").SelectMany(file => CsvRow.ReadAll(file, problems))];
        // Both tables are read into one map, whose reader stops at the first key that it already has.
        problems.RequireUnique(rows, row => row["key"].ToLowerInvariant());
        foreach (var row in rows)
        {
            // A row gets at most one of these reports. The order matters: placeholders are
            // compared only once every text is present and can be parsed.
            if (Languages.FirstOrDefault(language => string.IsNullOrWhiteSpace(row[language])) is { } missing)
                problems.Add(row, $"{row["key"]} has no text in {missing}");
            else if (Languages.FirstOrDefault(language => !CanBeFormatted(row[language])) is { } malformed)
                problems.Add(row, $"{row["key"]} has a stray brace in {malformed}");
            else if (Languages.Select(language => PlaceholdersOf(row[language])).Distinct().Count() > 1)
                problems.Add(row, $"the placeholders of {row["key"]} differ between languages");
        }
    }

    /// <summary>Null for a key that no table has.</summary>
    public string? TextOf(string key, string language) => rows.Find(row => row["key"] == key)?[language];

    public byte[] Write(string language, bool embedded)
    {
        // The first comparison gives a bool that is then compared with the argument: true keeps
        // only embedded.csv, false keeps all other files.
        var chosen = rows.FindAll(row => Path.GetFileName(row.File) == "embedded.csv" == embedded);
        return DataTables.WriteRows(
            chosen,
            (writer, row) =>
            {
                // Lower case matches the uniqueness check, whereas TextOf compares keys exactly as
                // written.
                writer.Write(row["key"].ToLowerInvariant());
                writer.Write(row[language]);
            }
        );
    }

    private static bool CanBeFormatted(string text)
    {
        try
        {
            // Parsing throws on a lone brace, while doubled braces count as plain text.
            _ = CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reduces a text to its sorted placeholder numbers, so "{1} of {0:N0}, {1}" becomes "0 1".
    /// Languages may therefore differ in word order, repetition and number format.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order());

    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder();
}
