namespace MorrowGate.ListDemo;

/// <summary>The least that feeds the recycling scroll rect on its node: cells that get their index and no row.</summary>
public sealed class InfinityScroll(Func<Node> cellTemplate)
    : Component,
        RecyclingScrollTemplateSource,
        RecyclingScrollDataSource
{
    private const float JumpSpeed = 999999;

    public Func<Node>? headerCellTemplate;

    /// <summary>Below zero the list is endless.</summary>
    public int totalCount = -1;

    private readonly Stack<Node> pool = new();
    private Node? header;

    public int PrecedeCellCount => 0;

    private RecyclingScrollRect Scroll => Node.Get<RecyclingScrollRect>()!;

    public Node GetObject(int index)
    {
        var cell = pool.TryPop(out var spare) ? spare : cellTemplate();
        cell.SetActive(true);
        return cell;
    }

    public Node? GetHeaderObject() => header ??= headerCellTemplate?.Invoke();

    public void ReturnObject(Node cell)
    {
        const string mark = "_Poped";
        if (!cell.Name.EndsWith(mark, StringComparison.Ordinal))
            cell.Name += mark;
        IScrollCellReceiver.Notify(cell);
        cell.SetActive(false);
        cell.SetParent(Node);
        pool.Push(cell);
    }

    public void ProvideData(LoopCellBase cell, int idx) => cell.OnUpdateScroll(idx, null!, null!);

    /// <summary>Builds the list anew with more items, and jumps to one.</summary>
    public void AddItemRefresh(int addItemCount, int focusItemIndex)
    {
        Scroll.ClearCells();
        ResetScroll();
        Scroll.ResetSnapIndex();
        totalCount += addItemCount;
        Fill();
        Scroll.ScrollToCell(Math.Max(0, Math.Min(focusItemIndex, totalCount - 1)), JumpSpeed);
    }

    /// <summary>Destroys the spare cells and the header.</summary>
    public void ResetScroll()
    {
        while (pool.TryPop(out var spare))
            spare.Destroy();
        header?.Destroy();
        header = null;
    }

    protected override void OnStart() => Fill();

    private void Fill()
    {
        (Scroll.templateSource, Scroll.dataSource, Scroll.totalCount) = (this, this, totalCount);
        Scroll.RefillCells(0);
    }
}
