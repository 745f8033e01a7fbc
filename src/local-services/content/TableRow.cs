using System.Globalization;

namespace MorrowGate.LocalServices;

/// <summary>One line of a content table, by column name.</summary>
internal readonly struct TableRow(string[] columns, string[] cells)
{
    public string Text(string column) =>
        Array.IndexOf(columns, column) is >= 0 and var index && index < cells.Length
            ? cells[index]
            : throw new InvalidDataException($"The row {string.Join(',', cells)} has no {column}.");

    public int Number(string column) => int.Parse(Text(column), CultureInfo.InvariantCulture);

    public long Key(string column) => long.Parse(Text(column), CultureInfo.InvariantCulture);

    /// <summary>Whether the row is in use.</summary>
    public bool IsActive => Text("status") != "0";
}
