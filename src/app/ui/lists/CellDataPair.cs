namespace MorrowGate.UI;

/// <summary>A row of a two-column list. The last row may lack its second item.</summary>
public class CellDataPair : CellDataContainer
{
    public object? data1;
    public object? data2;

    /// <summary>Two items to a row, in order.</summary>
    public static List<CellDataPair> Of<T>(IEnumerable<T> items) =>
        [
            .. items
                .Chunk(2)
                .Select(pair => new CellDataPair { data1 = pair[0], data2 = pair.Length > 1 ? pair[1] : null }),
        ];
}
