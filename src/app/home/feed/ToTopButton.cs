namespace MorrowGate.UI;

/// <summary>Floats over a list, clear of the hearts, once its first row is out of sight, and takes it back there.</summary>
public sealed class ToTopButton(InfinityScrollView list) : Component
{
    private Button btnToTop = null!;

    public static ToTopButton Over(InfinityScrollView list) => new Node(nameof(ToTopButton)).Add(new ToTopButton(list));

    protected override void Build()
    {
        this.AsLayers(
            btnToTop = RoundButton("icon_arrow_up")
                .Named(nameof(btnToTop))
                .Pinned(Alignment.BottomLeft, Theme.Gap)
                .Hidden()
        );
        btnToTop.WhenClicked(list.ScrollToTop);
    }

    protected override void OnFrame() =>
        btnToTop.SetActive(list.RecyclingScrollRect.itemTypeStart > list.PrecedeCellCount);
}
