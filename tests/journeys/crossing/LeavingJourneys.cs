using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>Answers that come while their screen is on its way out.</summary>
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
}
