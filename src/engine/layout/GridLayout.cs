namespace MorrowGate.Engine;

/// <summary>Equal cells, filled from the upper left: row by row or, with a fixed number of rows, column by column.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns
    {
        get;
        set => ChangeLayout(ref field, Math.Max(1, value));
    } = 1;

    /// <summary>Above 0 it counts in place of <see cref="Columns"/>, and the grid grows sideways.</summary>
    public int Rows
    {
        get;
        set => ChangeLayout(ref field, Math.Max(0, value));
    }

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
        CellSize.X > 0 ? ColumnsOf(CollectItems()) * (CellSize.X + Spacing.X) - Spacing.X + Padding.Horizontal : null;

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
            Vector2 slot = Rows > 0 ? new(index / Rows, index % Rows) : new(index % Columns, index / Columns);
            var place = start + slot * (cell + Spacing);
            items[index].Place(place.X, place.Y, cell);
        }
    }

    private Vector2 Cell(List<Node> items, float width)
    {
        var cell = CellSize;
        if (cell.X <= 0)
            cell.X = (width - Padding.Horizontal + Spacing.X) / ColumnsOf(items) - Spacing.X;
        for (var index = 0; CellSize.Y <= 0 && index < items.Count; index++)
            cell.Y = Math.Max(cell.Y, items[index].MeasureHeight(cell.X));
        return cell;
    }

    private Vector2 Extent(List<Node> items, Vector2 cell) =>
        Vector2.Max(default, new Vector2(ColumnsOf(items), RowsOf(items)) * (cell + Spacing) - Spacing);

    private int ColumnsOf(List<Node> items) => Rows > 0 ? Math.Max(1, (items.Count + Rows - 1) / Rows) : Columns;

    private int RowsOf(List<Node> items) => Rows > 0 ? Rows : (items.Count + Columns - 1) / Columns;
}
