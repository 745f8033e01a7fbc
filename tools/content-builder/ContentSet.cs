/*
 * Read loads everything under the content folder and hands one Problems to each reader, so that
 * faults gather instead of ending the run at the first. It returns a set even when faults were
 * found, so a caller must look at Problems before using it. DrawOrder and DefaultFigure look up
 * numbers in the settings, which are kept as raw JSON bytes and parsed again at each call.
 */
using System.Text.Json;

namespace MorrowGate.ContentBuilder;

/// <summary>The whole content folder, read and checked.</summary>
public sealed record ContentSet(
    StringTables Strings,
    DataTables Tables,
    Artwork Art,
    Palettes Palettes,
    StudioOptions Studio,
    IReadOnlyDictionary<string, byte[]> Settings
)
{
    public static ContentSet Read(string folder, Problems problems)
    {
        var tables = new DataTables(Path.Combine(folder, "tables"), problems);
        var art = new Artwork(Path.Combine(folder, "art"), problems);
        var strings = new StringTables(Path.Combine(folder, "strings"), problems);
        // Needs both the art and the strings, so it comes after all three are read.
        tables.CheckAgainst(art, strings);
        return new(
            strings,
            tables,
            art,
            new Palettes(Path.Combine(folder, "settings", "palettes.csv"), problems),
            new StudioOptions(Path.Combine(folder, "tables"), strings, art, problems),
            FilesIn(Path.Combine(folder, "settings"), "*.json")
                .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => ReadJson(file, problems))
        );
    }

    /// <summary>In one order on every system; none when the folder does not exist.</summary>
    public static string[] FilesIn(string folder, string pattern) =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    /// <summary>The part types, back to front.</summary>
    public List<long> DrawOrder() => NumbersIn("Avatar2D", "partsOrderInfos", "partsType");

    /// <summary>The parts that a new avatar of a style wears.</summary>
    public List<CsvRow> DefaultFigure(long style)
    {
        // The rows come in the order of the parts table, not of this list, and a key that no part
        // has adds nothing.
        var keys = NumbersIn($"DrawingStyleSettings_{style}", "partsEquipInfos", "partsKey");
        return [.. Tables.Parts.Where(part => keys.Contains(part.Number("key")))];
    }

    private List<long> NumbersIn(string settings, string list, string member)
    {
        // Settings are keyed by file name without extension; a name that is not there throws.
        using var document = JsonDocument.Parse(Settings[settings]);
        return
        [
            .. document
                .RootElement.GetProperty(list)
                .EnumerateArray()
                .Select(entry => entry.GetProperty(member).GetInt64()),
        ];
    }

    private static byte[] ReadJson(string file, Problems problems)
    {
        var bytes = File.ReadAllBytes(file);
        try
        {
            JsonDocument.Parse(bytes).Dispose();
        }
        catch (JsonException error)
        {
            // The parser counts lines from zero and Problems from one, so 4 is reported as 5, and
            // an unknown line as 1.
            problems.Add(file, (int)(error.LineNumber ?? 0) + 1, "not JSON: " + error.Message);
        }
        return bytes;
    }
}
