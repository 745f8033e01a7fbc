/*
 * Drives scroll widgets on a simulated shell with drags, presses and snaps, then checks offsets,
 * padding, callbacks and drawn pixels. The pull tests go through Refreshable, which wraps a scroll
 * view in a refresh checker, keeps the watched view in `view` and counts the checker's questions
 * in `refreshes`; it has to run before `view` or TopPadding is read. Place puts a widget on the
 * page and steps the stage before a test aims at it. World Y grows upwards, so a negative drag
 * pulls the content down.
 */
using MorrowGate.Engine;
using MorrowGate.UI;

namespace MorrowGate.Tests.Widgets;

/// <summary>Pull to refresh, and scroll views inside each other.</summary>
public sealed class ScrollingTests : IDisposable
{
    private readonly ShellStage stage = new();
    private ScrollView view = null!;
    private int refreshes;

    private float TopPadding => view.Content.Get<LayoutGroup>()!.Padding.Top;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The callback counts before it answers, so a refused pull of 150 still shows one question,
    /// while 60 is too short to ask at all. The list's top padding is 41 during loading and 0
    /// otherwise.
    /// </summary>
    [Theory]
    [InlineData(60, true, 0, false)]
    [InlineData(150, false, 1, false)]
    [InlineData(150, true, 1, true)]
    public void OnlyALongPullThatTheScreenAcceptsStartsARefresh(float pull, bool accepts, int asked, bool loads)
    {
        var checker = Refreshable(accepts);

        stage.Drag(view, new(0, -pull));

        Assert.Equal((asked, loads, loads), (refreshes, checker.isLoading, stage.Game.OnLoading));
        Assert.Equal(loads ? 41 : 0, TopPadding);
    }

    [Theory]
    [InlineData("answered at once", 1)]
    [InlineData("answered while hidden", 1)]
    [InlineData("never answered", 6)]
    [InlineData("forbidden", 0)]
    [InlineData("destroyed", 0)]
    public void ARefreshAlwaysEndsAndLiftsTheOverlay(string outcome, float seconds)
    {
        var checker = Refreshable(accepts: true);
        stage.Drag(view, new(0, -150));
        var start = stage.Runtime.Clock.Time;

        // "answered while hidden" matches both this check and the next, so the refresh is
        // completed first and the node switched off afterwards. "never answered" matches none of
        // the four, and the refresh has to end by itself about 6 seconds after the drag.
        if (outcome.StartsWith("answered"))
            checker.SetCompleted();
        if (outcome.EndsWith("hidden"))
            checker.Node.SetActive(false);
        if (outcome == "forbidden")
            checker.SetActive(false);
        if (outcome == "destroyed")
            checker.Node.Destroy();
        stage.WaitUntil(() => !stage.Game.OnLoading);

        Assert.Equal(seconds, stage.Runtime.Clock.Time - start, tolerance: 0.06);
        Assert.False(checker.isLoading);
        // A destroyed checker short-circuits this check, so the padding is read just for the
        // outcomes that leave the checker in place.
        Assert.True(checker.IsDestroyed || TopPadding == 0);
    }

    [Fact]
    public void TheIndicatorStandsStillWhileItIsPulledAndRunsWhileTheScreenReloads()
    {
        var checker = Refreshable(accepts: true);
        var spinner = checker.Node.GetInChildren<Spinner>().Single();
        var (from, pulled) = (view.Node.WorldRect.Center, view.Node.WorldRect.Center - new Vector2(0, 250));
        stage.Press(from);
        stage.MoveTo(Vector2.Lerp(from, pulled, 0.5f));
        stage.MoveTo(pulled);

        var held = Drawn(spinner);
        stage.Pass(0.3f);
        Assert.Equal(held, Drawn(spinner));
        // Two blank pictures would be equal as well, so a pixel that is not white has to show that
        // the spinner is drawn at all.
        Assert.Contains(held, color => color != Color.White);

        stage.Release(pulled);
        Assert.True(checker.isLoading);
        var loading = Drawn(spinner);
        stage.Pass(0.3f);
        Assert.NotEqual(loading, Drawn(spinner));
    }

    [Fact]
    public void DraggingAListBackTowardsItsTopIsNoPull()
    {
        var list = Kit.RecyclingList<Row>();
        Refreshable(accepts: true, list.RecyclingScrollRect);
        list.SetRows(Enumerable.Range(0, 100).Select(_ => new CellDataContainer()));
        // Rows are 100 tall, so a pull of 150 from row 50 goes back about a row and a half and
        // stays far from the top. After ScrollToTop the same pull counts.
        list.RecyclingScrollRect.RefillCells(50);

        stage.Drag(view, new(0, -150));
        Assert.Equal(0, refreshes);

        list.ScrollToTop();
        stage.Drag(view, new(0, -150));
        Assert.Equal(1, refreshes);
    }

