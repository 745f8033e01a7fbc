namespace MorrowGate.UI;

// Changing the rows.
public sealed partial class InfinityScrollView
{
    private readonly List<CellDataContainer> datas = [];

    public IReadOnlyList<CellDataContainer> Datas => datas;

    /// <summary>The rows themselves; call <see cref="Refresh"/> after changing them.</summary>
    public List<CellDataContainer> EditableDatas => datas;

    /// <summary>Replaces all rows, placeholders included, and shows the list from its start.</summary>
    public void SetData<T>(IEnumerable<T> rows, IGameUI? iUI = null)
        where T : CellDataContainer
    {
        this.iUI = iUI ?? this.iUI;
        CellDataContainer[] replacement = [.. rows];
        datas.Clear();
        datas.AddRange(replacement);
        RefillAt(0);
    }

    /// <summary>As <see cref="SetData"/>, putting the placeholders of the fixed objects in front.</summary>
    public void SetRows(IEnumerable<CellDataContainer> rows) =>
        SetData(objPrecedeCells.Select(_ => new CellDataContainer()).Concat(rows));

    /// <summary>Appends rows and keeps the scroll position.</summary>
    public void AddData<T>(IEnumerable<T> rows)
        where T : CellDataContainer
    {
        if (IsDestroyed)
            return;
        datas.AddRange(rows);
        Refresh();
    }

    /// <summary>Inserts rows after the first one that matches.</summary>
    /// <returns>That row's index, or -1.</returns>
    public int InsertData<T>(List<T> rows, Predicate<CellDataContainer> insertPositionFunc)
        where T : CellDataContainer
    {
        var found = datas.FindIndex(insertPositionFunc);
        if (!IsFound(found))
            return -1;
        datas.InsertRange(found + 1, rows);
        Refresh();
        return found;
    }

    /// <summary>Inserts rows and scrolls to the first of them, or to the last.</summary>
    public void InsertData<T>(List<T> rows, int index, bool isFocusLast)
        where T : CellDataContainer
    {
        // Inserting right after the last row is appending.
        if (!IsFound(index, datas.Count + 1))
            return;
        datas.InsertRange(index, rows);
        RefillAt(isFocusLast ? index + rows.Count - 1 : index);
    }

    public void InsertData<T>(T row, int index)
        where T : CellDataContainer => InsertData<T>([row], index, isFocusLast: false);

    public CellDataContainer? Find(Predicate<CellDataContainer> predicate) => datas.Find(predicate);

    public int FindIndex(Predicate<CellDataContainer> predicate) => datas.FindIndex(predicate);

    /// <summary>Removes one row; a negative index, as from a search that found nothing, is passed over.</summary>
    public void Remove(int index)
    {
        if (index < 0 || !IsFound(index, datas.Count))
            return;
        datas.RemoveAt(index);
        Refresh();
    }

    public CellDataContainer? Remove(Predicate<CellDataContainer> predicate)
    {
        var index = datas.FindIndex(predicate);
        var removed = datas.ElementAtOrDefault(index);
        Remove(index);
        return removed;
    }

    public int RemoveAll(Predicate<CellDataContainer> predicate)
    {
        var removed = datas.RemoveAll(predicate);
        Refresh();
        return removed;
    }

    public void RemoveAllExceptPreceedCell()
    {
        if (datas.Count > PrecedeCellCount)
            datas.RemoveRange(PrecedeCellCount, datas.Count - PrecedeCellCount);
        Refresh();
    }

    /// <summary>Drops the last row without redrawing, for a caller that adds its replacement next.</summary>
    public void RemoveLastData()
    {
        if (datas.Count > 0)
            datas.RemoveAt(datas.Count - 1);
    }

    public void Clear()
    {
        datas.Clear();
        RecyclingScrollRect.ClearCells();
    }

    /// <summary>Shows the rows as they are now, at the same scroll position.</summary>
    public void Refresh()
    {
        RecyclingScrollRect.totalCount = datas.Count;
        RecyclingScrollRect.RefreshCells();
    }

    /// <returns>Whether the index lies below <paramref name="end"/>; one that does not is logged.</returns>
    private static bool IsFound(int index, int end = int.MaxValue)
    {
        var isFound = index >= 0 && index < end;
        if (!isFound)
            Debug.LogError("cannot find item!");
        return isFound;
    }

    private void RefillAt(int index)
    {
        RecyclingScrollRect.totalCount = datas.Count;
        RecyclingScrollRect.RefillCells(index);
    }
}
