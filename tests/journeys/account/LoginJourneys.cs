/*
 * Takes users through sign-up and login, as guests by nickname or through a provider's page,
 * inside the app or in the outside browser. Most tests open the login or sign-up screen directly,
 * fill in the form through AppDriver and then wait for the state that follows. Accounts that
 * should already exist are registered straight on the backend, which leaves nothing stored on the
 * device. Wire supplies refusals and lost answers, and its record of requests shows what was sent
 * or held back.
 */
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

public sealed class LoginJourneys
{
    [Fact]
    public void MakingAnAvatarLeadsANewcomerThroughAGuestsSignUpThatOutlastsTheRun()
    {
        using var app = AppDriver.AtHome();

        app.Tap("Btn_Make_Avatar");
        app.Tap("Btn_Login_Guest");
        app.FillSignUpForm("미나Mina");
        app.Tap("Popup_confirm");
        app.Tap("LikeIt");

        app.WaitForState<StateMain>();
        Assert.Empty(app.Runtime.Scene.GetInChildren<SignInPage>());
        Assert.Equal((3000, 3), (app.User.Coin, app.User.User.slotCount));
        Assert.NotEqual(0, app.User.QX_USER_KEY);
        // A guest's registration goes out without a birth date, whereas the provider's sign-up
        // below sends one.
        Assert.Null(Assert.Single(app.Wire.Sent("/register"))["birth"]);
        Assert.Contains("qx_signup_complete", app.Outside.EventNames);

        // The second run has only the stored record to go by, so the name and token prove that it
        // was kept.
        using var again = app.QuitAndStartAgain().WaitForHome();
        Assert.Equal("미나Mina", again.User.User.nickName);
        Assert.True(again.User.HasToken);
    }

    [Fact]
    public void AGuestReturnsByNicknameAndTheScreenBeneathHearsOfIt()
    {
        using var app = AppDriver.AtHome();
        app.Backend().Register("Mina");
        app.Open<StateSetting>();

        app.Tap("Setting_Login");
        // An unknown nickname leads to the sign-up form, while a known one logs in. Going back
        // from the form must leave the user signed out.
        app.TypeInto(app.Page<TVInputField>(), "Nobody");
        app.Tap("Btn_Login_Guest");
        app.WaitForState<StateSignUp>();
        app.Back();
        Assert.True(app.Shows("Setting_Login"));

        app.Tap("Setting_Login");
        app.TypeInto(app.Page<TVInputField>(), "Mina");
        app.Tap("Btn_Login_Guest");

        app.WaitForState<StateSetting>();
        // The settings screen was open before the login, so it has to change its row without being
        // opened again.
        Assert.True(app.Shows("Setting_Logout"));
    }

    [Fact]
    public void TheGuestRowFollowsTheConfiguration()
    {
        using var app = new AppDriver();
        // Set before the wait for home because the configuration is read during the start.
        app.Wire.Fail(
            "config_v",
            Fault.Rewrite(json => json.Replace("\"use_guest_login\":true", "\"use_guest_login\":false"))
        );
        app.WaitForHome().Open<StateLogin>();

        Assert.False(app.Shows("Btn_Login_Guest"));
    }

    [BrowserFact]
    public void AProvidersPageLeadsToSignUpTheFirstTimeAndLogsInAfterThat()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateLogin>();

        app.ClickText(app.Text("Btn_Login_Kakao"));
        app.FillWebPage("Mina Park");
        app.SignUp("Mina");
        Assert.Equal(SNS_Type.Kakao, app.User.SnsTypeAsEnum);
        var sent = Assert.Single(app.Wire.Sent("register4"));
        Assert.Equal(("1995-03-29", "1"), (sent["birth"], sent["marketing_agree"]));

