/*
 * Joins a paged view to a snapping scroller and keeps the selected index in the context that the
 * cells share. The scroller's values move the cells through UpdatePosition, while its selection
 * reports and the cells' clicks both lead to UpdateSelection, which refills the visible cells. The
 * first layout, normally caused by UpdateData, hooks up these handlers.
 */
namespace MorrowGate.UI;

/// <summary>A sideways selection list: the item that comes to rest in the middle, or is clicked, is the selected one.</summary>
public sealed class ScrollViewInfinite(Func<Node> cellTemplate) : PagedScrollView<ItemData, Context>, IDisposable
{
    private const float SelectSeconds = 0.35f;

    private readonly SnappingScroller scroller = new();
    private bool isDisposed;

    public IReadOnlyList<PagedScrollCell<ItemData, Context>> Pool => pool;

    public float CellInterval
    {
        get => cellInterval;
        set => scroller.ItemShare = cellInterval = value;
    }

    public float ScrollOffset => scrollOffset;

    public Node CellContainer => cellContainer;

    /// <summary>
    /// Copied into the context once, at the first layout, so set it before the first UpdateData.
    /// </summary>
    public IGameUI? GameUi { get; set; }

    public bool IsAutoDestroyCellUnits { get; set; } = true;

    protected override Func<Node> CellTemplate => cellTemplate;

    public override void Initialize()
    {
        base.Initialize();
        (Context.GameUi, Context.OnCellClicked) = (GameUi, SelectCell);
        (scroller.OnValueChanged, scroller.OnSelectionChanged) = (UpdatePosition, UpdateSelection);
    }

    public void UpdateData(IList<ItemData> items)
    {
        UpdateContents(items);
        (scroller.TotalCount, scroller.Loops) = (items.Count, loop);
    }

    public void UpdateSelection(int index)
    {
        if (Context.SelectedIndex == index)
            return;
        Context.SelectedIndex = index;
        Refresh();
    }

    public void SelectCell(int index)
    {
        if (index < 0 || index >= ItemsData.Count || index == Context.SelectedIndex)
            return;
        // Selecting before scrolling shows the choice at once, and a later report of the same
        // index changes nothing.
        UpdateSelection(index);
        scroller.ScrollTo(index, SelectSeconds, Ease.Out);
    }

    /// <summary>A component of the cell template, on a copy that stands in no scene.</summary>
    public T? GetCellUnit<T>()
        where T : class => cellTemplate().Get<T>();

    /// <summary>
    /// With IsAutoDestroyCellUnits off, the nodes outlive the pool and are left to whoever holds
    /// them.
    /// </summary>
    public void Free()
    {
        if (IsAutoDestroyCellUnits)
            pool.ForEach(cell => cell.Node.Destroy());
        pool.Clear();
    }

    public void Dispose()
    {
        if (!isDisposed)
            Free();
        isDisposed = true;
    }

    protected override void Build()
    {
        // The default interval does not pass through the CellInterval setter, so the scroller gets
        // it here.
        scroller.ItemShare = cellInterval;
        Node.Add(scroller);
    }
}
