/*
 * Keeps number entries in a snapping scroll view and tracks the one in the middle. Scrolling,
 * adding the first entry and removing the selected one all go through Select, which swaps the
 * looks and raises Centered. Entries come and go only at the back, so an entry's index remains its
 * page number.
 */
using System.Globalization;

namespace MorrowGate.UI;

/// <summary>A column of numbers that spins and comes to rest with one of them, the selected one, in its middle.</summary>
public sealed class DateWheel : Component
{
    private const int RowsBesideMiddle = 2;

    private readonly List<DateTimeScrollerUnit> entries = [];
    private readonly Subject<Unit> centered = new();
    private PagedSnap snap = null!;
    private DateTimeScrollerUnit? selected;

    public IReadOnlyList<DateTimeScrollerUnit> Entries => entries;

    public string CenteredText => selected?.Text ?? "";

    /// <summary>Another entry has come to the middle.</summary>
    public Observable<Unit> Centered => centered;

    public void AddToBack(int number)
    {
        var (entry, index) = (Piece<DateTimeScrollerUnit>(), entries.Count);
        entry.SetText(number.ToString(CultureInfo.InvariantCulture));
        BareButton(entry).WhenClicked(() => snap.GoTo(index));
        entries.Add(entry);
        snap.Scroll.Content.Holding(entry);
        // Gives CenteredText a number before any scrolling, which SetupDay relies on in OnStart.
        if (selected is null)
            Select(entry);
    }

    /// <summary>
    /// Needs another entry to remain, since the last one left takes over the page and the
    /// selection.
    /// </summary>
    public void RemoveFromBack()
    {
        var last = entries[^1];
        entries.Remove(last);
        last.Node.Destroy();
        // With 31 entries and page 30 showing, removal leaves 30, so the wheel jumps to page 29.
        if (snap.Page >= entries.Count)
            snap.GoTo(entries.Count - 1, animate: false);
        if (selected == last)
            Select(entries[^1]);
    }

    protected override void Build()
    {
        var scroll = Scroll().Padded(0, Theme.Target * RowsBesideMiddle);
        snap = scroll.Node.Add(new PagedSnap { Spins = true });
        // Five rows show; the two rows of padding let the first and last entries reach the middle.
        this.AsLayers(scroll).Tall(Theme.Target * (RowsBesideMiddle * 2 + 1));
        scroll.Moved.Subscribe(_ => Select(entries.ElementAtOrDefault(snap.ClosestPage))).AddTo(this);
    }

    private void Select(DateTimeScrollerUnit? entry)
    {
        // Scrolling within one entry's reach raises nothing.
        if (entry == selected)
            return;
        selected?.SetSelected(false);
        selected = entry;
        selected?.SetSelected(true);
        centered.OnNext(default);
    }
}
