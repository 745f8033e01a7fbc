/*
 * Lays out items around a fractional position, using a pool just large enough to fill the range.
 * Subclasses supply the cell template; new items and new positions both end in the private
 * UpdatePosition, which initialises on first use, adds missing cells and gives each cell an item
 * and a place. A cell is refilled only when its item changes, it was hidden or a refresh is
 * forced; otherwise it is just moved.
 */
namespace MorrowGate.UI;

/// <summary>Spreads a few reused cells at even intervals over the range 0 to 1, around a position counted in items.</summary>
public abstract class PagedScrollView<TItemData, TContext> : Component
    where TContext : class, new()
{
    /// <summary>Repeats the items without end.</summary>
    public bool loop;

    public Action<PagedScrollCell<TItemData, TContext>>? onAddListItem;

    protected readonly List<PagedScrollCell<TItemData, TContext>> pool = [];
    protected float cellInterval = 0.2f;

    /// <summary>Where in the range the item at the current position stands.</summary>
    protected float scrollOffset = 0.5f;

    private bool initialized;
    private float currentPosition;
    private IList<TItemData> itemsSource = [];

    public IList<TItemData> ItemsData => itemsSource;

    public TContext Context { get; } = new();

    protected virtual Node cellContainer => Node;

    protected abstract Func<Node> CellTemplate { get; }

    public virtual void Initialize() { }

    /// <summary>
    /// Keeps the list itself, not a copy, so a cell already in view shows later changes to it only
    /// after a forced refresh.
    /// </summary>
    public virtual void UpdateContents(IList<TItemData> items)
    {
        itemsSource = items;
        Refresh();
    }

    public virtual void Relayout() => UpdatePosition(currentPosition, forceRefresh: false);

    public virtual void Refresh() => UpdatePosition(currentPosition, forceRefresh: true);

    public virtual void UpdatePosition(float position) => UpdatePosition(position, forceRefresh: false);

    private void UpdatePosition(float position, bool forceRefresh)
    {
        if (!initialized)
        {
            // Set before the call, so an Initialize that moves the view does not start itself
            // again.
            initialized = true;
            Initialize();
        }
        currentPosition = position;
        // With the default interval and offset, position 0 gives start -2.5, firstIndex -2 and
        // firstPosition 0.1; five cells stand at 0.1 to 0.9, and slot 2 puts item 0 at 0.5.
        var start = position - scrollOffset / cellInterval;
        var firstIndex = (int)MathF.Ceiling(start);
        var firstPosition = (firstIndex - start) * cellInterval;
        while (firstPosition + pool.Count * cellInterval < 1)
            AddCell();

        for (var slot = 0; slot < pool.Count; slot++)
        {
            // Picking the cell by the unwrapped index keeps an item on the same cell while it
            // scrolls, so only entering items need UpdateContent.
            var cell = pool[Circular(firstIndex + slot, pool.Count)];
            var index = loop ? Circular(firstIndex + slot, itemsSource.Count) : firstIndex + slot;
            var place = firstPosition + slot * cellInterval;
            if (index < 0 || index >= itemsSource.Count || place > 1)
            {
                cell.SetVisible(false);
                continue;
            }
            if (forceRefresh || cell.Index != index || !cell.IsVisible)
            {
                cell.Index = index;
                cell.SetVisible(true);
                cell.UpdateContent(itemsSource[index]);
            }
            cell.UpdatePosition(place);
        }
    }

    private void AddCell()
    {
        var node = CellTemplate();
        var cell =
            node.Get<PagedScrollCell<TItemData, TContext>>()
            ?? throw new InvalidOperationException(
                string.Format(
                    "PagedScrollCell<{0}, {1}> component not found in {2}.",
                    typeof(TItemData).Name,
                    typeof(TContext).Name,
                    node.Name
                )
            );
        node.SetParent(cellContainer);
        cell.SetContext(Context);
        cell.Initialize();
        cell.SetVisible(false);
        pool.Add(cell);
        onAddListItem?.Invoke(cell);
    }

    /// <summary>
    /// Wraps negatives too: -2 in a size of 5 gives 3. An empty size gives 0, which the caller's
    /// range check then hides.
    /// </summary>
    private static int Circular(int index, int size) => size < 1 ? 0 : (index % size + size) % size;
}

/// <summary>A paged view that shares nothing with its cells.</summary>
public abstract class PagedScrollView<TItemData> : PagedScrollView<TItemData, NullContext>;
