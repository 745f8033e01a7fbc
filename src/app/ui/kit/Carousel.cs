namespace MorrowGate.UI;

/// <summary>Pages side by side, each as large as the view, of which one is in view at rest.</summary>
public sealed class Carousel : Component
{
    public PagedSnap Snap { get; private set; } = null!;

    public T AddPage<T>(T page)
        where T : IHasNode
    {
        page.Wide(Node.Width).Node.SetParent(Snap.Scroll.Content);
        return page;
    }

    protected override void Build() => Snap = Node.Add<PagedSnap>();

    protected override void OnResize()
    {
        foreach (var page in Snap.Scroll.Content.Children)
            page.Wide(Node.Width);
    }
}
