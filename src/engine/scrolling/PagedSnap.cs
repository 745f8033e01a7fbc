namespace MorrowGate.Engine;

/// <summary>
/// Makes the <see cref="ScrollView"/> on its node come to rest on one of its content's active children. A
/// swipe or a turn of the wheel moves on by one page.
/// </summary>
public sealed class PagedSnap : Component, IWheelHandler
{
    private const float SwipeSpeed = 200;
    private const float SmoothTime = 0.09f;
    private const double WheelPause = 0.3;
    private const float SpinSeconds = 0.2f;

    private readonly Subject<int> pageChanged = new();
    private float speed;
    private double lastWheel = double.NegativeInfinity;

    public ScrollView Scroll { get; private set; } = null!;

    /// <summary>Lets a swipe carry on over many pages and counts every notch of the wheel, as a picker does.</summary>
    public bool Spins { get; set; }

    /// <summary>The page that the view rests on or is heading for.</summary>
    public int Page { get; private set; }

    public int PageCount => Pages.Count();

    /// <summary>The page nearest to the middle of the view just now.</summary>
    public int ClosestPage => PageNear(0);

    public Observable<int> PageChanged => pageChanged;

    private IEnumerable<Node> Pages => Scroll.Content.Children.Where(child => child.ActiveSelf);

    /// <summary>The direction in which the view's offset grows.</summary>
    private Vector2 OffsetAxis => Scroll.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>The direction in which later pages lie: to the right, or down.</summary>
    private Vector2 Onwards => Scroll.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Offset => Vector2.Dot(Scroll.Offset, OffsetAxis);

    public void GoTo(int page, bool animate = true)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (!animate)
        {
            Node.SettleLayout();
            Scroll.Offset = OffsetAxis * RestingOffset();
            speed = 0;
        }
        if (Page != before)
            pageChanged.OnNext(Page);
    }

    public bool OnWheel(PointerEvent pointer)
    {
        var next = Page + Math.Sign(pointer.IsSideways ? pointer.Delta.X : -pointer.Delta.Y);
        if (next < 0 || next >= PageCount)
            return Spins;
        if (Spins || Runtime.Clock.Time - lastWheel >= WheelPause)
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
        var (offset, resting) = (Offset, RestingOffset());
        if (Math.Abs(offset - resting) < 0.01f)
            return;
        (var next, speed) = ScrollPhysics.Spring(offset, speed, resting, SmoothTime, Runtime.Clock.DeltaTime);
        Scroll.Content.AnchoredPosition -= Onwards * (next - offset);
    }

    private void Settle()
    {
        speed = -Vector2.Dot(Scroll.Velocity, Onwards);
        Scroll.StopMovement();
        var closest = PageNear(Spins ? speed * SpinSeconds : 0);
        GoTo(closest == Page && Math.Abs(speed) > SwipeSpeed ? Page + Math.Sign(speed) : closest);
    }

    private float RestingOffset() =>
        Pages.ElementAtOrDefault(Page) is { } page
            ? Math.Clamp(Offset + DistanceTo(page), 0, Vector2.Dot(Scroll.Range, OffsetAxis))
            : 0;

    private int PageNear(float distance) =>
        PageCount == 0 ? 0 : Pages.Index().MinBy(page => Math.Abs(DistanceTo(page.Item) - distance)).Index;

    private float DistanceTo(Node page) => Vector2.Dot(page.RectIn(Node).Center - Node.Rect.Center, Onwards);
}
