/*
 * Checks how the game manager makes, shares, orders and hides pieces of the screen: pages, popups,
 * toasts, the loading overlay, the fade and the debug overlay. Each test works on a fresh stage
 * with the probe pages as templates, calls the manager directly, and steps the stage where the
 * effect needs frames. Whether something is covered is judged by whether the pointer can reach the
 * page beneath or a click on a text gets through.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using static MorrowGate.Tests.Core.ProbePages;

namespace MorrowGate.Tests.Core;

public sealed class ScreenManagerTests : IDisposable
{
    private readonly ShellStage stage = new();

    public ScreenManagerTests() => ProbePages.AddTo(stage);

    private GameManager Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void APieceIsMadeOnceAndAnewAfterItIsDestroyed()
    {
        var page = Game.GetUI<ProbePages.UI_Page_Mailbox>()!;
        var popup = Game.GetUI<UI_Popup_Common_A>()!;

        Assert.Same(page, Game.GetUI<ProbePages.UI_Page_Mailbox>());
        // The repeated request for the page just above finds the existing copy and does not take
        // CurPage from the popup.
        Assert.Same(popup, Game.CurPage);
        // GetUI makes and initialises the piece but does not show it, so it is not live yet.
        Assert.Equal((1, false), (page.Initialisations, page.IsLive));
        Assert.Equal((Game.pagePanel, Game.popupPanel), (page.Node.Parent, popup.Node.Parent));

        Game.DestroyUI(page);
        Assert.True(page.IsDestroyed);
        Assert.NotSame(page, Game.GetUI<ProbePages.UI_Page_Mailbox>());
    }

    [Fact]
    public void TwoRequestsWhileATemplateLoadsShareOneCopy()
    {
        var copies = new List<UI_Popup_Common_B?>();

        // Whoever asks for a popup is who it works for; here the application does.
        Lifetime.Application.Run(() =>
        {
            Game.GetUIAsyc<UI_Popup_Common_B>(copies.Add);
            // Asked before the first request has been answered. Both callbacks must get the one
            // copy, and the panel must hold a single child.
            Game.GetUIAsyc<UI_Popup_Common_B>(copies.Add);
        });
        stage.WaitUntil(() => copies.Count == 2);

        Assert.Single(Game.popupPanel.Children);
        Assert.Same(copies[0], copies[1]);
    }

    [Fact]
    public void WhatAPopupSetsUpForItselfServesTheScreensThatShowItLater()
    {
        stage.Game.UseTemplate<ProbePages.UI_Popup_Common_F>();
        Game.ChangeState<ProbeState.A>();
        var first = Game.CurrentState!.Lifetime;
        first.Run(() => Game.ShowUI<ProbePages.UI_Popup_Common_F>());
        Game.ChangeState<ProbeState.B>();
        var second = Game.CurrentState!.Lifetime;
        second.Run(() => Game.ShowUI<ProbePages.UI_Popup_Common_F>());

        // Published for the application, while the popup was set up under the first state and last
        // shown by the second. The single entry in Heard must name the second, so neither the
        // publisher nor the maker counts.
        Lifetime.Application.Run(() => stage.Runtime.Messages.Publish(1));

        Assert.True(first.HasEnded);
        Assert.Equal([second], Game.GetUILoaded<ProbePages.UI_Popup_Common_F>()!.Heard);
    }

    [Theory]
    [InlineData(14)]
    [InlineData(47)]
    [InlineData(53)]
    public void ANumberThatNamesNoPieceGivesNoneAndSaysSo(int number)
    {
        var name = (UIHeader.EName)number;
        var answers = new List<Node?>();
        var current = Game.CurPage;

        Assert.Null(Game.GetUI(name));
        Game.GetUIAsync(name, answers.Add);
        stage.Step();

        Assert.Equal([null], answers);
        Assert.Same(current, Game.CurPage);
        // Two lines, one from the direct request and one from the asynchronous one.
        Assert.Equal(2, stage.Log.Lines.Count(line => line.EndsWith($"loadUI Error, LoadAsset Fail {number}")));
    }

    [Fact]
    public void OnlyTheLatestPopupIsInFront()
    {
        // A page alone does not count as a popup, so the answer stays false until the first popup
        // opens.
        Game.ShowUI<ProbePages.UI_Page_Main>();
        Assert.False(Game.IsAnyPopupActive());

        var first = Game.OpenPopupNormal("title", "text")!;
        var second = Game.OpenPopupOnlyTitleNormal("text")!;

        Assert.True(Game.IsAnyPopupActive());
        Assert.Equal((false, true), (Game.IsFrontPopup(0, first), Game.IsFrontPopup(0, second)));
    }

    [Fact]
    public void ToastsShowOneAtATimeInOrderEvenAfterACallbackFails()
    {
        // The first toast throws on purpose, and the stage has to put up with that for the queue
        // to be watched further.
        stage.ToleratesExceptions = true;
        var events = new List<string>();
        Game.LoadToastMessage();

        Game.ShowToastMessage("broken", onShow: _ => throw new InvalidDataException());
        foreach (var text in new[] { "a", "b" })
            Game.ShowToastMessage(text, onShow: _ => events.Add("+" + text), onClose: () => events.Add("-" + text));
        // Two toasts with a show and a close each make four events. "-a" before "+b" proves that
        // they do not overlap.
        stage.WaitUntil(() => events.Count == 4);

        Assert.Equal(["+a", "-a", "+b", "-b"], events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLoadingOverlayBlocksThePointerOnlyWhenAsked(bool blocks)
    {
        var page = Game.ShowUI<ProbePages.UI_Page_Mailbox>()!;

        Game.ShowLoadingUI(blocks);
        stage.Pass(0.7f);
        Assert.Equal(!blocks, stage.CanReach(page));

        // A question takes it down for a while, and the wait that goes on afterwards puts it back as it was.
        Game.BeginQuestion();
        Assert.True(stage.CanReach(page));
        Game.EndQuestion();
        // The overlay comes back with a step after the question ends, and must block or let
        // through just as it did before.
        stage.Step();
        Assert.Equal(!blocks, stage.CanReach(page));

        Game.HideLoadingUI();
        Assert.True(stage.CanReach(page));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuestionStaysInFrontOfTheLoadingOverlayAndTheOverlayOfThePageAfterwards(bool asksFirst)
    {
        var page = Game.ShowUI<ProbePages.UI_Page_Mailbox>()!;
        var answers = 0;
        // The question is asked either before or after the overlay is raised, and must be
        // clickable in both orders.
        if (asksFirst)
            Game.Ask("text", "Go on", "Stay", () => answers++);
        Game.ShowLoadingUI(isBlockTouch: true);
        if (!asksFirst)
            Game.Ask("text", "Go on", "Stay", () => answers++);
        stage.Pass(0.7f);

        stage.ClickText("Go on");
        // Raised again while no question waits, it covers the page as before.
        Game.ShowLoadingUI(isBlockTouch: true);
        stage.Step();

        // Answered exactly once, the overlay still up, and the page beneath it out of reach.
        Assert.Equal((1, true, false), (answers, Game.OnLoading, stage.CanReach(page)));
    }

    [Fact]
    public void TheFadeStartsFromItsAlphaAndStopsWhereItIsHidden()
    {
        var fade = Game.ShowUI<UI_Top_FadeInOut>()!.SetAlpha(0.4f);

        Game.StartRoutine(fade.JobFadeIn(1));
        stage.Pass(0.5f);
        fade.Hide();
        stage.Pass(1);

        // Fading from 0.4 over one second leaves 0.4 × 0.5 = 0.2 at half a second. The second that
        // passes after Hide must not change it.
        Assert.Equal(0.2, fade.img.Color.A, tolerance: 0.01);
    }

    [Fact]
    public void AQuestionAskedUnderTheFadeCanBeAnswered()
    {
        Game.Push<Lower>(new LoadStateParam { cmd = AbstractGameState.FADE_IN_LAST });
        var answered = false;

        Game.Ask("text", "Go on", "Stay", () => answered = true);
        stage.Pass(0.3f);
        stage.ClickText("Go on");

        // IsChanging proves that the click got through while the fade was still at work, not after
        // the change had ended.
        Assert.True(answered && Game.IsChanging);
        stage.WaitForState<Lower>();
        Assert.Null(Game.GetUILoaded<UI_Top_FadeInOut>());
    }

    [Fact]
    public void TheDebugOverlayShowsItsFiguresUntilItIsClosed()
    {
        var overlay = Game.ShowUI<UI_Top_Debug>()!;
        stage.Step();
        // The memory figures vary from run to run, so only their form is matched, while the frame
        // rate has to be exactly 60.
        Assert.Matches(@"^60 FPS RM: [\d,.]+MB,AM: [\d,.]+MB,URM: [\d,.]+MB$", string.Join(' ', stage.Texts(overlay)));

        stage.Click(stage.All<Button>(overlay).Single());

        Assert.True(overlay.IsDestroyed);
    }

    /// <summary>
    /// The first two codes have texts of their own; 5 stands for codes that get the general server
    /// message. The code is passed to the text lookup as well.
    /// </summary>
    [Theory]
    [InlineData(700, "Popup_Not_Enough_Coin")]
    [InlineData(1060, "Popup_Not_Enough_Energy")]
    [InlineData(5, "Popup_Desc_Server_Err")]
    public void AServerCodeIsExplainedAndEndsTheWait(int code, string key)
    {
        Game.ShowLoadingUI(isBlockTouch: true);

        Game.HandleCommonError(code);

        Assert.Contains(TxtMgr.Get(key, code), stage.Texts());
        // Catches a missing text: if the lookup gave back the bare key, the assertion above would
        // still pass.
        Assert.DoesNotContain(key, stage.Texts(), StringComparer.OrdinalIgnoreCase);
        Assert.False(Game.OnLoading);
    }

    /// <summary>
    /// Width over height is 0.5625, 0.7 and 0.75. Only the last matches the height, so the switch
    /// lies above 0.7 and no higher than 0.75.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0)]
    [InlineData(700, 1000, 0)]
    [InlineData(1080, 1440, 1)]
    public void AWideScreenMatchesTheHeight(float width, float height, float match)
    {
        stage.Runtime.ScreenSize = new(width, height);

        Game.SetCanvasAspectRatio();

        Assert.Equal(match, stage.Runtime.Canvas!.Match);
    }
}
