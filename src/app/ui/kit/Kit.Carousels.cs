namespace MorrowGate.UI;

// Paged views.
public static partial class Kit
{
    /// <summary>Pages to swipe through, one at a time. Give it a height, or let it grow.</summary>
    public static Carousel Carousel(params ReadOnlySpan<Node> pages)
    {
        var carousel = Strip<CustomScrollRect>().Padded(0).Spaced(0).Stretching().Node.Add<Carousel>();
        foreach (var page in pages)
            carousel.AddPage(page);
        return carousel;
    }
}
