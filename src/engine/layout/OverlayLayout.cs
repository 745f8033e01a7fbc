/*
 * Each child is sized without regard to its siblings: on either axis its preferred size wins, and
 * otherwise it takes the room inside the padding.
 */
namespace MorrowGate.Engine;

/// <summary>Lays its children over one another, each filling the group.</summary>
public sealed class OverlayLayout : LayoutGroup
{
    public override float? MeasureWidth() => WidestItem() + Padding.Horizontal;

    /// <summary>
    /// Padding comes off the group's width only, not off a preferred width, so each height is
    /// measured at the width that Arrange will give.
    /// </summary>
    public override float? MeasureHeight(float width)
    {
        var tallest = 0f;
        foreach (var item in CollectItems())
            tallest = Math.Max(tallest, item.MeasureHeight(item.PreferredWidth ?? width - Padding.Horizontal));
        return tallest + Padding.Vertical;
    }

    public override void Arrange()
    {
        var room = Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var items = CollectItems();
        for (var index = 0; index < items.Count; index++)
        {
            var size = new Vector2(items[index].PreferredWidth ?? room.X, items[index].PreferredHeight ?? room.Y);
            // This is 0 on an axis without a preferred size, so alignment has an effect only where
            // one is set. A child larger than the room makes it negative.
            var spare = room - size;
            items[index]
                .Place(
                    Padding.Left + spare.X * Alignment.FromLeft(),
                    Padding.Top + spare.Y * Alignment.FromTop(),
                    size
                );
        }
    }
}
