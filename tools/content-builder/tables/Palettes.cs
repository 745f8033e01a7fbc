/*
 * Groups the rows of one colour file by palette and serves them as engine colours, as SVG text and
 * as JSON presets. The constructor reports unreadable colours, repeated keys and palettes without
 * exactly one default. The other members work from the lookup it fills and expect those checks to
 * have passed.
 */
using System.Text.Json;
using MorrowGate.Engine;

namespace MorrowGate.ContentBuilder;

/// <summary>The colours that parts can take. Each palette becomes one "PartsColorPreset_" asset.</summary>
public sealed class Palettes
{
    /// <summary>
    /// Asking for a palette that has no rows gives an empty sequence, not an error.
    /// </summary>
    private readonly ILookup<string, CsvRow> rows;

    public Palettes(string file, Problems problems)
    {
        var all = CsvRow.ReadAll(file, problems);
        problems.RequireUnique(all, row => $"{row["palette"]} {row["colorKey"]}");
        foreach (
            var row in all.Where(row => !Color.TryParse(row["color"], out _) || !Color.TryParse(row["uiColor"], out _))
        )
            problems.Add(row, "colours are written #rrggbb");
        rows = all.ToLookup(row => row["palette"]);
        foreach (var palette in rows.Where(palette => palette.Count(IsDefault) != 1))
            problems.Add(palette.First(), $"the palette {palette.Key} needs exactly one default");
    }

    /// <summary>
    /// The JSON is made anew on each enumeration, and a palette without a default makes it throw.
    /// </summary>
    public IEnumerable<(string Name, byte[] Json)> Presets =>
        rows.Select(palette => ("PartsColorPreset_" + palette.Key, Write(palette)));

    /// <summary>
    /// Keeps the order of the file; an unknown palette gives an empty array.
    /// </summary>
    public Color[] ColorsOf(string palette) => [.. rows[palette].Select(ColorOf)];

    /// <summary>
    /// Throws if the palette is unknown or has no default, unlike ColorsOf.
    /// </summary>
    public Color DefaultOf(string palette) => ColorOf(rows[palette].First(IsDefault));

    /// <summary>The default colour as an SVG writes it.</summary>
    public string DefaultTextOf(string palette) => rows[palette].First(IsDefault)["color"];

    private static bool IsDefault(CsvRow row) => row.Number("default") == 1;

    /// <summary>
    /// White stands in for a colour that the constructor has already reported.
    /// </summary>
    private static Color ColorOf(CsvRow row) => Color.TryParse(row["color"], out var color) ? color : Color.White;

    /// <summary>
    /// Colours go out as the text in the CSV, so the white fallback of ColorOf does not appear
    /// here.
    /// </summary>
    private static byte[] Write(IEnumerable<CsvRow> palette) =>
        JsonSerializer.SerializeToUtf8Bytes(
            new
            {
                defaultColorKey = palette.First(IsDefault).Number("colorKey"),
                colorInfos = palette.Select(row => new
                {
                    colorKey = row.Number("colorKey"),
                    color = row["color"],
                    uiColor = row["uiColor"],
                }),
            }
        );
}
