using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using static MorrowGate.Tests.Journeys.OptionSteps;

namespace MorrowGate.Tests.Journeys;

/// <summary>Answers that come while their screen is on its way out, and requests of a screen that is covered.</summary>
public sealed class LeavingJourneys
{
    [Fact]
    public void AnAvatarDeletedWhileTheListSlidesOutIsGoneFromTheHub()
    {
        using var app = AppDriver.SignedIn();
        app.StartAvatar();
        app.SaveAndGoHome();
        Assert.Single(app.All<UI_ContentsUnit_Avatar_Horizontal>());
        app.Tap("See_More");
        app.WaitForState<StateAvatarList>();
        app.TapNamed("btnMenu");
        app.Tap("Popup_Delete_Btn");
        app.TapNamed("btnSelect");
        app.Wire.Hold("charactedel");
        app.Tap("Btn_Delete");
        app.Click(app.FindText(app.Text("Popup_Delete_Btn"), app.Page<UI_Popup_Default>()));
        app.WaitUntil(() => !app.Game.IsAnyPopupActive());

        // The back key works behind the overlay: once to leave the delete mode, and again to leave the list.
        app.Escape();
        app.Pass(0.5f);
        app.Escape();
        app.WaitUntil(() => app.Game.IsChanging, what: "the list to slide out");
        app.Wire.Mend();
        app.Step(2);
        Assert.True(app.Game is { IsChanging: true, CurrentState: StateAvatarList }, "The list has gone already.");

        app.WaitForHome();
        Assert.Empty(app.All<UI_ContentsUnit_Avatar_Horizontal>());
    }

    [Fact]
    public void LeavingTheOptionsWhileADrawingWaitsSendsTheDrawingToTheMailbox()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.Wire.Hold("divor/drawing");
        app.Tap("Btn_ai_make");
        app.ClickText(app.Text("Btn_ai_make"));
        // The connection goes: the instant save of the leave is tried again once, and then the user is asked.
        app.Wire.Fail("divor/promptsave", Fault.Drop, times: 2);
        app.Back();
        app.Tap("뒤로가기");
        app.WaitForText("Retry");

        // The drawing's answer comes first, and its job goes on to its end behind the question.
        app.Wire.Mend();
        app.WaitUntil(() => app.Wire.Sent("divor/drawing/").Count == 1, what: "the drawing's first check");
        app.Pass(1);
        app.ClickText(app.Text("Retry"));
        var toldSaved = false;
        for (var frame = 0; frame < 120; frame++, app.Step())
            toldSaved |= app.Shows("작성중이던 내용이 임시저장되었어요.");

        app.WaitForState<StateAIimageStyle>();
        app.Settle();
        Assert.True(toldSaved);
        Assert.IsType<UI_Page_AIimage_Style>(Assert.Single(app.Game.PageRectTransform.Children).Get<Base>());
        var mail = app.Backend().Ok("mailbox/list", new { page = 1, paginate = 20 })["mailbox"]!["data"]!.AsArray();
        Assert.Single(mail, row => (int)row!["send_type"]! == (int)eMailboxSendType.Divor);
    }

    [Fact]
    public void AScreenOverTheStudioThatAsksForTheHubGetsItWithTheTab()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.WaitForState<StateAIimageMaking>();

        // As a tab bar on that screen would ask.
        var over = app.Game.CurrentState!;
        over.Lifetime.Run(() =>
            app.Runtime.Messages.Publish(new GoToHomeMessage(UI_Contents_MainBottomBar.MYPAGE_TAB_INDEX))
        );

        app.WaitForHome();
        Assert.True(app.Shows("My_Page_Mailbox"));
        Assert.IsType<UI_Page_Main>(Assert.Single(app.Game.PageRectTransform.Children).Get<Base>());
    }
}