    /// <summary>
    /// The larger axis decides: 100 across against 60 up moves the strip, and the tie of 80 and 80
    /// goes to the page.
    /// </summary>
    [Theory]
    [InlineData(-100, 60, true)]
    [InlineData(-80, 80, false)]
    public void ADragAcrossAStripGoesToThePageAroundIt(float x, float y, bool isStrips)
    {
        var strip = Kit.Strip<CustomScrollRect>(new Node("Wide").Sized(2000, 400));
        var page = Place(Kit.Scroll<CustomScrollRect>(strip, new Node("Long").Tall(2000)));
        List<string> heard = [];
        (strip.onBeginDrag, strip.onEndDrag) = (() => heard.Add("begin"), () => heard.Add("end"));

        stage.Drag(strip, new(x, y));

        Assert.Equal((isStrips, !isStrips), (strip.Offset.X > 0, page.Offset.Y > 0));
        Assert.Equal(isStrips ? ["begin", "end"] : [], heard);
    }

    [Fact]
    public void AViewSnapsToAChildAndKeepsToItsLimit()
    {
        var target = new Node("Target").Tall(100);
        var page = Place(
            Kit.Scroll<CustomScrollRect>(new Node("Above").Tall(900), target, new Node("Below").Tall(900))
        );

        page.SnapTo(target);
        Assert.Equal(page.Node.WorldRect.Top, target.WorldRect.Top, 0.1f);
        page.SnapCenterTo(target);
        Assert.Equal(page.Node.WorldRect.Center.Y, target.WorldRect.Center.Y, 0.1f);

        (page.isRestriceMinPosY, page.minPosY) = (true, page.Content.LocalPosition.Y + 30);
        // The limit is 30 more than the content's present Y, so a drag of 200 asks for more than
        // it allows and must end on it.
        stage.Drag(page, new(0, 200));
        Assert.Equal(page.minPosY, page.Content.LocalPosition.Y, 0.1f);
    }

    [Fact]
    public void AnInnerViewAtItsTopHandsAWholeDownwardDragToItsParent()
    {
        var inner = Kit.Scroll<QuickScrollRect>(new Node("Long").Tall(2000)).Tall(500);
        var outer = Place(Kit.Scroll<QuickScrollRect>(new Node("Head").Tall(300), inner));
        inner.quickParent = outer;
        // Content of 300 + 500 in a view 600 tall leaves 200 to scroll, so the outer view starts
        // at its far end, with room to take the whole pull of 100.
        outer.Offset = new(0, 200);
        stage.Step();

        stage.Drag(inner, new(0, -100));
        Assert.Equal(0, inner.Offset.Y);
        Assert.InRange(outer.Offset.Y, 90, 125);

        var rest = outer.Offset.Y;
        stage.Drag(inner, new(0, 100));
        Assert.InRange(inner.Offset.Y, 75, 110);
        Assert.Equal(rest, outer.Offset.Y);
    }

    private Color[] Drawn(Component widget)
    {
        using var screen = stage.Runtime.Screenshot();
        var box = widget.Node.WorldRect;
        // The array is filled before the screenshot is disposed; a lazy query would read the
        // pixels too late.
        return
        [
            .. from y in Enumerable.Range((int)box.Bottom, (int)box.Height)
            from x in Enumerable.Range((int)box.Left, (int)box.Width)
            select screen.GetPixel(x, y),
        ];
    }

    private ScrollTopChecker Refreshable(bool accepts, ScrollView? watched = null)
    {
        view = watched ?? Kit.Scroll<CustomScrollRect>(new Node("Long").Tall(2000));
        var checker = Place(Kit.PullToRefresh(view));
        checker.Initialize(stage.Game);
        checker.onRefresh = () => ++refreshes > 0 && accepts;
        return checker;
    }

    private T Place<T>(T widget)
        where T : Component
    {
        // As a page's widget, which works for its screen.
        widget.Sized(300, 600).Node.SetParent(stage.Game.pagePanel);
        widget.Node.Owner = Lifetime.Application;
        stage.Step();
        return widget;
    }

    private sealed class Row : LoopCellBase
    {
        public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) { }

        protected override void Build() => this.Tall(100);
    }
}
