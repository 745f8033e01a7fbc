/*
 * Follows the hub from a first run to quitting: the tutorial and promotion, the rolling banners,
 * the requests made for visitors and signed-in users, and the ways in and out of its tabs. Tests
 * that need a fault during the first load create the driver, set the fault and only then call
 * WaitForHome; AtHome is for those that begin once the hub is up. Expected behaviour is read from
 * the screen, the requests on the wire and what was passed to the outside.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.LocalServices;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

public sealed class HubJourneys
{
    private static readonly AppOptions FirstRun = new() { ShowsTutorial = true, Services = new ServiceSettings() };

    [Fact]
    public void AFirstRunShowsTheTutorialAndThePromotionAndThenEveryTab()
    {
        using var app = AppDriver.AtHome(FirstRun);

        // The back key must not close the tutorial, as the next step still has to find its first
        // page.
        app.Back();
        app.Drag(app.FindText(app.Text("Tutorial_MG_Page1_1")), new(-250, 0));
        app.Pass(0.5f);
        app.Tap("Tutorial_Next");
        app.Pass(0.3f);
        app.Tap("Morrowgate_Btn");
        app.Tap("Event_Close");
        app.Tap("Tab_Feed");
        app.SignIn();
        app.Tap("See_More");
        app.Back();
        app.Tap("Tab_My_Page");

        Assert.Contains("qx_home_tutorial_start", app.Outside.EventNames);
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("!!!!"));
    }

    [Theory]
    [InlineData("ko", "tutorial_mg_1", false)]
    [InlineData("en", "tutorial_mg_2", false)]
    [InlineData("ja", "tutorial_mg_2", true)]
    public void TheTutorialOpensOnThePictureOfTheLanguageOrElseTheEnglishOne(
        string language,
        string picture,
        bool isLogged
    )
    {
        using var app = AppDriver.AtHome(new() { Language = language });
        var tutorial = app.Game.ShowUI<UI_Popup_Tutorial>()!;
        // Only two pictures are given. Korean takes the first and English the second; Japanese has
        // none, so it gets the English one and a line in the log. This must be set before SetType,
        // which makes the choice.
        tutorial.sprLocale_MG_Page1 = ["tutorial_mg_1", "tutorial_mg_2"];

        tutorial.SetType(UI_Popup_Tutorial.eType.MorrowGate);

        Assert.Equal(picture, tutorial.Node.Find("img_MG_Page1")!.Get<Image>()!.Sprite!.Name);
        Assert.Equal(isLogged, app.Log.Lines.Any(line => line.EndsWith("Invalid Logo index!!!")));
    }

    [Fact]
    public void WhatWasDismissedDoesNotComeBackOnTheNextStart()
    {
        using var first = AppDriver.AtHome(FirstRun);
        first.Tap("Skip_Btn");
        first.Tap("Event_Do_Not_Remind");

        // The second run starts from what the first one stored, so both the skipped tutorial and
        // the dismissed promotion have to stay away.
        using var second = first.QuitAndStartAgain().WaitForHome();

        Assert.False(second.Game.IsAnyPopupActive());
    }

    [Fact]
    public void APromotionWithoutItsPictureIsNeverShown()
    {
        // The tutorial is switched off to leave the promotion as the only popup that could appear
        // at the start.
        using var app = new AppDriver(FirstRun with { ShowsTutorial = false });
        app.Wire.Fail("promotion", Fault.Garbage);

        app.WaitForHome();

        Assert.Null(app.Game.GetUILoaded<UI_Popup_Event>());
        Assert.Single(app.Wire.Sent("promotion"));
    }

    [Fact]
    public void BannersRollOnByThemselvesAndLeadWhereTheySay()
    {
        using var app = AppDriver.AtHome();
        var banner = app.Page<UI_Contents_Main_Banner>();
        var count = app.All<UI_ContentsUnit_Main_Banner>().Count;

        app.Drag(banner, new(-250, 0));
        // The drag starts the wait afresh: the second banner still stands after 4.9 and has given
        // way to the third by 5.1. The roll then goes on past the last banner to the first.
        app.Pass(4.9f);
        Assert.Equal([$"2/{count}"], app.Texts(banner));
        app.Pass(0.2f);
        Assert.Equal([$"3/{count}"], app.Texts(banner));
        app.WaitUntil(() => app.Texts(banner)[0] == $"1/{count}", 5 * count);
        app.Pass(1);

        app.Tap(banner);
        Assert.True(app.IsShowing<UI_Popup_Tutorial>());
        Assert.Equal(
            "Tutorial",
            app.Outside.Events.Single(logged => logged.Name == "qx_click_banner").Parameters["path_type"]
        );
    }

    [Fact]
    public void AnAnswerWithoutBannersShowsTheAreaAndLeavesWhatItHeldStill()
    {
        var none = Fault.Answer("""{"result":{"err":0},"banner":[]}""");
        // AtHome would return too late here, because the fault has to be in place before the hub
        // first asks for banners.
        using var app = new AppDriver();
        app.Wire.Fail("qx/banner", none);
        app.WaitForHome();
        Assert.True(app.IsShowing<UI_Contents_Main_Banner>());

        var banner = app.Page<UI_Contents_Main_Banner>();
        app.Drag(banner, new(0, -200));
        app.Settle();
        var count = app.All<UI_ContentsUnit_Main_Banner>().Count;
        // Until the list has sprung back, a pull does not reach far enough.
        app.Pass(1);
        // The first pull was answered with real banners. This one is answered with none, and the
        // banners already shown must stay.
        app.Wire.Fail("qx/banner", none);
        app.Drag(banner, new(0, -200));
        app.Settle();
        // Two full intervals pass without a roll, so the display must still stand at the first
        // banner.
        app.Pass(2 * UI_Contents_Main_Banner.ROLLING_TIME);

        Assert.Equal(3, app.Wire.Sent("qx/banner").Count);
        Assert.Equal(count, app.All<UI_ContentsUnit_Main_Banner>().Count);
        Assert.Equal([$"1/{count}"], app.Texts(banner));
    }

    [Fact]
    public void TheSiblingProductIsIntroducedOnceAndOnlyInKorean()
    {
        using var app = AppDriver.AtHome(new() { Language = "ko" });

        app.Tap("Brightkeld_Banner_Desc");
        app.Tap("Tutorial_Next");
        app.Tap("Brightkeld_Btn");
        app.Back();
        // The introduction opens at the first tap only. The second goes straight to the link,
        // which is why the same address is expected twice and no popup.
        app.Tap("Brightkeld_Banner_Desc");

        Assert.False(app.Game.IsAnyPopupActive());
        Assert.Equal([app.Text("bk_dynamic_link"), app.Text("bk_dynamic_link")], app.Outside.Opened);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        using var app = AppDriver.AtHome();

        app.Back();
        // The second press answers the question with no: it closes the popup and the app stays
        // open.
        app.Back();
        Assert.False(app.Runtime.QuitRequested || app.Game.IsAnyPopupActive());

        app.Back();
        app.Tap("popup_yes");
        Assert.True(app.Runtime.QuitRequested);
    }

    [Fact]
    public void OnlyASignedInUsersHubAsksForAvatarsAndPurchasesAndPullingAsksAgain()
    {
        using var app = AppDriver.AtHome();
        // For a visitor the request for banners is the only one made to the services.
        Assert.Equal(["/api/qx/banner"], app.Wire.Sent("/api/").Select(request => request.Address.AbsolutePath));

        app.SignIn();
        Assert.True(app.Shows("Empty_My_Avatar"));
        app.Drag(app.Page<UI_Contents_Main_Banner>(), new(0, -200));
        app.Settle();

        // One request of each kind comes from signing in and one from the pull.
        Assert.Equal((2, 2), (app.Wire.Sent("charactelist").Count, app.Wire.Sent("item/buylist").Count));
        // The refreshed list must replace the old banners; leftovers would make the content hold
        // more children than there are banners.
        Assert.Equal(
            app.All<UI_ContentsUnit_Main_Banner>().Count,
            app.Page<UI_Contents_Main_Banner>().ScrollRect.Content.Children.Count
        );
    }

    [Fact]
    public void EveryBoughtPackageIsOpenedInTurnEvenAfterOneFails()
    {
        using var app = AppDriver.AtHome();
        const string bought = """
            {"result":{"err":0},"itemList":[
              {"item_key":1003,"item_type":9},{"item_key":5,"item_type":7},{"item_key":1001,"item_type":9}]}
            """;
        // Fails one request for a package. The list below names 1003 first, so that one fails and
        // 1001 must still be asked for. The entry with item_type 7 is passed over.
        app.Wire.Fail("item/buylist/package", Fault.Code(1));
        app.Wire.Fail("item/buylist", Fault.Answer(bought));

        app.SignIn();

        Assert.Equal(["1003", "1001"], app.Wire.Sent("buylist/package").Select(request => request["item_key"]));
    }

    [Fact]
    public void ANetworkErrorDuringTheHubsFirstLoadCanBeAnsweredThroughTheFade()
    {
        using var app = new AppDriver();
        app.Wire.Fail("qx/banner", Fault.ServerError);

        // The hub is not ready yet, so the popup has to be visible and take the tap while the
        // first load is still pending.
        app.WaitForText("Retry");
        app.Tap("Retry");

        app.WaitForHome();
        Assert.True(app.IsShowing<UI_Contents_Main_Banner>());
    }

    [Fact]
    public void ASlowScreenKeepsThePageBeneathFromBeingClicked()
    {
        using var app = AppDriver.AtHome();
        var feedTab = app.FindText(app.Text("Tab_Feed"));
        // Holding the ranking's answer keeps the change of screen unfinished, and meanwhile the
        // tab beneath must be out of reach. It can be reached again once the ranking has opened
        // and been left.
        app.Wire.Hold("ranking");

        app.Game.Push<StateRank>();
        app.Pass(2);
        Assert.True(app.Game.IsChanging && !app.CanReach(feedTab));

        app.Wire.Mend();
        app.WaitForState<StateRank>();
        app.Back();
        Assert.True(app.CanReach(feedTab));
    }

    [Fact]
    public void GoingHomeOpensTheWantedTabAndSigningOutLeavesThePrivateOnes()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateRank>();

        // Sent while the ranking is open, so it has to bring back the hub and also choose the tab.
        app.Runtime.Messages.Publish(new GoToHomeMessage(UI_Contents_MainBottomBar.MYPAGE_TAB_INDEX));
        app.Settle();
        Assert.Contains("3,000", app.Texts(app.Page<UI_Contents_MyPage>()));

        // The hub is the current state here, so the message must include it for the page to change
        // to the sign-in guide.
        app.Game.SendMessage(new CommonMessage(eMessageType.Logout), includeCurrent: true);
        Assert.True(app.Shows("Avatar_Login_Guide"));
    }
}
