/*
 * Divide settles how a given width is split, and its Division then answers for each child's width.
 * MeasureHeight and Arrange both go through it, so heights are measured at the widths the children
 * really get. Arrange walks from the left, starting further in only when Division reports unused
 * width.
 */
namespace MorrowGate.Engine;

/// <summary>Lines children up from the left; by default each has its own height and they are centred on one line.</summary>
public sealed class RowLayout : StackLayout
{
    public RowLayout() => Alignment = Alignment.Left;

    public override float? MeasureWidth()
    {
        var items = CollectItems();
        var width = Padding.Horizontal + Gaps(items);
        foreach (var item in items)
            width += item.MeasureWidth();
        return width;
    }

    public override float? MeasureHeight(float width)
    {
        var items = CollectItems();
        var division = Divide(items, width);
        var tallest = 0f;
        foreach (var item in items)
            tallest = Math.Max(tallest, item.MeasureHeight(division.WidthOf(item)));
        return tallest + Padding.Vertical;
    }

    public override void Arrange()
    {
        var items = CollectItems();
        var division = Divide(items, Node.Width);
        var room = Node.Height - Padding.Vertical;
        var left = Padding.Left + division.Unused * Alignment.FromLeft();
        for (var index = 0; index < items.Count; index++)
        {
            var item = items[index];
            var width = division.WidthOf(item);
            var height = item.PreferredHeight ?? (StretchesChildren ? room : item.MeasureHeight(width));
            item.Place(left, Padding.Top + (room - height) * Alignment.FromTop(), new(width, height));
            left += width + Spacing;
        }
    }

    /// <summary>
    /// Growing children count as 0 here and share what the others leave. With 100 of room, one
    /// fixed child of 40 and two flexible ones of 50, spare is -40 and yielding 100, so squeeze is
    /// 0.6 and the flexible ones get 30 each.
    /// </summary>
    private Division Divide(List<Node> items, float width)
    {
        var (spare, shares, yielding) = (width - Padding.Horizontal - Gaps(items), 0f, 0f);
        foreach (var item in items)
        {
            shares += item.Grow;
            var own = item.Grow > 0 ? 0 : item.MeasureWidth();
            spare -= own;
            yielding += item.PreferredWidth is null ? own : 0;
        }
        // In a row that is too narrow, whatever has no fixed width gives way, so long text wraps or is cut.
        var squeeze = spare < -0.01f && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        // This must follow the squeeze, which needs the negative value; from here on, a shortage
        // means growing children get a share of 0.
        spare = Math.Max(0, spare);
        return shares > 0 ? new(spare / shares, squeeze, 0) : new(0, squeeze, spare);
    }

    private readonly record struct Division(float PerShare, float Squeeze, float Unused)
    {
        /// <summary>
        /// MinWidth overrides both share and squeeze, so a row of such children can still be wider
        /// than its node. The squeeze applies to the measured width alone, never to a preferred
        /// one.
        /// </summary>
        public float WidthOf(Node item) =>
            Math.Max(
                item.MinWidth,
                item.Grow > 0 ? item.Grow * PerShare : item.PreferredWidth ?? item.MeasureWidth() * Squeeze
            );
    }
}
