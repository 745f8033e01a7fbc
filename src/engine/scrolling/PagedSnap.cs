namespace MorrowGate.Engine;

/// <summary>
/// Makes the sideways <see cref="ScrollView"/> on its node come to rest on one of its content's active children. A
/// swipe or a turn of the wheel moves on by one page.
/// </summary>
public sealed class PagedSnap : Component, IWheelHandler
{
    private const float SwipeSpeed = 200;
    private const float SmoothTime = 0.09f;
    private const double WheelPause = 0.3;

    private readonly Subject<int> pageChanged = new();
    private float speed;
    private double lastWheel = double.NegativeInfinity;

    public ScrollView Scroll { get; private set; } = null!;

    /// <summary>The page that the view rests on or is heading for.</summary>
    public int Page { get; private set; }

    public int PageCount => Pages.Count();

    /// <summary>The page nearest to the middle of the view just now.</summary>
    public int ClosestPage => PageCount == 0 ? 0 : Pages.Index().MinBy(page => Math.Abs(DistanceTo(page.Item))).Index;

    public Observable<int> PageChanged => pageChanged;

    private IEnumerable<Node> Pages => Scroll.Content.Children.Where(child => child.ActiveSelf);

    public void GoTo(int page, bool animate = true)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (!animate)
        {
            Node.SettleLayout();
            Scroll.Offset = new(RestingOffset(), 0);
            speed = 0;
        }
        if (Page != before)
            pageChanged.OnNext(Page);
    }

    public bool OnWheel(PointerEvent pointer)
    {
        var next = Page + Math.Sign(pointer.IsSideways ? pointer.Delta.X : -pointer.Delta.Y);
        if (next < 0 || next >= PageCount)
            return false;
        if (Runtime.Clock.Time - lastWheel >= WheelPause)
        {
            lastWheel = Runtime.Clock.Time;
            GoTo(next);
        }
        return true;
    }

    protected override void Build()
    {
        Scroll = Node.Get<ScrollView>() ?? throw new InvalidOperationException("Paged snapping needs a scroll view.");
        (Scroll.Inertia, Scroll.WheelSensitivity) = (false, 0);
        Scroll.DragEnded.Subscribe(_ => Settle()).AddTo(this);
    }

    protected override void OnFrame()
    {
        if (Scroll.IsDragging)
            return;
        var (offset, resting) = (Scroll.Offset.X, RestingOffset());
        if (Math.Abs(offset - resting) < 0.01f)
            return;
        (var next, speed) = ScrollPhysics.Spring(offset, speed, resting, SmoothTime, Runtime.Clock.DeltaTime);
        Scroll.Content.AnchoredPosition -= new Vector2(next - offset, 0);
    }

    private void Settle()
    {
        speed = -Scroll.Velocity.X;
        Scroll.StopMovement();
        var closest = ClosestPage;
        GoTo(closest == Page && Math.Abs(speed) > SwipeSpeed ? Page + Math.Sign(speed) : closest);
    }

    private float RestingOffset() =>
        Pages.ElementAtOrDefault(Page) is { } page
            ? Math.Clamp(Scroll.Offset.X + DistanceTo(page), 0, Scroll.Range.X)
            : 0;

    private float DistanceTo(Node page) => page.RectIn(Node).Center.X - Node.Rect.Center.X;
}
