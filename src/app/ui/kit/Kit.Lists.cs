namespace MorrowGate.UI;

// Recycling lists. Pad and space their content with modifiers, as for any scroll view.
public static partial class Kit
{
    /// <summary>A vertical list that takes the room left on its page, led by any fixed widgets.</summary>
    public static InfinityScrollView RecyclingList<TCell>(params ReadOnlySpan<Node> leading)
        where TCell : LoopCellBase, new()
    {
        var list = Recycling<TCell>(Scroll<RecyclingVerticalScrollRect>(), leading);
        return list.Holding(new Node(nameof(ListScrollbar)).Add(new ListScrollbar(list.RecyclingScrollRect)));
    }

    /// <summary>A sideways list; give it a height, and its cells a width.</summary>
    public static InfinityScrollView RecyclingStrip<TCell>(params ReadOnlySpan<Node> leading)
        where TCell : LoopCellBase, new() => Recycling<TCell>(Strip<RecyclingHorizontalScrollRect>(), leading);

    /// <summary>Wraps a list or a vertical scroll view so that pulling it down reloads it.</summary>
    public static ScrollTopChecker PullToRefresh(Node view) =>
        new Node(nameof(PullToRefresh)).Add(new ScrollTopChecker(view.Get<ScrollView>()!));

    private static InfinityScrollView Recycling<TCell>(RecyclingScrollRect scroll, ReadOnlySpan<Node> leading)
        where TCell : LoopCellBase, new()
    {
        var list = scroll.Node.Add(new InfinityScrollView { CellTemplate = () => Piece<TCell>() });
        foreach (var widget in leading)
            list.AddPrecedeCell(widget);
        return list;
    }
}
