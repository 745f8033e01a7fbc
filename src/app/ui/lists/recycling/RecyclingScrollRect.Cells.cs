namespace MorrowGate.UI;

// Lines coming and going at either end.
public abstract partial class RecyclingScrollRect
{
    private const float ThresholdInLines = 1.5f;

    private readonly List<Node> live = [];

    // Cells that left in this step wait here, so that they serve the other end without being reset.
    private readonly Stack<Node> tempPool = new();
    private bool isUpdating;
    private bool madeFirstItem;
    private bool madeLastItem;

    /// <summary>The live cells, in item order.</summary>
    public IReadOnlyList<Node> Cells => live;

    private float MeanLineSize =>
        (Along(Content.Size) - StartPadding - EndPadding + contentSpacing) / Math.Max(1, CurrentLines);

    private void UpdateItems()
    {
        if (isUpdating || templateSource is null || ViewLength <= 0)
            return;
        using var update = BeginUpdate();
        Content.SettleLayout();
        SkipUnseenLines();

        // Rows added to a grid first fill the gap in its last line, which makes the content no longer.
        if (live.Count % contentConstraintCount != 0 && !HasLastItem)
            NewItemAtEnd();

        var beyond = live.Count > 0 ? Beyond : StartPadding + EndPadding - contentSpacing - Before - ViewLength;
        while (live.Count > 0 && beyond > threshold + EndPadding && beyond - LineSize(live.Count - 1) > EndPadding)
            beyond -= DeleteItemAtEnd();
        while (CurrentLines > 1 && Before > threshold + StartPadding && Before - LineSize(0) > StartPadding)
            DeleteItemAtStart();
        while (beyond < EndPadding + additionalSizeToFill && !HasLastItem)
            beyond += NewItemAtEnd();
        while (Before < StartPadding && !HasFirstItem)
            NewItemAtStart();
    }

    // After a jump of several views, the lines in between are counted rather than made.
    private void SkipUnseenLines()
    {
        if (live.Count == 0 || (Beyond > -ViewLength * 2 && Before > -ViewLength * 2))
            return;
        var lineSize = Math.Max(1, MeanLineSize);
        var lines = (int)(Before / lineSize);
        if (totalCount >= 0)
            lines = Math.Clamp(lines, -StartLine, Math.Max(0, TotalLines - CurrentLines - StartLine));
        if (lines == 0)
            return;
        ReturnToTempPool();
        itemTypeStart += lines * contentConstraintCount;
        Rebase(GetVector(-lines * lineSize));
    }

    private float NewItemAtStart()
    {
        for (var cell = 0; cell < contentConstraintCount; cell++)
        {
            var node = GetFromTempPool(--itemTypeStart);
            live.Insert(0, node);
            node.SetAsFirstSibling();
        }
        madeFirstItem |= HasFirstItem;
        var size = NoteLine(0);
        Rebase(GetVector(size));
        return size;
    }

    /// <returns>The length added: none when a partly filled last line was only completed.</returns>
    private float NewItemAtEnd()
    {
        var completesLine = live.Count % contentConstraintCount != 0;
        do
        {
            var node = GetFromTempPool(itemTypeEnd);
            live.Add(node);
            node.SetAsLastSibling();
        } while (live.Count % contentConstraintCount != 0 && !HasLastItem);
        madeLastItem |= HasLastItem;
        return completesLine ? 0 : NoteLine(live.Count - 1);
    }

    private void DeleteItemAtStart()
    {
        Rebase(GetVector(-LineSize(0)));
        for (var cell = 0; cell < contentConstraintCount; cell++)
        {
            Park(0);
            itemTypeStart++;
        }
    }

    private float DeleteItemAtEnd()
    {
        var size = LineSize(live.Count - 1);
        do Park(live.Count - 1);
        while (live.Count % contentConstraintCount != 0);
        return size;
    }

    private Node GetFromTempPool(int item)
    {
        var isFixed = item >= 0 && item < templateSource.PrecedeCellCount;
        if (isFixed || !tempPool.TryPop(out var node))
        {
            if (item <= 1 && templateSource.GetHeaderObject() is not null)
                CurrentTopSnapIndex = 0;
            node = templateSource.GetObject(item);
            node.SetParent(Content);
            node.SetActive(true);
        }
        Provide(node, item);
        return node;
    }

    // One row that cannot be shown must not break the list's bookkeeping.
    private void Provide(Node node, int item)
    {
        if (node.Get<LoopCellBase>() is { } cell)
            Runtime.Guard((dataSource, cell, item), static row => row.dataSource.ProvideData(row.cell, row.item));
    }

    private void Park(int place)
    {
        var node = live[place];
        live.RemoveAt(place);
        if (node.Get<LoopCellBase>() is { isLoopCell: true })
            tempPool.Push(node);
        else
            templateSource.ReturnObject(node);
    }

    private void ReturnToTempPool()
    {
        while (live.Count > 0)
            Park(live.Count - 1);
    }

    private float NoteLine(int place)
    {
        var size = LineSize(place);
        threshold = Math.Max(threshold, ThresholdInLines * size);
        return size;
    }

    // At least one unit, or a list of empty cells would never be full.
    private float LineSize(int place) => Math.Max(1, GetSize(live[place]));

    private float GetSize(Node item)
    {
        if (!IsUpright)
            return contentSpacing
                + (Layout is GridLayout { CellSize.X: > 0 and var cell } ? cell : item.MeasureWidth());
        var width = (Content.Width - Layout.Padding.Horizontal) / contentConstraintCount;
        return contentSpacing
            + Layout switch
            {
                GridLayout { CellSize.Y: > 0 } grid => grid.CellSize.Y,
                GridLayout grid => item.MeasureHeight(width - grid.Spacing.X * (grid.Columns - 1) / grid.Columns),
                _ => item.MeasureHeight(item.PreferredWidth ?? width),
            };
    }

    private Update BeginUpdate()
    {
        isUpdating = true;
        return new Update(this);
    }

    // The callbacks come last, when the cells are in order again, because they often change the rows.
    private void EndUpdate()
    {
        while (tempPool.TryPop(out var spare))
            templateSource.ReturnObject(spare);
        Content.SettleLayout();
        var (first, last) = (madeFirstItem, madeLastItem);
        isUpdating = madeFirstItem = madeLastItem = false;
        if (first)
            onStartItem?.Invoke();
        if (last)
            onEndItem?.Invoke();
    }

    private readonly ref struct Update(RecyclingScrollRect list)
    {
        public void Dispose() => list.EndUpdate();
    }
}
