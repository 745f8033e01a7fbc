/*
 * Tests the popups, the source chooser and the toast: their texts and buttons, the answers they
 * give, and how they close by button, back key or timer. Open shows a popup, sets its content,
 * connects its answers to the shared list results and lets 0.3 seconds pass so that it can be
 * used. Time spent in Open counts towards a popup's timer. Several tests show the same popup class
 * again, because a handler or a timer left over from the first showing must not affect the second.
 */
using MorrowGate.Engine;
using MorrowGate.Tests.Core;
using MorrowGate.UI;

namespace MorrowGate.Tests.Widgets;

public sealed class PopupTests : IDisposable
{
    private readonly ShellStage stage = new();
    private readonly List<ePopupResult> results = [];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The back key gives Confirm where that is the one button and No where there is a choice of
    /// two. With three buttons, or with a timer, the popup closes without an answer.
    /// </summary>
    [Theory]
    [InlineData(ePopupBtnType.Confirm, "popup_confirm", ePopupResult.Confirm)]
    [InlineData(ePopupBtnType.YesOrNo, "popup_no popup_yes", ePopupResult.No)]
    [InlineData(ePopupBtnType.YesNoConfirm, "popup_no popup_yes popup_confirm", null)]
    [InlineData(ePopupBtnType.Timer, "", null)]
    public void EachKindHasItsButtonsAndItsAnswerToTheBackKey(ePopupBtnType type, string buttons, ePopupResult? answer)
    {
        var popup = Open<UI_Popup_Common_A>(type);
        var labels = buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(key => stage.Text(key));
        Assert.Equal(["Title", "two\nlines", .. labels], stage.Texts(popup));

        stage.Escape();
        // Three seconds outlast the timer, so the empty result of the timed case shows that
        // closing the popup also stopped its timer.
        stage.Pass(3);

        Assert.Equal(answer is { } given ? [given] : [], results);
        Assert.False(popup.IsLive);
        Assert.Null(popup.onResult);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AHandlerHearsOneAnswerUnlessItAsksForMore(bool resetOnResult, int heard)
    {
        var popup = Open<UI_Popup_Common_B>(ePopupBtnType.YesOrNo);
        popup.resetOnResult = resetOnResult;

        stage.Tap("popup_yes");
        // The first answer closed the popup. Showing it again without Set leaves whatever handler
        // it still has, so the second tap is heard only if resetOnResult was false.
        popup.Show();
        stage.Pass(0.3f);
        stage.Tap("popup_yes");

        Assert.Equal(Enumerable.Repeat(ePopupResult.Yes, heard), results);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("timer")]
    public void AHandlerThatOpensThePopupAgainKeepsTheNewHandler(string closedBy)
    {
        var popup = Open<UI_Popup_Common_A>(closedBy == "timer" ? ePopupBtnType.Timer : ePopupBtnType.Confirm);
        // The handler shows the same popup again while the first answer is still being delivered.
        // Cleaning up after that answer must not remove the handler set here.
        popup.onResult = _ =>
            stage.Game.ShowUI<UI_Popup_Common_A>()!.Set("", "Next", ePopupBtnType.YesOrNo).onResult = results.Add;

        if (closedBy == "button")
            stage.Tap("popup_confirm");
        else if (closedBy == "back key")
            stage.Escape();
        // Five seconds are enough for the timed popup to run out and for a leftover timer to
        // strike the new one, which has to stay open and unanswered.
        stage.Pass(5);
        Assert.Empty(results);
        stage.Tap("popup_yes");

        Assert.Equal([ePopupResult.Yes], results);
    }

    [Fact]
    public void ATimedPopupConfirmsItselfUnlessItWasHiddenBefore()
    {
        // Hidden at once, this popup must not confirm when its time is up. Otherwise results would
        // hold two answers.
        Open<UI_Popup_Common_C>(ePopupBtnType.Timer).Hide();
        var popup = Open<UI_Popup_Common>(ePopupBtnType.Timer);

        // With the 0.3 seconds from Open, the popup is still live at 1.9 seconds and gone at 2.1.
        stage.Pass(1.6f);
        Assert.True(popup.IsLive);
        stage.Pass(0.2f);

        Assert.False(popup.IsLive);
        Assert.Equal([ePopupResult.Confirm], results);
    }

    [Fact]
    public void EachPressOfTheBackKeyClosesOnlyWhatIsInFront()
    {
        ProbePages.AddTo(stage);
        stage.Open<ProbePages.Lower>();
        var page = stage.Open<ProbePages.Upper>().Page;
        var picker = Kit.Piece<DateTimeScroller>();
        picker.Node.SetParent(page);
        // Being made before the other popups must not put it behind them, as the order of showing
        // decides.
        stage.Game.GetUI<UI_Popup_Common_A>(); // Made first, shown last.
        Component[] stack =
        [
            page,
            picker,
            Open<UI_Popup_Common_B>(ePopupBtnType.YesOrNo),
            Open<UI_Popup_Common_Embedded>(ePopupBtnType.YesOrNo),
            Open<UI_Popup_Common_A>(ePopupBtnType.Confirm),
        ];

        // Each press removes the last live piece of the stack: after the first, the four before it
        // are left, and the fifth closes the upper page itself.
        for (var left = stack.Length - 1; left >= 0; left--)
        {
            stage.Back();
            Assert.Equal(stack[..left], stack.Where(piece => piece.IsLive));
        }
    }

    [Fact]
    public void TheTableOfParagraphsShowsOnlyWholePairs()
    {
        var popup = stage.Game.ShowUI<UI_Popup_Common_G2>()!;

        // Four headings and two texts make two pairs, so c and d are dropped.
        popup.SetTexts("about", ["a", "b", "c", "d"], ["1", "2"]);

        Assert.Equal(["about", "a", "1", "b", "2"], stage.Texts(popup));
    }

    [Theory]
    [InlineData("ImageSelect_Avatar", UI_Popup_ImageSelect.eType.FromMG_Wide)]
    [InlineData("ImageSelect_Album", UI_Popup_ImageSelect.eType.FromAlbum_BL)]
    [InlineData("Popup_cancel", null)]
    public void TheSourceChooserReportsTheSourceAndNotTheButton(string button, UI_Popup_ImageSelect.eType? expected)
    {
        // Starts as null, so the cancel case passes if the handler is given null or is not called
        // at all.
        UI_Popup_ImageSelect.eType? chosen = null;
        // The type decides which source a button stands for and which buttons are offered. With
        // this one the avatar button means FromMG_Wide and the preset button is missing.
        var popup = stage.Game.ShowUI<UI_Popup_ImageSelect>()!.SetData(UI_Popup_ImageSelect.eType.Type_WorldCategory);
        popup.onResult = source => chosen = source;
        stage.Pass(0.3f);
        Assert.False(stage.Shows("ImageSelect_Preset"));

        stage.Tap(button);

        Assert.Equal((expected, true), (chosen, popup.IsDestroyed));
    }

    [Theory]
    [InlineData("", UI_Toast_Message.eIconType.SadFace, "icon_sadface")]
    [InlineData("Title", (UI_Toast_Message.eIconType)9, "icon_book")]
    public void AToastFadesInStaysAndFadesOutWithoutTakingClicks(
        string title,
        UI_Toast_Message.eIconType type,
        string icon
    )
    {
        var popup = Open<UI_Popup_Common_A>(ePopupBtnType.Confirm);
        Node? toast = null;
        (float Alpha, bool IsActive)? closing = null;

        // The closing callback records the toast's state at that very moment. The expected (0,
        // true) means that it runs after the fade-out and before the toast is switched off.
        stage.Game.ShowToastMessage(
            type,
            title,
            "Said",
            2,
            shown => toast = shown,
            () => closing = (toast!.Alpha, toast.ActiveSelf)
        );
        stage.Pass(2);

        Assert.Equal(1, toast!.Alpha);
        // An empty title adds no text of its own.
        Assert.Equal(title == "" ? ["Said"] : [title, "Said"], stage.Texts(toast));
        Assert.Equal([icon], stage.All<Image>(toast).Select(image => image.Sprite?.Name).OfType<string>());
        // The point in the middle of the message must hit something other than the toast, and the
        // popup's button must stay within reach while the toast is showing.
        Assert.False(HitTest.At(stage.Canvas, stage.FindText("Said").Node.WorldRect.Center)!.IsWithin(toast));
        Assert.True(stage.CanReach(stage.FindText(stage.Text("popup_confirm"), popup)));

        stage.Pass(1);
        Assert.Equal((0, true), closing);
        Assert.False(toast.ActiveSelf);
    }

    private T Open<T>(ePopupBtnType type)
        where T : UI_Popup_Default
    {
        var popup = stage.Game.ShowUI<T>()!;
        // The verbatim string holds a backslash and an n, not a line break. The popup turns them
        // into one, as the expected texts show.
        popup.Set("Title", @"two\nlines", type).onResult = results.Add;
        stage.Pass(0.3f);
        return popup;
    }
}
