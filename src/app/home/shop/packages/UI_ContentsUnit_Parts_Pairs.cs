/*
 * Builds its cells once and fills them by position from either kind of part list. Both SetData
 * overloads go through Fill and differ only in how a cell takes its item.
 */
namespace MorrowGate.UI;

/// <summary>A row of four part cells. Those without a part are hidden and keep their room.</summary>
public sealed class UI_ContentsUnit_Parts_Pairs : Component
{
    public UI_ContentsUnit_Parts[] Units { get; private set; } = [];

    public void SetData(List<SubItemStructure> items) => Fill(items, (cell, item) => cell.SetData(item));

    public void SetData(PartsCellData row) => Fill(row.datas, (cell, part) => cell.SetData(part));

    /// <summary>
    /// Replaces the handler of each cell, so only the one given last runs.
    /// </summary>
    public void SetClickEvent(Action<UI_ContentsUnit_Parts> onClick) =>
        Array.ForEach(Units, cell => cell.onClick = onClick);

    protected override void Build()
    {
        const int columns = UI_Popup_Shop_Package.PARTS_COUNT_IN_ROW;
        Units = [.. Enumerable.Range(0, columns).Select(_ => Piece<UI_ContentsUnit_Parts>())];
        this.AsColumn(Grid(columns, [.. Units.Select(cell => cell.Node)]));
    }

    private void Fill<T>(IReadOnlyList<T> items, Action<UI_ContentsUnit_Parts, T> fill)
    {
        foreach (var (place, cell) in Units.Index())
        {
            // With three items, places 0 to 2 are filled and place 3 is hidden. Items past the
            // fourth have no cell and are not shown.
            cell.SetActive(place < items.Count);
            if (place < items.Count)
                fill(cell, items[place]);
        }
    }
}
