/*
 * Cuts a list of parts into grid rows, keeping its order; nine parts give rows of 4, 4 and 1.
 */
namespace MorrowGate.UI;

/// <summary>One row of a grid of parts.</summary>
public sealed class PartsCellData(PartsData[] datas) : CellDataContainer
{
    public const int PARTS_COUNT_IN_ROW = 4;

    public readonly PartsData[] datas = datas;

    public static IEnumerable<PartsCellData> RowsOf(IEnumerable<PartsData> parts) =>
        parts.Chunk(PARTS_COUNT_IN_ROW).Select(row => new PartsCellData(row));
}
