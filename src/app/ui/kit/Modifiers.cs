namespace MorrowGate.UI;

/// <summary>Adjust where a widget stands and how large it is. Each returns the widget, so calls chain.</summary>
public static partial class Modifiers
{
    /// <summary>Anything that has no modifier of its own.</summary>
    public static T With<T>(this T widget, Action<T> adjust)
        where T : IHasNode
    {
        adjust(widget);
        return widget;
    }

    public static T Holding<T>(this T widget, params ReadOnlySpan<Node> children)
        where T : IHasNode
    {
        foreach (var child in children)
            child.SetParent(widget.Node);
        return widget;
    }

    public static T Named<T>(this T widget, string name)
        where T : IHasNode => widget.OnNode(node => node.Name = name);

    public static T Hidden<T>(this T widget)
        where T : IHasNode => widget.OnNode(node => node.SetActive(false));

    /// <summary>Takes a share of the room left in its row or column.</summary>
    public static T Grows<T>(this T widget, float share = 1)
        where T : IHasNode => widget.OnNode(node => node.Grow = share);

    public static T Wide<T>(this T widget, float width)
        where T : IHasNode => widget.OnNode(node => node.SetWidth((node.PreferredWidth = width).Value));

    public static T Tall<T>(this T widget, float height)
        where T : IHasNode => widget.OnNode(node => node.SetHeight((node.PreferredHeight = height).Value));

    public static T Sized<T>(this T widget, float width, float height)
        where T : IHasNode => widget.Wide(width).Tall(height);

    /// <summary>Takes its height from its width; the ratio is width over height.</summary>
    public static T Shaped<T>(this T widget, float ratio)
        where T : IHasNode => widget.OnNode(node => node.GetOrAdd<AspectFitter>().Ratio = ratio);

    /// <summary>Leaves the layout and sits, at its own size, in a corner, on an edge or in the middle of its parent.</summary>
    /// <param name="inset">The distance from the edges that it touches.</param>
    public static T Pinned<T>(this T widget, Alignment place, float inset = 0)
        where T : IHasNode =>
        widget.OnNode(node =>
        {
            node.IgnoresLayout = true;
            node.Pin(place, (Vector2.One - 2 * place.ToAnchor()) * inset);
            node.Add(new SizeFitter { FitsWidth = true, FitsHeight = true });
        });

    /// <summary>Leaves the layout and runs along one edge of its parent, as thick as its content.</summary>
    public static T Docked<T>(this T widget, Alignment edge)
        where T : IHasNode =>
        widget.OnNode(node =>
        {
            var runsAcross = edge is Alignment.Top or Alignment.Bottom;
            var along = runsAcross ? new Vector2(0.5f, 0) : new Vector2(0, 0.5f);
            node.IgnoresLayout = true;
            node.Pin(edge);
            (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (node.Pivot - along, node.Pivot + along, default);
            node.Add(new SizeFitter { FitsWidth = !runsAcross, FitsHeight = runsAcross });
        });

    /// <summary>Leaves the layout and covers its parent.</summary>
    public static T Covering<T>(this T widget, Padding inset = default)
        where T : IHasNode =>
        widget.OnNode(node =>
        {
            node.IgnoresLayout = true;
            node.Stretch(inset);
        });

    /// <summary>Pads a column, row, grid or layers, or the content of a scroll view.</summary>
    public static T Padded<T>(this T widget, Padding padding)
        where T : IHasNode => widget.OnNode(node => LayoutOf(node).Padding = padding);

    public static T Padded<T>(this T widget, float all)
        where T : IHasNode => widget.Padded(new Padding(all));

    public static T Padded<T>(this T widget, float sides, float ends)
        where T : IHasNode => widget.Padded(new Padding(sides, ends));

    /// <summary>The distance between the children of a column or row, or of a scroll view's content.</summary>
    public static T Spaced<T>(this T widget, float spacing)
        where T : IHasNode => widget.OnNode(node => ((StackLayout)LayoutOf(node)).Spacing = spacing);

    /// <summary>Where a label's text, or a layout's children, stand when there is room to spare.</summary>
    public static T Aligned<T>(this T widget, Alignment alignment)
        where T : IHasNode =>
        widget.OnNode(node =>
        {
            if (node.Get<Label>() is { } label)
                label.Alignment = alignment;
            else
                LayoutOf(node).Alignment = alignment;
        });

    /// <summary>Whether the children of a column take its width, or those of a row its height, rather than their own.</summary>
    public static T Stretching<T>(this T widget, bool stretches = true)
        where T : IHasNode => widget.OnNode(node => ((StackLayout)LayoutOf(node)).StretchesChildren = stretches);

    private static T OnNode<T>(this T widget, Action<Node> adjust)
        where T : IHasNode
    {
        adjust(widget.Node);
        return widget;
    }

    private static LayoutGroup LayoutOf(Node node) =>
        (node.Get<ScrollView>()?.Content ?? node).Get<LayoutGroup>()
        ?? throw new InvalidOperationException($"{node} has no layout; put it in Layers first.");
}