        // A device with another name has no stored sign-in, so it must go through the provider
        // again. The account exists by now, and the login ends in the main state with no form in
        // between.
        using var other = AppDriver.AtHome(new() { Installation = app.Installation, DeviceName = "tablet" });
        other.Open<StateLogin>();
        other.ClickText(other.Text("Btn_Login_Kakao"));
        other.FillWebPage("Mina Park");
        other.WaitForState<StateMain>();
        Assert.Equal("Mina", other.User.User.nickName);
    }

    [Fact]
    public void TheBrowsersSignInIsAskedForOnEveryReturnUntilItIsThere()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateLogin>();
        // Coming back asks for a token only after a provider was chosen, so nothing is sent here.
        app.LeaveAndReturn();
        Assert.Empty(app.Wire.Sent("snsgettoken"));

        app.Tap("Btn_Login_Google");
        app.LeaveAndReturn();
        app.WaitForText("Toast_Login_No_Info");

        // A refused token and the refused login further down show different titles, each with the
        // server's code. Neither ends the waiting: the next return asks again.
        app.Wire.Fail("snsgettoken", Fault.Code(77));
        app.LeaveAndReturn();
        Assert.True(app.Shows("Login_Token_Error_Title"));
        app.Dismiss("Login_Error_Desc", 77);

        CompleteInBrowser(app, Fault.Code(55));
        Assert.True(app.Shows("Login_Error_Title"));
        app.Dismiss("Login_Error_Desc", 55);

        CompleteInBrowser(app);
        app.SignUp("Mina");
        Assert.Equal(SNS_Type.Google, app.User.SnsTypeAsEnum);
    }

    [Fact]
    public void TheFormOpensOnlyForACheckedNicknameAndTheRequiredAgreements()
    {
        using var app = AppDriver.AtHome();
        app.Backend().Register("Taken");
        app.Open<StateSignUp>();
        var field = app.Page<TVInputField>();

        // The trailing blank is refused in the app itself, so no check reaches the server.
        app.TypeInto(field, "Mina ");
        app.Tap("Btn_Check_Nickname");
        app.Dismiss("Alert_NickName_Blank");
        Assert.Empty(app.Wire.Sent("nicknmcheck"));
        app.TypeInto(field, "Taken");
        app.Tap("Btn_Check_Nickname");
        app.Dismiss("Alert_Check_Nick_Fail");

        // Eleven letters go in and ten remain, as the field cuts off the rest.
        app.FillSignUpForm("Abcdefghijk");
        Assert.Equal("Abcdefghij", field.Text);
        // Marketing is optional, so switching it off leaves the button usable. Privacy is required
        // and blocks it until Toggle_All sets everything again.
        app.Tap("Toggle_Marketing");
        Assert.True(CanRegister(app));
        app.Tap("Toggle_Privacy");
        Assert.False(CanRegister(app));
        app.Tap("Toggle_All");
        Assert.True(CanRegister(app));
        // An edit makes the earlier check void, although all the agreements still stand.
        app.TypeInto(field, "Other");
        Assert.False(CanRegister(app));

        // An answer about the nickname before an edit must not pass the one after it.
        app.Wire.Hold("nicknmcheck");
        app.ClickText(app.Text("Btn_Check_Nickname"));
        app.TypeInto(field, "Taken");
        // Releases the held answer, which concerns the old nickname. Settling lets it reach the
        // form first; otherwise the check below would prove nothing.
        app.Wire.Mend();
        app.Settle();
        Assert.False(CanRegister(app));
    }

    [Fact]
    public void AChildIsTurnedAwayBeforeAnythingIsSent()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateSignUp>();
        app.FillSignUpForm("Mina");

        // The date is accepted as the picker offers it, the first of January of the current year,
        // which makes the user less than a year old.
        app.Tap("Placeholder_BirthDate");
        app.Tap("Btn_Select");
        Assert.Contains($"{app.Runtime.Clock.Now.Year}-01-01", app.Texts());
        app.Tap("Popup_confirm");

        app.Dismiss("Alert_Age_Guide");
        Assert.Empty(app.Wire.Sent("/register"));
    }

    [Fact]
    public void ARefusedSignUpLeavesTheFormUsableAndALostAnswerStillWelcomes()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateSignUp>();
        app.FillSignUpForm("Mina");

        app.Wire.Fail("/register", Fault.Code(ResultCode.NicknameTakenAtSignUp));
        app.Tap("Popup_confirm");
        app.Dismiss("Alert_Check_Nick_Fail");

        app.Wire.Fail("/register", Fault.ServerError);
        app.Tap("Popup_confirm");
        // Set before Retry because that tap sends the request. The server's answer to it is lost,
        // yet the sign-up must still arrive at the welcome without another question.
        app.Wire.Fail("/register", Fault.LoseAnswer);
        app.Tap("Retry");
        app.Tap("LikeIt");
        app.WaitForState<StateMain>();
        Assert.Equal("Mina", app.User.User.nickName);
    }

    [Fact]
    public void SigningUpForAnAccountThatWasMadeMeanwhileLogsInToIt()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateSignUp>();
        app.FillSignUpForm("Mina");
        // Registered after the form's nickname check has passed, so the clash comes to light only
        // on confirming. The user is then logged in with a toast, and there is no welcome to tap
        // away.
        app.Backend().Register("Mina");

        app.ClickText(app.Text("Popup_confirm"));

        app.WaitForText("Toast_Login_Connected_Account");
        app.WaitForState<StateMain>();
        Assert.Equal("Mina", app.User.User.nickName);
    }

    /// <summary>
    /// Searches only the sign-up page, since popups use the same text for their buttons. The label
    /// itself cannot be disabled, so the state is read from the button around it.
    /// </summary>
    private static bool CanRegister(AppDriver app) =>
        app.FindText(app.Text("Popup_confirm"), app.Page<UI_Page_Sign_Up>())
            .Node.GetInParents<LabelButton>()!
            .Interactable;

    /// <summary>
    /// Finishes the provider's page on the backend and returns to the app. The optional fault
    /// strikes login2, the step after the token, and must be set first because returning sets off
    /// the requests.
    /// </summary>
    private static void CompleteInBrowser(AppDriver app, Fault? logInFault = null)
    {
        // Single also proves that the browser was opened just once: later attempts complete the
        // same address.
        app.Backend().Complete(app.Outside.Opened.Single()!, "Mina Park");
        if (logInFault is not null)
            app.Wire.Fail("login2", logInFault);
        app.LeaveAndReturn();
    }
}
