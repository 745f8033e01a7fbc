/*
 * Children's widths are settled before their heights, since a height is measured for a given
 * width; WidthOf serves both measuring and arranging, so the two agree. Arrange then divides the
 * height left over by Grow or, when no child grows, lets Alignment shift the whole stack within
 * it.
 */
namespace MorrowGate.Engine;

/// <summary>Stacks children from the top down; by default each is as wide as the column.</summary>
public sealed class ColumnLayout : StackLayout
{
    public ColumnLayout() => StretchesChildren = true;

    public override float? MeasureWidth() => WidestItem() + Padding.Horizontal;

    public override float? MeasureHeight(float width)
    {
        var items = CollectItems();
        var height = Padding.Vertical + Gaps(items);
        foreach (var item in items)
            height += item.MeasureHeight(WidthOf(item, width - Padding.Horizontal));
        return height;
    }

    public override void Arrange()
    {
        var items = CollectItems();
        var room = Node.Width - Padding.Horizontal;
        var (spare, shares) = (Node.Height - Padding.Vertical - Gaps(items), 0f);
        foreach (var item in items)
        {
            shares += item.Grow;
            spare -= item.Grow > 0 ? 0 : item.MeasureHeight(WidthOf(item, room));
        }

        // With 90 spare, children with Grow 1 and 2 get 30 and 60, which leaves nothing to align.
        // A MinHeight above its share is not taken back from the others, so the stack can then run
        // past the bottom.
        var top = Padding.Top + (shares > 0 ? 0 : spare * Alignment.FromTop());
        for (var index = 0; index < items.Count; index++)
        {
            var item = items[index];
            var width = WidthOf(item, room);
            var height =
                item.Grow > 0 ? Math.Max(item.MinHeight, spare * item.Grow / shares) : item.MeasureHeight(width);
            item.Place(Padding.Left + (room - width) * Alignment.FromLeft(), top, new(width, height));
            top += height + Spacing;
        }
    }

    /// <summary>
    /// A preferred width wins even when it exceeds the room.
    /// </summary>
    private float WidthOf(Node item, float room) =>
        item.PreferredWidth ?? (StretchesChildren ? room : Math.Min(room, item.MeasureWidth()));
}
