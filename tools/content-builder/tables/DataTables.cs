/*
 * Loads the CSV tables named by TableSchema, checks them and writes them as binary. The
 * constructor reads each file and checks its keys and numbers. CheckAgainst follows the links
 * between tables, artwork and texts, so it needs those to be loaded first. Faults are added to
 * Problems and nothing stops here, so Write relies on the caller to heed them.
 */
using System.Globalization;

namespace MorrowGate.ContentBuilder;

/// <summary>The CSV tables, and their binary form: a row count, then the rows field by field.</summary>
public sealed class DataTables
{
    private const int MaskColorType = 3;

    private readonly Problems problems;
    private readonly Dictionary<string, List<CsvRow>> rows = [];

    public DataTables(string folder, Problems problems)
    {
        this.problems = problems;
        Files = ContentSet.FilesIn(folder, "*.csv");
        foreach (var schema in TableSchema.All)
        {
            rows[schema.Name] = CsvRow.ReadAll(Path.Combine(folder, schema.Name + ".csv"), problems);
            problems.RequireUnique(rows[schema.Name], row => $"{row.Number("key")}");
            rows[schema.Name].ForEach(row => CheckNumbers(schema, row));
        }
    }

    public IReadOnlyList<string> Files { get; }
    /// <summary>
    /// Depends on "parts_data" being a schema name, as do the other fixed names used in
    /// CheckAgainst.
    /// </summary>
    public IReadOnlyList<CsvRow> Parts => rows["parts_data"];

    /// <summary>
    /// Decides both whether CheckAgainst demands a mask and whether FigurePainter applies one.
    /// </summary>
    public static bool HasMask(CsvRow part) => part.Number("color_type") == MaskColorType;

    /// <summary>
    /// StringTables and StudioOptions write through this too, so a change of layout reaches their
    /// files. The count is a 4-byte integer, low byte first: two rows start with 02 00 00 00, and
    /// an empty table is four zero bytes.
    /// </summary>
    public static byte[] WriteRows(IReadOnlyList<CsvRow> rows, Action<BinaryWriter, CsvRow> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(rows.Count);
        foreach (var row in rows)
            write(writer, row);
        return stream.ToArray();
    }

    public byte[] Write(TableSchema schema) =>
        WriteRows(
            rows[schema.Name],
            (writer, row) =>
            {
                // Fields are written in schema order without names or types, so a reader must know
                // the same schema.
                foreach (var (name, type) in schema.Fields)
                {
                    // Any type other than "text" and "long" is cut to 4 bytes. The cast would wrap
                    // a large value without an error, which is why CheckNumbers tests the range of
                    // "int" fields beforehand.
                    if (type == "text")
                        writer.Write(row[name]);
                    else if (type == "long")
                        writer.Write(row.Number(name));
                    else
                        writer.Write((int)row.Number(name));
                }
            }
        );

    /// <summary>Refuses rows that point at something that is not there.</summary>
    public void CheckAgainst(Artwork art, StringTables strings)
    {
        foreach (var part in Parts)
        {
            RequirePicture(part, part["img_name"], "parts");
            // The pattern does not match a missing picture, so that case is reported once, by
            // RequirePicture.
            if (HasMask(part) && art.Pictures.GetValueOrDefault(part["img_name"]) is { Mask: null })
                problems.Add(part, $"{part["img_name"]}.svg has no mask: nothing in it is drawn in currentColor");
        }

        foreach (var frame in rows["photo_card_data"])
            RequirePicture(frame, frame["ui_image"], "frames");
        foreach (var package in rows["package_data"])
        {
            // Only the file name counts: an img_url ending in "shop/box.png" asks for the picture
            // "box".
            RequirePicture(package, Path.GetFileNameWithoutExtension(package["img_url"]), "storage");
            if (strings.TextOf(package["item_nm"], StringTables.Languages[0]) is null)
                problems.Add(package, $"there is no text {package["item_nm"]}");
        }

        // One purchase must unlock one part.
        var sold = Parts.Where(part => part.Number("item_key") != 0).ToList();
        problems.RequireUnique(sold, part => $"item_key {part.Number("item_key")}");
        // An item_key of 0 marks a part that is not sold, so it is not in this set and no package
        // item can refer to it.
        var itemKeys = sold.Select(part => part.Number("item_key")).ToHashSet();
        var packages = rows["package_data"].Select(package => package.Number("key")).ToHashSet();
        // Each row joins a part to a package: key must be some part's item_key, and p_item_key
        // some package's key.
        foreach (var item in rows["package_item_data"])
        {
            if (!itemKeys.Contains(item.Number("key")))
                problems.Add(item, $"no part has the item_key {item["key"]}");
            if (!packages.Contains(item.Number("p_item_key")))
                problems.Add(item, $"there is no package {item["p_item_key"]}");
        }

        // The folder is compared by its beginning, so "parts/cel" passes for "parts".
        void RequirePicture(CsvRow row, string name, string folder)
        {
            if (art.FolderOf(name) is not { } found)
                problems.Add(row, $"there is no picture {name}.svg");
            else if (!found.StartsWith(folder, StringComparison.Ordinal))
                problems.Add(row, $"{name}.svg is not under art/{folder}");
        }
    }

    private void CheckNumbers(TableSchema schema, CsvRow row)
    {
        foreach (var (name, type) in schema.Fields.Where(field => field.Type != "text"))
        {
            // The cast wraps when a value is too big: 3000000000 becomes -1294967296, differs from
            // the number and is reported for an "int" but accepted for a "long". An empty cell
            // fails to parse and is reported too.
            if (
                !long.TryParse(row[name], CultureInfo.InvariantCulture, out var number)
                || (type == "int" && number != (int)number)
            )
                problems.Add(row, $"{name} must be a whole number that fits its field, not \"{row[name]}\"");
        }
    }
}
