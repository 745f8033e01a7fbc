/*
 * Checks how states with pages slide in, cover each other, refill and come back, on a stage 390
 * wide and 844 high. The constructor opens Lower, and each test moves on from there, mostly
 * waiting for a state to arrive before it asserts. The evidence is the colour near either edge
 * (black for Lower, the accent for Upper), the steps that Lower writes down, the owner of a
 * routine, and the log.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using static MorrowGate.Tests.Core.ProbePages;

namespace MorrowGate.Tests.Core;

public sealed class PageStateTests : IDisposable
{
    /// <summary>
    /// With the canvas 390 wide, x = 10 and x = 380 lie on different pages while one slides over
    /// the other, so two samples show its direction.
    /// </summary>
    private static readonly Vector2 LeftEdge = new(10, 400);
    private static readonly Vector2 RightEdge = new(380, 400);

    private readonly ShellStage stage = new();
    private readonly Lower lower;

    public PageStateTests()
    {
        // The templates come first, so that Lower is opened with the probe page.
        ProbePages.AddTo(stage);
        lower = stage.Open<Lower>();
    }

    private GameManager Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void APageSlidesInOverItsParentAndBackOutOnTheBackKey()
    {
        Game.Push<Upper>();
        stage.Pass(0.14f);
        // Partway in, Upper already covers the right edge but not yet the left, so it comes from
        // the right.
        Assert.Equal((Color.Black, Theme.Accent), (stage.ColorAt(LeftEdge), stage.ColorAt(RightEdge)));

        var upper = stage.WaitForState<Upper>().Page;
        Assert.False(lower.Page.IsLive);

        stage.Escape();
        stage.Pass(0.12f);
        Assert.Equal((Color.Black, Theme.Accent), (stage.ColorAt(LeftEdge), stage.ColorAt(RightEdge)));

        stage.WaitForState<Lower>();
        Assert.True(upper.IsDestroyed);
        // There is no "refill", because no message set needReload while Lower was covered.
        Assert.Equal(["wire", "fill", "return LoadStateParam"], lower.Steps);
    }

    [Fact]
    public void AStaleParentIsFilledAgainInPlaceAndGetsTheChildsParameter()
    {
        var upper = stage.Open<Upper>();
        // Lower sets needReload on whatever message it receives, so Fill runs again on the return,
        // with isReloading set, and notes "refill".
        Game.SendMessage(new AvatarChangedMessage());

        upper.Close(new DrawingStyleStateParam { cmd = AbstractGameState.CLOSING });
        // The overlay is up from the close on and must be gone once Lower is back, after a refill
        // that itself waits 0.1 s.
        Assert.True(Game.OnLoading);
        stage.WaitForState<Lower>();

        Assert.Equal(["wire", "fill", "refill", "return DrawingStyleStateParam"], lower.Steps);
        Assert.False(Game.OnLoading);
        Assert.Equal(Color.Black, stage.ColorAt(RightEdge));
    }

    [Fact]
    public void AStateRevivedByBackIsInPlaceAndHasItsBackKeyAgain()
    {
        stage.Open<Upper>();
        Game.ChangeStateAsync<ProbeState.B>();
        stage.WaitForState<ProbeState.B>().Back();
        stage.WaitForState<Upper>();
        // The accent at the left edge shows that the revived page lies fully in place and not at
        // the offset of a slide.
        Assert.Equal(Theme.Accent, stage.ColorAt(LeftEdge));

        stage.Escape();

        stage.WaitForState<Lower>();
        Assert.DoesNotContain(stage.Log.Lines, line => line.Contains("Tween reverse null error"));
    }

    [Fact]
    public void OnePressOfTheBackKeyClosesThePopupAndNotAlsoThePage()
    {
        stage.Open<Upper>();
        var answers = new List<string>();
        Game.Ask("text", "yes", "no", () => answers.Add("yes"), () => answers.Add("no"));

        stage.Escape();
        // Leaves time for the page to close, had the same key press reached it too.
        stage.Pass(1);

        Assert.Equal(["no"], answers);
        Assert.True(Game.IsCurrent<Upper>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLoadingOverlayGoesWithThePageThatRaisedIt(bool isLoweredForAQuestion)
    {
        var upper = stage.Open<Upper>();
        // As a click on the page does before it asks the server.
        upper.Lifetime.Run(() => Game.ShowLoadingUI(isBlockTouch: true));
        if (isLoweredForAQuestion)
            Game.BeginQuestion();

        Game.ChangeStateAsync<ProbeState.B>();
        stage.WaitForState<ProbeState.B>();
        if (isLoweredForAQuestion)
            Game.EndQuestion();
        // The question ended after the page that raised the overlay had gone. This frame is the
        // chance for the overlay to come back wrongly.
        stage.Step();

        Assert.False(Game.OnLoading);
    }

    [Fact]
    public void TheEndOfTheRunDuringAChangePutsNoPageBack()
    {
        Game.ChangeStateAsync<Upper>();
        stage.Step();
        Assert.True(Game.IsChanging);
        // Show raises this count, so a page put back during the shutdown would be noticed.
        var showings = lower.Page.Showings;

        stage.Runtime.Dispose();

        Assert.Equal(showings, lower.Page.Showings);
    }

    [Fact]
    public void APageThatCannotBeMadeUndoesItsPush()
    {
        // AddTo registers no template for this state's page, so making it fails and Lower has to
        // be current again.
        Game.Push<Pageless>();

        Assert.Same(lower, stage.WaitForState<Lower>());
        Assert.EndsWith("Failed UIManager.GetUI<UI_Page_Uncatalogued>", stage.Log.Lines.Last());
    }

    [Fact]
    public void AStateWhosePageWasDestroyedByATwinMakesANewOne()
    {
        stage.Open<Upper>();
        // The second Lower uses the same page type as the first, and closing it destroys that
        // page. The first must then build another when Upper closes.
        stage.Open<Lower>().Close();
        stage.WaitForState<Upper>().Close();

        Assert.Same(lower, stage.WaitForState<Lower>());
        Assert.Equal(Color.Black, stage.ColorAt(RightEdge));
    }

    [Fact]
    public void ANewVisitThatKeepsItsPageHasThePagesWork()
    {
        var keeping = stage.Open<Keeping>();
        var page = keeping.Page;
        var earlier = keeping.Lifetime;
        Game.ChangeStateAsync<ProbeState.B>();
        // Keeping only hides its page on disposal, so going back finds the same page under a new
        // Lifetime.
        stage.WaitForState<ProbeState.B>().Back();
        stage.WaitForState<Keeping>();
        Assert.Same(page, keeping.Page);
        Assert.True(earlier.HasEnded);

        // What is begun on the page, by whoever, works for the visit now under way.
        Routine routine = null!;
        Lifetime.Application.Run(() => routine = page.StartRoutine(JobWaitAFrame()));
        stage.Step(2);

        Assert.Same(keeping.Lifetime, routine.Owner);
        Assert.True(routine.IsDone && !routine.WasCutShort);
    }

    private static IEnumerator JobWaitAFrame()
    {
        yield return null;
    }

    [Theory]
    [InlineData(ETweenDirection.Right_Left, 390, 0)]
    [InlineData(ETweenDirection.Left_Right, -390, 0)]
    [InlineData(ETweenDirection.Top_Bottom, 0, 844)]
    [InlineData(ETweenDirection.Bottom_Top, 0, -844)]
    [InlineData(ETweenDirection.None, 0, 0)]
    public void APieceLeavesTheWayItCame(ETweenDirection direction, float x, float y)
    {
        var page = Game.ShowUI<ProbePages.UI_Page_Mailbox>()!;
        // The start is one full width or height away: Right_Left begins at x = 390, just past the
        // right edge, while None begins in place.
        var start = new Rect(x, y, 390, 844);

        var slide = Game.StartRoutine(page.Play_TP(direction));
        // Checked before a frame passes, so starting the routine must place the piece at once.
        Assert.Equal(start, page.Node.WorldRect);
        stage.WaitUntil(() => slide.IsDone, 0.3f);
        Assert.Equal(stage.Canvas.WorldRect, page.Node.WorldRect);

        // Takes no direction, so the piece has to remember the one given to Play_TP.
        slide = Game.StartRoutine(page.PlayReverse_TP());
        stage.WaitUntil(() => slide.IsDone, 0.3f);
        Assert.Equal(start, page.Node.WorldRect);
    }

    [Fact]
    public void ASlideEndsWhenItsPieceIsHidden()
    {
        var slide = Game.StartRoutine(lower.Page.PlayReverse_TP());
        stage.Step(3);

        lower.Page.Hide();

        stage.WaitUntil(() => slide.IsDone, 0.1f);
    }
}
