/*
 * Shows one PartsCellData row in a fixed set of cells that are filled anew whenever the scroll
 * list hands over another row. Build makes the cells, the click setters give them all the same
 * handler, and OnUpdateScroll fills as many as the row has parts.
 */
namespace MorrowGate.UI;

/// <summary>A row of four part cells.</summary>
public sealed class UI_ContentsUnit_Parts_With_Price_Pairs : LoopCellBase
{
    private UI_ContentsUnit_Parts_With_Price[] units = [];

    /// <summary>The cells that show a part.</summary>
    public IEnumerable<UI_ContentsUnit_Parts_With_Price> Units => units.Where(unit => unit.Node.ActiveSelf);

    /// <summary>
    /// Reaches only cells that exist, so before Build it has no effect.
    /// </summary>
    public void SetClickEvent(Action<UI_ContentsUnit_Parts_With_Price> action) =>
        Array.ForEach(units, unit => unit.onClick = action);

    public void SetClickDeleteEvent(Action<UI_ContentsUnit_Parts_With_Price> action) =>
        Array.ForEach(units, unit => unit.onClickDelete = action);

    /// <summary>
    /// Hidden cells are passed over: they may still hold an earlier row's part, or none at all, and
    /// RefreshEquiped reads Data without a check.
    /// </summary>
    public void RefreshEquipMark()
    {
        foreach (var unit in Units)
            unit.RefreshEquiped();
    }

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        if (data is not PartsCellData row)
            return;
        foreach (var (place, unit) in units.Index())
        {
            // With a row of one part, place 0 is shown and places 1 to 3 are hidden.
            unit.SetActive(place < row.datas.Length);
            if (place < row.datas.Length)
                unit.SetData(row.datas[place]);
        }
    }

    protected override void Build()
    {
        // The count is the constant by which RowsOf cuts its rows, so such a row cannot hold more
        // parts than there are cells.
        units =
        [
            .. Enumerable
                .Range(0, PartsCellData.PARTS_COUNT_IN_ROW)
                .Select(_ => Piece<UI_ContentsUnit_Parts_With_Price>()),
        ];
        Node.Add(new GridLayout { Columns = units.Length, Spacing = new(Theme.Gap) })
            .Holding([.. units.Select(unit => unit.Node)]);
    }
}
