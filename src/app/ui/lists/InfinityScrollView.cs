namespace MorrowGate.UI;

/// <summary>
/// The list of every screen: it owns the rows, and feeds the recycling scroll rect on its node with cells. Fixed
/// objects may lead it; each of them needs a placeholder row at the start of the rows.
/// </summary>
public sealed partial class InfinityScrollView : Component, RecyclingScrollTemplateSource, RecyclingScrollDataSource
{
    /// <summary>Hears of every new cell once, after its InitAfterCreation: the place to hook its events.</summary>
    public Action<Node>? onAddItem;

    public Func<Node>? headerCellTemplate;

    private readonly List<Node> objPrecedeCells = [];
    private readonly Stack<Node> pool = new();
    private Node? header;
    private IGameUI? iUI;

    /// <summary>Makes a new cell.</summary>
    public Func<Node> CellTemplate { get; set; } = null!;

    public RecyclingScrollRect RecyclingScrollRect { get; private set; } = null!;

    public int PrecedeCellCount => objPrecedeCells.Count;

    private IGameUI Screens => iUI ?? Node.GetInParents<IGameUI>()!;

    /// <summary>The cells of one kind that show a row now, in row order.</summary>
    public IEnumerable<T> LiveCells<T>()
        where T : class => RecyclingScrollRect.Cells.Select(cell => cell.Get<T>()).OfType<T>();

    public void ScrollToTop()
    {
        if (datas.Count > 0)
            RecyclingScrollRect.ScrollToCell(0, 100, isForceScroll: true);
    }

    public void AddPrecedeCell(Node obj) => InsertPrecedeCell(obj, PrecedeCellCount);

    public void InsertPrecedeCell(Node obj, int index)
    {
        // Inserting right after the last fixed object is appending.
        if (objPrecedeCells.Contains(obj) || !IsFound(index, PrecedeCellCount + 1))
            return;
        objPrecedeCells.Insert(index, obj);
        obj.Get<LoopCellBase>()?.isLoopCell = false;
        Shelve(obj);
    }

    public bool RemovePrecedeCell(Node obj)
    {
        obj.SetActive(false);
        return objPrecedeCells.Remove(obj);
    }

    /// <summary>Hands the spare cells over, for another list with the same cells to use.</summary>
    public void CacheAllObjects(ref List<Node> cache)
    {
        foreach (var cell in pool)
            IScrollCellReceiver.Notify(cell);
        cache.AddRange(pool);
        pool.Clear();
    }

    public void SetCachedObjects(ref List<Node> cache)
    {
        foreach (var cell in cache)
        {
            Shelve(cell);
            pool.Push(cell);
        }
        cache.Clear();
    }

    public Node GetObject(int index)
    {
        if (index >= 0 && index < PrecedeCellCount)
            return objPrecedeCells[index];
        if (pool.TryPop(out var spare))
            return spare;

        var cell = CellTemplate();
        cell.SetParent(RecyclingScrollRect.Content);
        cell.Get<Base>()?.SetUp(Screens);
        onAddItem?.Invoke(cell);
        return cell;
    }

    public Node? GetHeaderObject() => header ??= headerCellTemplate?.Invoke();

    public void ReturnObject(Node node)
    {
        IScrollCellReceiver.Notify(node);
        Shelve(node);
        if (node.Get<LoopCellBase>() is not { } cell)
            return;
        Runtime.Guard(cell, static leaving => leaving.ToDefault());
        if (cell.isLoopCell)
            pool.Push(node);
    }

    public void ProvideData(LoopCellBase cell, int idx)
    {
        cell.index = idx;
        if (idx >= 0 && idx < datas.Count)
            cell.OnUpdateScroll(idx, datas[idx], Screens);
    }

    protected override void Build() => InitScrollView();

    private void InitScrollView()
    {
        RecyclingScrollRect =
            Node.Get<RecyclingScrollRect>()
            ?? throw new InvalidOperationException("A list needs a recycling scroll rect.");
        (RecyclingScrollRect.templateSource, RecyclingScrollRect.dataSource) = (this, this);
    }

    private void Shelve(Node cell)
    {
        cell.SetActive(false);
        cell.SetParent(Node);
    }
}
