namespace MorrowGate.UI;

/// <summary>A list of rows that open in place, or a sentence when there are none.</summary>
public abstract class FoldingList<TCell>(string emptyKey) : Component
    where TCell : LoopCellBase, new()
{
    protected InfinityScrollView scrollView = null!;
    private Node objEmpty = null!;

    protected void SetRows(IEnumerable<FoldingRow> rows)
    {
        scrollView.SetRows(rows.Select(row => new CellDataContainer { data = row }));
        objEmpty.SetActive(scrollView.Datas.Count == 0);
    }

    protected override void Build() =>
        this.AsLayers(scrollView = RecyclingList<TCell>(), objEmpty = EmptyNotice("empty_notice", Body(emptyKey)))
            .Grows();
}
