using System.Net;
using MorrowGate.GameState;
using static MorrowGate.Tests.Journeys.OptionSteps;

namespace MorrowGate.Tests.Journeys;

/// <summary>Answers that arrive after their screen has gone, or while another covers it.</summary>
public sealed class LateAnswerJourneys
{
    private static readonly Dictionary<string, Fault> Failures = new()
    {
        ["500"] = Fault.ServerError,
        ["dropped connection"] = Fault.Drop,
    };

    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void AnOrderThatFailsOnceTheEditorHasGoneShowsNothingOverTheStyles(string failure)
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.Wire.Hold("divor/drawing", Failures[failure]);
        app.Tap("Btn_ai_make");
        app.ClickText(app.Text("Btn_ai_make"));
        // The back key works behind the overlay, and the question whether to leave stands in front of it.
        app.Back();
        app.Tap("뒤로가기");
        app.WaitForState<StateAIimageStyle>();

        app.Wire.Mend();
        app.Settle();

        Assert.Single(app.Orders());
        Assert.DoesNotContain(app.Texts(), text => text.Contains(app.Text("Network_Error_Message")));
        Assert.False(app.Game.IsAnyPopupActive());
        app.ChooseStyle();
        app.WaitForState<StateAIimageMaking>();
    }

    [Fact]
    public void ALogOutAnsweredOnceTheSettingsHaveGoneEndsTheSessionWithoutTheirNotice()
    {
        using var app = AppDriver.SignedIn();
        var withOldToken = app.Backend();
        app.Tap(app.Canvas.Find("btnSettings")!);
        app.Wire.Hold("logout");
        app.Tap("Setting_Logout");
        app.ClickText(app.Text("Popup_yes"));
        app.Pass(0.5f);
        app.Escape();
        app.WaitForState<StateMain>();

        app.Wire.Mend();
        app.Settle();

        Assert.Single(app.Wire.Sent("logout"));
        Assert.Equal(HttpStatusCode.Unauthorized, withOldToken.Get("api/userinfo").StatusCode);
        Assert.False(app.User.HasToken);
        Assert.DoesNotContain(app.Text("Alert_Logout_Success"), app.Texts());
        Assert.False(app.Game.IsAnyPopupActive());
        Assert.Equal(EGameState.Main, app.Game.CurrentStateId);
        app.Tap("Btn_Make_Avatar");
        app.WaitForState<StateLogin>();
    }
}
