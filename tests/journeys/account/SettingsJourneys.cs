/*
 * Walks through the settings screen as a guest and as a signed-in user: its rows, language,
 * navigation bar, verification, logging out and deleting the account. A journey opens a state,
 * taps rows by their text key and then checks the screen, the requests on the wire or the
 * backend's answers. Faults and holds on the wire are set just before the tap they are meant for.
 * Where a setting must outlast the run, the application is quit and started again, and the second
 * driver is asked.
 */
using System.Net;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Tests.Services;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

public sealed class SettingsJourneys
{
    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void EveryRowOfASignedInUserOpensItsScreenAndComesBack(string language)
    {
        using var app = AppDriver.SignedIn(new() { Language = language });
        app.Tap(app.All<Button>().Single(button => button.Node.Name == "btnSettings"));
        Assert.Contains($"{KestrinNetwork.Transaction.TARGE} {AppSettings.Current.Version}", app.Texts());
        Assert.Equal(language == "ko", app.Shows("Setting_KakaoRequest"));

        Visit<UI_Page_Settings_LoginInfo>("Setting_LoginInfo");
        Visit<UI_Page_Settings_PushNoti>("Setting_PushNoti");
        Visit<UI_Page_Settings_Language>("Setting_Language");
        Visit<UI_Page_Settings_Device>("Setting_DeviceSettings");
        Visit<UI_Page_Settings_Notice>("Setting_Notices");
        Visit<UI_Page_Settings_FAQ>("Setting_FAQ");
        Visit<UI_Popup_Image_Policy>("Setting_ImagePolicy");
        app.Back();
        app.WaitForState<StateMain>();

        void Visit<T>(string row)
            where T : Base
        {
            app.Tap(row);
            // An underscore in a label betrays a text key shown without its translation, and a
            // truncated label a translation too long for its place.
            Assert.DoesNotContain(app.Labels(app.Page<T>()), label => label.Text.Contains('_') || label.IsTruncated);
            app.Back();
            // The page must be gone from the scene, not just hidden.
            Assert.Empty(app.Runtime.Scene.GetInChildren<T>());
            app.WaitForState<StateSetting>();
        }
    }

    /// <summary>
    /// Korean is chosen because the Kakao row is shown in that language and not in English or
    /// Japanese.
    /// </summary>
    [Fact]
    public void TheRowsThatNeedAnAccountLeadToTheLogInAndSupportLeadsToTheBrowser()
    {
        using var app = AppDriver.AtHome(new() { Language = "ko" });
        app.Open<StateSetting>();

        app.Tap("Setting_LoginInfo");
        app.Dismiss("Alert_No_Login");
        LeaveLogin();
        app.Tap("Auth");
        LeaveLogin();
        app.Tap("Setting_Login");
        LeaveLogin();

        app.Tap("Setting_KakaoRequest");
        // The address handed to the browser is fetched through the backend, which shows that the
        // page behind it answers.
        Assert.Equal(HttpStatusCode.OK, app.Backend().Get(app.Outside.Opened.Single()!).StatusCode);

        void LeaveLogin()
        {
            app.WaitForState<StateLogin>();
            app.Back();
        }
    }

    [Fact]
    public void TheRowsAreSetAnewByARefreshMeantForThem()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateSetting>();
        // Set directly on the user, so nothing tells the page. The Rank refresh below must leave
        // the row as it is, and the SettingLogin one must set it anew.
        app.User.User.di = "verified elsewhere";

        app.Game.SendMessage(new RefreshMessage(eMessageTarget.Rank), includeCurrent: true);
        app.Settle();
        Assert.True(app.Shows("Auth"));

