/*
 * Reads and checks the option rows, then writes them in the forms that the studio needs. The
 * constructor reports faults to Problems without stopping, and the writing methods count on those
 * checks where they take a text as present. WriteOptions and WriteExclusions make one binary table
 * for a language, while WriteSettings makes a single JSON asset. StringTables supplies the style,
 * gender and category texts.
 */
using System.Text.Json;
using MorrowGate.Engine;

namespace MorrowGate.ContentBuilder;

/// <summary>
/// The AI studio's options. One CSV file, which the local drawing service reads too, becomes an option table and an
/// exclusion table for each language, and the colours and picture names of the editor's cells.
/// </summary>
public sealed class StudioOptions
{
    private const int ColorCell = 2;
    private const int PictureCell = 3;
    private const string InUse = "1";

    /// <summary>
    /// The position is part of a text key, so "cloth" at index 2 leads to "AIimage_Category_2".
    /// Reordering the list changes which texts are shown.
    /// </summary>
    private static readonly List<string> Categories = ["face", "hair", "cloth", "misc"];

    private readonly List<CsvRow> rows;
    private readonly StringTables strings;

    public StudioOptions(string folder, StringTables strings, Artwork art, Problems problems)
    {
        this.strings = strings;
        rows = CsvRow.ReadAll(Path.Combine(folder, "ai_options.csv"), problems);
        problems.RequireUnique(rows, row => row["key"]);
        foreach (var row in rows)
        {
            foreach (var fault in FaultsOf(row, art))
                problems.Add(row, fault);
        }
    }

    public IEnumerable<CsvRow> Pictured => rows.Where(row => row.Number("ui_type") == PictureCell);

    /// <summary>
    /// WriteSettings stores this name and OptionPictures gives it to the composed picture, so both
    /// must keep using this method.
    /// </summary>
    public static string PictureOf(CsvRow option) => "ai_option_" + option["key"];

    /// <summary>
    /// Names are separated by spaces; an empty cell gives an empty array.
    /// </summary>
    public static string[] PartsOf(CsvRow option) => option["parts"].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The word in the group's key: "hair" for "AIimage_hair_type_0".</summary>
    public static string CategoryOf(CsvRow option) => option["type"].Split('_').ElementAtOrDefault(1) ?? "";

    public byte[] WriteOptions(string language) =>
        DataTables.WriteRows(
            rows,
            (writer, row) =>
            {
                // The order and width of these writes are the file format, since no field names
                // are stored. The key takes 8 bytes, the casts to int take 4, and texts carry
                // their length.
                writer.Write(row.Number("key"));
                writer.Write(StyleOf(row, language));
                // FaultsOf does not ask for a gender text, so a missing one becomes an empty
                // string. The category text below is checked and has no such fallback.
                writer.Write(strings.TextOf("AIimage_Gender_" + row["i_gender"], language) ?? "");
                writer.Write((int)row.Number("i_gender"));
                writer.Write(strings.TextOf(CategoryKeyOf(row), language)!);
                writer.Write(row["type"]);
                writer.Write((int)row.Number("ui_type"));
                writer.Write(row[language]);
                writer.Write(InUse);
            }
        );

    /// <summary>
    /// Holds only the rows whose random column is 0, with fewer fields than the option table.
    /// </summary>
    public byte[] WriteExclusions(string language) =>
        DataTables.WriteRows(
            rows.FindAll(row => row.Number("random") == 0),
            (writer, row) =>
            {
                writer.Write(row.Number("key"));
                writer.Write(StyleOf(row, language));
                writer.Write((int)row.Number("i_gender"));
                writer.Write(row[language]);
                writer.Write(InUse);
            }
        );

    /// <summary>One asset serves all languages, so it lists every wording.</summary>
    public byte[] WriteSettings() =>
        JsonSerializer.SerializeToUtf8Bytes(
            new
            {
                colorInfos = from row in rows
                where row.Number("ui_type") == ColorCell
                from language in StringTables.Languages
                select new { colorName = row[language], color = row["color"] },
                spriteInfos = from row in Pictured
                from language in StringTables.Languages
                select new
                {
                    // There is one entry for each pictured option and language, so 10 options in 3
                    // languages give 30 entries, with the sprite name repeated.
                    nameKey = row[language],
                    spriteName = PictureOf(row),
                    style = StyleOf(row, language),
                },
            }
        );

    private static string StyleKeyOf(CsvRow row) => "AIimage_Style_" + row["style_key"];

    /// <summary>
    /// For "AIimage_hair_type_0" the category is "hair" and the key "AIimage_Category_1". An
    /// unknown category gives -1, a key that FaultsOf then looks up like any other.
    /// </summary>
    private static string CategoryKeyOf(CsvRow row) => "AIimage_Category_" + Categories.IndexOf(CategoryOf(row));

    // The application sorts the rows by comparing these texts with its string table.
    private string StyleOf(CsvRow row, string language) => strings.TextOf(StyleKeyOf(row), language)!;

    /// <summary>
    /// Yields each fault as it is found, so the constructor can report several for one row.
    /// </summary>
    private IEnumerable<string> FaultsOf(CsvRow row, Artwork art)
    {
        foreach (var language in StringTables.Languages.Where(language => string.IsNullOrWhiteSpace(row[language])))
            yield return $"the option has no wording in {language}";
        foreach (var key in new[] { StyleKeyOf(row), CategoryKeyOf(row), row["type"] + "_ui" })
        {
            // A key has one row for all languages, so asking in the first one is enough to learn
            // whether it exists.
            if (strings.TextOf(key, StringTables.Languages[0]) is null)
                yield return $"there is no text {key}";
        }
        foreach (var part in PartsOf(row).Where(part => art.FolderOf(part) is null))
            yield return $"there is no picture {part}.svg";
        // Only colour cells need a readable colour, because WriteSettings copies the column for
        // them alone.
        if (row.Number("ui_type") == ColorCell && !Color.TryParse(row["color"], out _))
            yield return "colours are written #rrggbb";
    }
}
