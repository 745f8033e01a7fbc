namespace MorrowGate.UI;

/// <summary>The thin bar along a vertical list. It shows while the list moves, and can be dragged.</summary>
public sealed class ListScrollbar(RecyclingScrollRect list) : Component, IDragHandler
{
    private const float StillSeconds = 3;
    private const float ShortestThumb = 0.06f;

    private Node thumb = null!;
    private float scrollTimeCnt = StillSeconds;
    private float share;

    /// <summary>Keeps the bar in sight while the list is still.</summary>
    public bool IsPermanent { get; set; }

    public void OnDrag(PointerEvent pointer) =>
        list.normalizedPosition = Math.Clamp(
            list.normalizedPosition - pointer.Delta.Y / Math.Max(1, Node.Height * (1 - share)),
            0,
            1
        );

    protected override void Build()
    {
        thumb = Box(Theme.Ink.WithAlpha(0.2f), Theme.Round)
            .Covering(new Padding(Theme.Gap - 6, Theme.SmallGap, 3, Theme.SmallGap));
        this.Holding(thumb).Docked(Alignment.Right).Wide(Theme.Gap + 1);
    }

    protected override void OnFrame()
    {
        scrollTimeCnt =
            list.IsMoving || Runtime.Input.Pointer.IsDown && Node.Alpha > 0
                ? 0
                : scrollTimeCnt + Runtime.Clock.DeltaTime;
        var isShown =
            (IsPermanent || scrollTimeCnt < StillSeconds)
            && list.totalCount > 0
            && list.EstimatedLength > list.Node.Height + 1;
        (Node.Alpha, Node.IgnoresPointer) = (isShown ? 1 : 0, !isShown);
        if (!isShown)
            return;
        share = Math.Max(ShortestThumb, list.Node.Height / list.EstimatedLength);
        var top = 1 - Math.Clamp(list.normalizedPosition, 0, 1) * (1 - share);
        (thumb.AnchorMin, thumb.AnchorMax) = (new(0, top - share), new(1, top));
    }
}
