/*
 * Derives the bar's visibility and the thumb's size and place, frame by frame, from the list's
 * progress and estimated length. OnDrag works the other way: it writes the list's Progress, which
 * OnFrame then reads back to move the thumb. Both rely on the share that PlaceThumb stores, since
 * it also tells OnDrag how much free track is left.
 */
namespace MorrowGate.UI;

/// <summary>The thin bar along a list. It shows while the list moves, and can be dragged.</summary>
public sealed class ListScrollbar(RecyclingScrollRect list) : Component, IDragHandler
{
    private const float StillSeconds = 3;
    private const float ShortestThumb = 0.06f;
    private const float Thickness = Theme.Gap + 1;

    private Node thumb = null!;
    /// <summary>
    /// Starting at the limit keeps an auto-hiding bar hidden until the list is first in use.
    /// </summary>
    private float scrollTimeCnt = StillSeconds;
    private float scrollValue;
    private float share;
    private bool takesRoom;

    public ScrollbarVisibility Visibility { get; set; } = ScrollbarVisibility.AutoHide;

    public bool IsShown => Node.Alpha > 0;

    public void OnDrag(PointerEvent pointer)
    {
        // A view of 600 with a share of 0.25 leaves a track of 450, so dragging 45 changes the
        // progress by 0.1. The floor of 1 avoids dividing by zero.
        var track = Math.Max(1, list.ViewLength * (1 - share));
        list.Progress = Math.Clamp(list.Progress - list.GetDimension(pointer.Delta) / track, 0, 1);
    }

    protected override void Build()
    {
        const float inner = Theme.Gap - 6;
        const float outer = 3;
        this.Holding(thumb = Box(Theme.Ink.WithAlpha(0.2f), Theme.Round));
        if (list.IsUpright)
        {
            thumb.Covering(new Padding(inner, Theme.SmallGap, outer, Theme.SmallGap));
            this.Docked(Alignment.Right).Wide(Thickness);
        }
        else
        {
            thumb.Covering(new Padding(Theme.SmallGap, inner, Theme.SmallGap, outer));
            this.Docked(Alignment.Bottom).Tall(Thickness);
        }
    }

    protected override void OnFrame()
    {
        var canScroll = list.totalCount > 0 && list.EstimatedLength > list.ViewLength + 1;
        var value = canScroll ? Math.Clamp(list.Progress, 0, 1) : 0;
        // A held pointer keeps a visible bar up but does not bring up a hidden one.
        var isInUse = list.IsMoving || Math.Abs(value - scrollValue) > 1e-6f || Runtime.Input.Pointer.IsDown && IsShown;
        (scrollValue, scrollTimeCnt) = (value, isInUse ? 0 : scrollTimeCnt + Runtime.Clock.DeltaTime);

        var shows = canScroll && (Visibility == ScrollbarVisibility.Permanent || scrollTimeCnt < StillSeconds);
        (Node.Alpha, Node.IgnoresPointer) = (shows ? 1 : 0, !shows);
        TakeRoom(shows && Visibility == ScrollbarVisibility.AutoHideAndExpandViewport);
        if (shows)
            PlaceThumb();
    }

    private void PlaceThumb()
    {
        // A view of 600 in a length of 2400 gives 0.25. At progress 0.5 start is then 0.375, and
        // an upright thumb spans the anchors 0.375 to 0.625, counted from the bottom.
        share = Math.Max(ShortestThumb, (list.ViewLength - list.Overshoot) / list.EstimatedLength);
        var start = scrollValue * (1 - share);
        (thumb.AnchorMin, thumb.AnchorMax) = list.IsUpright
            ? (new Vector2(0, 1 - start - share), new Vector2(1, 1 - start))
            : (new Vector2(start, 0), new Vector2(start + share, 1));
    }

    private void TakeRoom(bool takes)
    {
        // This runs every frame and the change is added to the present padding, so without this
        // check the padding would keep growing or shrinking.
        if (takes == takesRoom)
            return;
        takesRoom = takes;
        var layout = list.Content.Get<LayoutGroup>()!;
        var (padding, change) = (layout.Padding, takes ? Thickness : -Thickness);
        layout.Padding = list.IsUpright
            ? padding with
            {
                Right = padding.Right + change,
            }
            : padding with
            {
                Bottom = padding.Bottom + change,
            };
    }
}
