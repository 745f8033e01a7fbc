namespace MorrowGate.UI;

/// <summary>The base of every row record of a list.</summary>
public class CellDataContainer
{
    /// <summary>Kept by the screen that owns the list.</summary>
    public bool isSelected;

    /// <summary>The row's item: a record from the server, a table row or a text.</summary>
    public object? data;

    public int totalDataCount;
}
