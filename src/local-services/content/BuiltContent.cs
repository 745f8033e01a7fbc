using System.Globalization;
using CsvHelper;

namespace MorrowGate.LocalServices;

/// <summary>The content builder's output, as the services read it. What is missing counts as empty.</summary>
internal sealed class BuiltContent(string folder)
{
    /// <summary>The files of the download storage.</summary>
    public string Storage => Path.Combine(folder, "storage");

    /// <summary>The parts' drawings.</summary>
    public string Parts => Path.Combine(folder, "parts");

    /// <summary>A picture's path in a language, else the one for all languages, else null.</summary>
    public string? Picture(string name, string language) =>
        new[] { $"{name}_{language}.png", $"{name}.png" }.FirstOrDefault(file =>
            File.Exists(Path.Combine(Storage, "images", file))
        );

    public List<T> Table<T>(string name, Func<TableRow, T> read) =>
        Rows(Path.Combine(folder, "tables", name + ".csv"), read);

    public static List<T> Rows<T>(string path, Func<TableRow, T> read)
    {
        if (!File.Exists(path))
            return [];

        using var csv = new CsvParser(new StreamReader(path), CultureInfo.InvariantCulture);
        var columns = csv.Read() ? csv.Record! : [];
        List<T> rows = [];
        while (csv.Read())
            rows.Add(read(new(columns, csv.Record!)));
        return rows;
    }
}
