namespace MorrowGate.Engine;

/// <summary>Equal cells, filled line by line from the upper left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns
    {
        get;
        set => ChangeLayout(ref field, Math.Max(1, value));
    } = 1;
    public Vector2 Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>A width of 0 shares out the grid's width; a height of 0 is that of the tallest child.</summary>
    public Vector2 CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public override float? MeasureWidth() =>
        CellSize.X > 0 ? Columns * (CellSize.X + Spacing.X) - Spacing.X + Padding.Horizontal : null;

    public override float? MeasureHeight(float width)
    {
        var items = CollectItems();
        return Extent(items, Cell(items, width)).Y + Padding.Vertical;
    }

    public override void Arrange()
    {
        var items = CollectItems();
        var cell = Cell(items, Node.Width);
        var spare = Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical) - Extent(items, cell);
        var start =
            new Vector2(Padding.Left, Padding.Top) + spare * new Vector2(Alignment.FromLeft(), Alignment.FromTop());
        for (var index = 0; index < items.Count; index++)
        {
            var place = start + new Vector2(index % Columns, index / Columns) * (cell + Spacing);
            items[index].Place(place.X, place.Y, cell);
        }
    }

    private Vector2 Cell(List<Node> items, float width)
    {
        var cell = CellSize;
        if (cell.X <= 0)
            cell.X = (width - Padding.Horizontal + Spacing.X) / Columns - Spacing.X;
        for (var index = 0; CellSize.Y <= 0 && index < items.Count; index++)
            cell.Y = Math.Max(cell.Y, items[index].MeasureHeight(cell.X));
        return cell;
    }

    private Vector2 Extent(List<Node> items, Vector2 cell) =>
        Vector2.Max(default, new Vector2(Columns, (items.Count + Columns - 1) / Columns) * (cell + Spacing) - Spacing);
}
