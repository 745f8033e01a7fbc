using System.Text.Json;

namespace MorrowGate.ContentBuilder;

/// <summary>The whole content folder, read and checked.</summary>
public sealed record ContentSet(
    StringTables Strings,
    DataTables Tables,
    Artwork Art,
    Palettes Palettes,
    IReadOnlyDictionary<string, byte[]> Settings
)
{
    public static ContentSet Read(string folder, Problems problems)
    {
        var tables = new DataTables(Path.Combine(folder, "tables"), problems);
        var art = new Artwork(Path.Combine(folder, "art"), problems);
        tables.CheckAgainst(art);
        return new(
            new StringTables(Path.Combine(folder, "strings"), problems),
            tables,
            art,
            new Palettes(Path.Combine(folder, "settings", "palettes.csv"), problems),
            FilesIn(Path.Combine(folder, "settings"), "*.json")
                .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => ReadJson(file, problems))
        );
    }

    /// <summary>In one order on every system; none when the folder does not exist.</summary>
    public static string[] FilesIn(string folder, string pattern) =>
        Directory.Exists(folder)
            ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
            : [];

    private static byte[] ReadJson(string file, Problems problems)
    {
        var bytes = File.ReadAllBytes(file);
        try
        {
            JsonDocument.Parse(bytes).Dispose();
        }
        catch (JsonException error)
        {
            problems.Add(file, (int)(error.LineNumber ?? 0) + 1, "not JSON: " + error.Message);
        }
        return bytes;
    }
}
