/*
 * Measuring and arranging run the same pass, Flow, which places the items only when asked to, so
 * the measured height matches the lines that Arrange makes at that width.
 */
namespace MorrowGate.Engine;

/// <summary>Children at their own sizes, wrapped into lines like words.</summary>
public sealed class FlowLayout : LayoutGroup
{
    public Vector2 Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    public override float? MeasureWidth() => null;

    public override float? MeasureHeight(float width) => Flow(width, place: false);

    public override void Arrange() => Flow(Node.Width, place: true);

    private float Flow(float width, bool place)
    {
        var room = width - Padding.Horizontal;
        var (left, top, lineHeight) = (0f, Padding.Top, 0f);
        var items = CollectItems();
        for (var index = 0; index < items.Count; index++)
        {
            var item = items[index];
            var itemWidth = Math.Min(room, item.MeasureWidth());
            var size = new Vector2(itemWidth, item.MeasureHeight(itemWidth));
            if (left > 0 && left + size.X > room + 0.01f)
                (left, top, lineHeight) = (0, top + lineHeight + Spacing.Y, 0);
            if (place)
                item.Place(Padding.Left + left, top, size);
            // The gap is added ahead of the next item. In a room of 100 with gaps of 10, two items
            // of 45 end at 55 + 45 = 100 and share a line; a third wraps.
            left += size.X + Spacing.X;
            lineHeight = Math.Max(lineHeight, size.Y);
        }
        return top + lineHeight + Padding.Bottom;
    }
}
