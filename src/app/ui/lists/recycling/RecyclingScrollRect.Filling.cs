namespace MorrowGate.UI;

// What the owner calls when the rows have changed.
public abstract partial class RecyclingScrollRect
{
    /// <summary>Builds the cells anew with item <paramref name="offset"/> at the start, counted from the far end when reversed.</summary>
    /// <param name="fillViewRect">Near the end, starts earlier rather than leaving part of the view empty.</param>
    public void RefillCells(int offset = 0, bool fillViewRect = false)
    {
        if (reverseDirection)
            FillUpTo(totalCount - offset, alignStart: false);
        else
            FillFrom(offset, fillViewRect);
    }

    /// <summary>Builds the cells anew so that the last items, less <paramref name="offset"/>, are in view.</summary>
    public void RefillCellsFromEnd(int offset = 0, bool alignStart = false)
    {
        if (reverseDirection)
            FillFrom(offset, fillViewRect: true);
        else
            FillUpTo(totalCount - offset, alignStart);
    }

    /// <summary>Hands every live cell its row again, and returns those that have none any more.</summary>
    public void RefreshCells()
    {
        if (isUpdating)
            return;
        if (totalCount >= 0 && itemTypeStart >= totalCount && itemTypeStart > 0)
        {
            FillUpTo(totalCount, alignStart: false);
            return;
        }
        using var update = BeginUpdate();
        // From the first place whose fixed object is another now, all is filled afresh; ordinary cells come back in order.
        var end = totalCount < 0 ? itemTypeEnd : Math.Min(itemTypeEnd, totalCount);
        var kept = 0;
        while (itemTypeStart + kept < end && IsFixedInPlace(kept))
            Provide(live[kept], itemTypeStart + kept++);
        while (live.Count > kept)
            Park(live.Count - 1);
        while (itemTypeEnd < end)
        {
            live.Add(GetFromTempPool(itemTypeEnd));
            live[^1].SetAsLastSibling();
        }
    }

    public void ClearCells()
    {
        using var update = BeginUpdate();
        totalCount = 0;
        StartOver(0);
    }

    // Taking such an object out and putting it back would stop whatever it is playing.
    private bool IsFixedInPlace(int place) =>
        itemTypeStart + place is >= 0 and var item
        && item < templateSource.PrecedeCellCount
        && templateSource.GetObject(item) == live[place];

    private void FillFrom(int item, bool fillViewRect)
    {
        Runtime.Scene.SettleLayout();
        using (BeginUpdate())
        {
            StartOver(item);
            var (wanted, filled) = (ViewLength + additionalSizeToFill, StartPadding);
            // One line at least, also in a view that has no size yet.
            while ((filled < wanted || live.Count == 0) && !HasLastItem)
                filled += NewItemAtEnd();
            while (filled < wanted && !HasFirstItem)
                filled += NewItemAtStart();
            // The lines made before the item are shown too: near the end the view starts earlier and is full.
            Rebase(GetVector(-Before));
        }
        if (fillViewRect)
            MoveContent(Content.AnchoredPosition + EdgeOffset(default));
    }

    private void FillUpTo(int end, bool alignStart)
    {
        FillFrom(Math.Max(end - 1, totalCount < 0 ? int.MinValue : 0), fillViewRect: false);
        if (BoundsOf(end - 1) is { } last)
            ScrollBy(last.End + EndPadding - ViewLength);
        if (alignStart)
            MoveContent(default);
    }

    private void StartOver(int item)
    {
        StopMovement();
        ReturnToTempPool();
        itemTypeStart =
            totalCount < 0
                ? item
                : Math.Clamp(item, 0, Math.Max(0, totalCount - 1)) / contentConstraintCount * contentConstraintCount;
        Rebase(-Content.AnchoredPosition);
    }
}
