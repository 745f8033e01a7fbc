namespace MorrowGate.UI;

// Going to a cell.
public abstract partial class RecyclingScrollRect
{
    /// <summary>Where in the view a cell comes to rest; with Bottom, as soon as it exists.</summary>
    public enum eMoveSnapType
    {
        Top,
        Center,
        Bottom,
    }

    /// <summary>Each drag steps one cell instead of moving the content.</summary>
    public bool m_moveSnap;
    public eMoveSnapType m_moveSnapType;

    private Routine? snapping;
    private bool hasStepped;

    public int MoveSnapSpeed { get; set; } = 100;
    public int CurrentTopSnapIndex { get; private set; }
    public bool isSnapScrolling => snapping is { IsDone: false };

    public void ResetSnapIndex() => CurrentTopSnapIndex = 0;

    /// <summary>Moves to an item at <paramref name="speed"/> units a second; forced, or without speed, it is there at once.</summary>
    public void ScrollToCell(int index, float speed, bool isForceScroll = false)
    {
        if (totalCount >= 0 && (index < 0 || index >= totalCount))
        {
            Debug.LogError($"invalid index {index}");
            return;
        }
        if (!isForceScroll && index == CurrentTopSnapIndex)
        {
            Debug.LogError("Scroll To Same Index Cell");
            return;
        }
        snapping?.Stop();
        StopMovement();
        if (speed <= 0)
        {
            RefillCells(index);
            return;
        }

        Debug.LogError($"Scroll To Cell {index} from {CurrentTopSnapIndex}");
        // In a centred list item 1 is never a resting place: the view passes it in the direction it is going.
        if (m_moveSnapType == eMoveSnapType.Center && index == 1)
            index = CurrentTopSnapIndex < 1 && totalCount != 2 ? 2 : 0;
        CurrentTopSnapIndex = index;
        if (!isForceScroll)
        {
            snapping = StartRoutine(JobScrollToCell(index, speed));
            return;
        }
        if (BoundsOf(index) is null)
            FillFrom(index, fillViewRect: true);
        ScrollBy(DistanceTo(index) ?? 0);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        hasStepped = false;
        if (!m_moveSnap)
            snapping?.Stop();
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (!m_moveSnap || !IsDragging)
            base.OnDrag(pointer);
        else if (!hasStepped && !isSnapScrolling && totalCount != 0)
        {
            hasStepped = true;
            var next = CurrentTopSnapIndex + (GetDimension(pointer.Delta) > 0 ? 1 : -1);
            ScrollToCell(totalCount < 0 ? next : Math.Clamp(next, 0, totalCount - 1), MoveSnapSpeed);
        }
    }

    private IEnumerator JobScrollToCell(int index, float speed)
    {
        while (true)
        {
            yield return null;
            var most = speed * Runtime.Clock.DeltaTime;
            var distance = DistanceTo(index) ?? EstimatedDistanceTo(index);
            var step = Math.Clamp(distance, -most, most);
            if (!ScrollBy(step) || step == distance)
                break;
        }
        StopMovement();
    }

    // A step of a whole frame's speed past an item that is not made yet would jump over it, back and forth.
    private float EstimatedDistanceTo(int item)
    {
        if (live.Count == 0)
            return item < itemTypeStart ? float.MinValue : float.MaxValue;
        var nearest = Math.Clamp(item, itemTypeStart, itemTypeEnd - 1);
        var lines = LinesOf(item + 1) - LinesOf(nearest + 1);
        return (DistanceTo(nearest) ?? 0) + lines * MeanLineSize;
    }

    /// <returns>False when an end of the list was in the way.</returns>
    private bool ScrollBy(float distance)
    {
        MoveContent(Content.AnchoredPosition + GetVector(distance));
        var back = EdgeOffset(default);
        MoveContent(Content.AnchoredPosition + back);
        return back == default;
    }

    private float? DistanceTo(int item) =>
        BoundsOf(item) is not var (start, end) ? null
        : IsUpright && m_moveSnapType == eMoveSnapType.Center ? (start + end - ViewLength) / 2
        : IsUpright && m_moveSnapType == eMoveSnapType.Bottom ? 0
        : reverseDirection ? end + EndPadding - ViewLength
        : start - StartPadding;

    /// <summary>A live item's distances from the start of the view.</summary>
    private (float Start, float End)? BoundsOf(int item)
    {
        if (item < itemTypeStart || item >= itemTypeEnd)
            return null;
        Content.SettleLayout();
        var (box, view) = (live[item - itemTypeStart].RectIn(Node), Node.Rect);
        return IsUpright ? (view.Top - box.Top, view.Top - box.Bottom) : (box.Left - view.Left, box.Right - view.Left);
    }
}