        app.Game.SendMessage(new RefreshMessage(eMessageTarget.SettingLogin), includeCurrent: true);
        app.Settle();
        Assert.True(app.Shows("Title_Setting_PersonalVarify_Complete"));
        Assert.False(app.Shows("Auth"));
    }

    [Fact]
    public void ALanguageIsAppliedByARestartAndOutlastsTheRun()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateSetting>();
        app.Tap("Setting_Language");
        Assert.Equal("English", app.All<LabelToggle>().Single(choice => choice.IsOn).Label.Text);

        app.Tap("Language_ja");
        app.Tap("Topbar_Apply");
        // Cancelling stores nothing but keeps the choice, so Apply can be tapped again without
        // choosing Japanese anew.
        app.Tap("Popup_cancel");
        Assert.False(Utilities.HasPrefs(StateInit.LanguagePreference));
        app.Tap("Topbar_Apply");
        app.Tap("Popup_Btn_Apply");

        Assert.Equal("設定", app.WaitForHome().Text("Setting"));
        using var again = app.QuitAndStartAgain().WaitForHome();
        Assert.Equal("設定", again.Text("Setting"));
    }

    // Once, the restart came in the new language, and the next start in the old one, with only the log to say why.
    [Fact]
    public void ALanguageThatCannotBeStoredIsToldOfOnceAtTheRestartAndALaterChangeThatFailsAgain()
    {
        using var app = AppDriver.AtHome();
        // A directory standing where the store writes its draft file makes the write fail, and
        // deleting it later lets the write succeed.
        var blocked = Path.Combine(app.Facilities.Device.DataFolder, ".preferences.json.draft");
        Directory.CreateDirectory(blocked);
        app.Open<StateSetting>();
        app.Tap("Setting_Language");
        app.Tap("Language_ko");
        app.Tap("Topbar_Apply");
        app.Tap("Popup_Btn_Apply");

        // The restart writes more than the language: one notice tells of them all.
        app.WaitForHome();
        Assert.Equal("설정", app.Text("Setting"));
        app.Dismiss("Preferences_Not_Stored_Title");
        // Settling first gives a second notice time to appear before its absence is checked.
        app.Settle();
        Assert.False(app.Shows("Preferences_Not_Stored_Title"));

        // A change made after the answer was once dropped in silence, while the store went on failing.
        app.Open<StateSettingDevice>();
        app.Tap(app.Page<Toggle>());
        app.Dismiss("Preferences_Not_Stored_Title");
        Directory.Delete(blocked);
        app.Tap(app.Page<Toggle>());
        app.Settle();
        Assert.False(app.Shows("Preferences_Not_Stored_Title"));
        Assert.Contains(
            app.Log.Lines,
            line => line.StartsWith("The preferences cannot be stored", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// The first tap lifts the page by the bar's 48, the restart keeps it there, and one more tap
    /// brings it down to 0.
    /// </summary>
    [Fact]
    public void TheNavigationBarSwitchLiftsThePagesNowAndAtTheNextStart()
    {
        using var app = AppDriver.AtHome(new() { Device = device => device with { NavigationBarHeight = 48 } });
        app.Open<StateSettingDevice>();
        app.Tap(app.Page<Toggle>());
        Assert.Equal(48, Lift(app), tolerance: 0.5f);

        using var again = app.QuitAndStartAgain().WaitForHome();
        again.Open<StateSettingDevice>();
        Assert.Equal(48, Lift(again), tolerance: 0.5f);
        again.Tap(again.Page<Toggle>());
        Assert.Equal(0, Lift(again), tolerance: 0.5f);

        // The distance from the canvas's bottom edge up to the page's, so 0 when the page reaches
        // all the way down.
        static float Lift(AppDriver run) =>
            run.Page<UI_Page_Settings_Device>().Node.WorldRect.Min.Y - run.Canvas.WorldRect.Min.Y;
    }

    [Theory]
    [InlineData("Setting_Notices", "inquiryList")]
    [InlineData("Setting_FAQ", "faqList")]
    [InlineData("Setting_Terms", "viewterms")]
    [InlineData("Auth", "getpassurl")]
    public void WhatARowAskedForIsNotOpenedOnceTheUserHasGoneBack(string row, string path)
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateSetting>();
        app.Wire.Hold(path);

        // A click and Escape are used here because a held request keeps the application from
        // settling.
        app.ClickText(app.Text(row));
        app.Pass(0.5f);
        app.Escape();
        app.WaitForState<StateMain>();
        app.Wire.Mend();
        app.Settle();

        // One request proves that the row did ask, so the missing popup means that its late answer
        // was dropped.
        Assert.Single(app.Wire.Sent(path));
        Assert.True(app.Game.IsCurrent<StateMain>());
        Assert.False(app.Game.IsAnyPopupActive());
    }

    [BrowserFact]
    public void OnlyAVerificationThatSucceedsIsRewardedAndGreysTheRow()
    {
        using var app = AppDriver.SignedIn();
        var coins = app.User.Coin;
        app.Open<StateSetting>();

        // Three tries come to nothing: a cancelled web page, one left with Back, and a refused
        // getpassurl. None may bring the reward.
        app.ClickText(app.Text("Auth"));
        app.CancelWebPage();
        app.Back();
        app.ClickText(app.Text("Auth"));
        app.WaitForWebPage();
        app.Back();
        app.Wire.Fail("getpassurl", Fault.Code(1));
        app.Tap("Auth");
        Assert.Empty(app.Wire.Sent("rewardcoin"));
        Assert.False(app.Game.IsAnyPopupActive());

        app.ClickText(app.Text("Auth"));
        app.FillWebPage("Mina Park");
        app.Dismiss("Alert_PersonalVerify_Complete");
        // Tapping the row once it is complete must open nothing and pay nothing more.
        app.Tap("Title_Setting_PersonalVarify_Complete");

        Assert.False(app.Game.IsAnyPopupActive());
        Assert.Single(app.Wire.Sent("rewardcoin"));
        Assert.Equal(coins + 500, app.User.Coin);
    }

    [Fact]
    public void LoggingOutEndsTheTokenAndReturnsToASignedOutHub()
    {
        using var app = AppDriver.SignedIn();
        // Taken while the token is still valid, so that it can show later that the server no
        // longer accepts it.
        var withOldToken = app.Backend();
        app.Open<StateSetting>();

        // The fault hits one request: the first logout fails and keeps the token, and the second
        // goes through.
        app.Wire.Fail("logout", Fault.ServerError);
        LogOut();
        Assert.False(app.Shows("Alert_Logout_Success"));
        app.Tap("Popup_confirm");
        Assert.True(app.User.HasToken);

        LogOut();
        app.Dismiss("Alert_Logout_Success");

        app.WaitForState<StateMain>();
        Assert.Equal(HttpStatusCode.Unauthorized, withOldToken.Get("api/userinfo").StatusCode);
        app.Tap("Btn_Make_Avatar");
        app.WaitForState<StateLogin>();

        void LogOut()
        {
            app.Tap("Setting_Logout");
            app.Tap("Popup_yes");
        }
    }

    [Fact]
    public void DeletingNeedsTheExactNicknameAndTheServersConsentAndTakesTheAvatarsFromTheFeed()
    {
        const string nickname = "Mina";
        // Without sample avatars or a promotion the feed has just Mina's avatar to show, so a card
        // there, or none, tells whether hers is listed.
        using var app = AppDriver.SignedIn(
            new()
            {
                Services = new() { ShowPromotion = false, SampleAvatars = 0 },
            },
            nickname
        );
        PublishAvatar(app.Backend());
        app.Tap("Tab_Feed");
        Assert.True(app.IsShowing<AvatarCard>());
        app.Open<StateSetting>();
        app.Tap("Setting_LoginInfo");

        // The same text names the button that opens the form and the one that confirms it. A near
        // miss leaves the form in use for the next try, while after the server's refusal it has to
        // be opened again.
        app.Tap("Delete_Account_Popup_Yes");
        foreach (var nearMiss in (string[])["Mina ", "mina", ""])
        {
            Confirm(nearMiss);
            app.Dismiss("Alert_Delete_Account_Fail");
        }
        Assert.Empty(app.Wire.Sent("signout"));

        app.Wire.Fail("signout", Fault.Code(9));
        Confirm(nickname);
        app.Dismiss("Popup_Desc_Server_Err", 9);
        Assert.True(app.User.HasToken);

        app.Tap("Delete_Account_Popup_Yes");
        // What was typed before the refusal must not be waiting in the reopened form.
        Assert.Equal("", app.Page<TVInputField>().Text);
        Confirm(nickname);
        app.Dismiss("Popup_Account_Delete_Done_Desc");

        app.WaitForState<StateMain>();
        Assert.Empty(app.Runtime.Scene.GetInChildren<SettingsPage>());
        Assert.False(app.User.HasToken);
        app.Tap("Tab_Feed");
        Assert.False(app.IsShowing<AvatarCard>());

        void Confirm(string typed)
        {
            app.TypeInto(app.Page<TVInputField>(), typed);
            app.Tap("Delete_Account_Popup_Yes");
        }
    }

    [Fact]
    public void TheWritersPageOpensAndClosesTheEmailForm()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateSettingWriterInfo>();

        // The search is limited to the email element, so that the same text in another row cannot
        // be tapped instead.
        app.Tap(app.FindText(app.Text("Setting_Edit"), app.Page<UI_ContentsUnit_SettingElement_Email>()));
        Assert.True(app.IsShowing<UI_Popup_Edit_Email>());
        app.Back();

        Assert.Empty(app.Runtime.Scene.GetInChildren<UI_Popup_Edit_Email>());
        Assert.Equal(EGameState.SettingWriterInfo, app.Game.CurrentStateId);
    }

    /// <summary>
    /// Stores an avatar with a free part of style 1 through the services. It reads the running
    /// parts data, so an application must have loaded that first.
    /// </summary>
    private static void PublishAvatar(BackendClient owner) =>
        ServicesTest.SaveAvatar(
            owner,
            part: (int)
                DataManager.Running.PartsData.Values.First(part => part is { style_key: 1, PayType: ePayType.Free }).key
        );
}
