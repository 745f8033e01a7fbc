using MorrowGate.GameState;
using MorrowGate.LocalServices;
using MorrowGate.UI;
using static MorrowGate.Tests.Journeys.OptionSteps;

namespace MorrowGate.Tests.Journeys;

public sealed class DrawingJourneys
{
    private const string Order = "divor/drawing";
    private const string Check = "divor/drawing/";
    private const int Wink = 3109;
    private const int Glasses = 11003;

    private static readonly Fault StillWaiting = Fault.Answer("""{"status":"waiting","waiting_count":1}""");

    [Theory]
    [InlineData("ko")]
    [InlineData("en")]
    [InlineData("ja")]
    public void OptionsAreDrawnOnceSavedReopenedAndDrawnAgain(string language)
    {
        using var app = AppDriver.SignedIn(new AppOptions { Language = language });
        app.Tap("Tab_AI_Studio");
        Assert.True(app.Shows("Aiimage_Price_Desc", 10));
        app.EnterStudio().TapNamed("Style_1_1");
        app.ChooseStyle().TapNamed("btnRandom");
        app.Tap("랜덤 돌리기");
        app.Tap("AIimage_Expert_Mode");
        app.Emphasise(Wink, 2);
        app.OpenOptions(Hair);
        app.OpenOptions(Clothes);
        app.OpenOptions(Extras);
        if (app.All<UI_ContentsUnit_Selection>().FindAll(chip => chip.IsSelected) is [var first, _, _])
            app.Tap(first.Node.Find("btnDeselect")!);
        app.Emphasise(Glasses, 1);
        app.Choose(Glasses);
        app.Back();
        var chosen = app.Chosen();

        app.Draw();
        var pictures = app.WaitForPictures();
        var order = Assert.Single(app.Orders());
        Assert.Equal((app.Text("AIimage_Style_1"), app.Text("AIimage_Gender_1")), (order.style, order.gender));
        Assert.Equal(chosen.Select(entry => DataManager.Running.AIimageData[entry.Key].value), order.template_keys);
        Assert.Equal([2, 1], order.template_multipliers.Where(weight => weight > 0));
        Assert.Equal(90, app.User.Energy);
        Assert.Equal(0, app.StoredOptions(-app.User.QX_USER_KEY).genderKey);
        app.Tap(app.All<UI_ContentsUnit_AIimage>()[1]);
        app.SaveWith("Btn_AIimage_Save").Dispose();
        app.Pass(2);

        app.Tap("Btn_AIimage_Try_Again");
        app.WaitForState<StateAIimageLoading>();
        app.Pass(20);
        Assert.Empty(app.WaitForPictures().Intersect(pictures));
        Assert.Equal(order.template_keys, app.Orders()[1].template_keys);

        ChangeSettings(app);
        Assert.Equal(chosen, app.Chosen());
        app.Draw();
        app.WaitForPictures();
        Assert.Equal(["3", "4", "4"], app.Wire.Sent("divor/use").Select(sent => sent["type"]));
        Assert.Equal(80, app.User.Energy);

        app.Back();
        app.Tap("종료하기");
        LeaveForTheHub(app);
    }

    [Fact]
    public void TooLittleEnergyLeadsToTheShopAndThenTheFirstDrawingGoesAhead()
    {
        var services = new ServiceSettings { StartingEnergy = 9, ShowPromotion = false };
        using var app = AppDriver.SignedIn(new AppOptions { Services = services }).EnterStudio().ChooseStyle();
        app.Draw();
        app.Tap("Popup_Not_Enough_Energy_Title");
        Assert.Empty(app.Orders());

        app.Tap(app.FindText("50"));
        app.Tap("Poupup_Btn_Buy");
        app.WaitForState<StateAIimageMaking>();
        app.Draw();

        app.WaitForPictures();
        Assert.Equal(49, app.User.Energy);
    }

    [Fact]
    public void AFailedOrderChargesNothingAndLeavesTheEditorUsable()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        Fault[] faults = [Fault.Drop, Fault.ServerError, Fault.Garbage, Fault.Truncate, Fault.Answer("{}")];
        foreach (var fault in faults)
        {
            app.Wire.Fail(Order, fault);
            app.Draw();
            app.Tap("popup_confirm");
            Assert.False(app.Game.OnLoading);
            Assert.Empty(app.Wire.Sent("divor/use"));
        }

        app.Wire.Fail("divor/use", Fault.Code(1060));
        app.Draw();
        app.Dismiss("Popup_Not_Enough_Energy");
        Assert.Empty(app.Wire.Sent(Check));

        // Options that could not be kept do not cost the user the pictures.
        app.Wire.Fail("promptsave", Fault.Code(9), Wire.Always);
        app.Draw();
        app.WaitForPictures();
        Assert.Equal(90, app.User.Energy);
    }

    [Fact]
    public void TheWaitingScreenPollsOnScheduleAndThroughABadAnswer()
    {
        using var app = Waiting();
        app.Wire.Fail(Check, Fault.Answer("""{"status":"done","image_urls":[]}"""));

        app.Pass(39);
        Assert.Single(app.Wire.Sent(Check));
        app.Pass(2);
        app.Dismiss("Divor_Data_Error");
        app.Pass(27);
        Assert.Equal(2, app.Wire.Sent(Check).Count);
        app.Pass(3);

        app.WaitForPictures();
        ChangeSettings(app);
        app.Back();
        app.Tap("돌아가기");
        LeaveForTheHub(app);
    }

    [Fact]
    public void AJobWhoseWaitWasClosedIsCollectedFromTheMailboxAndEditedFromThere()
    {
        using var app = Waiting();
        app.TapNamed("btnClose");
        app.Pass(60);
        Assert.Single(app.Wire.Sent(Check));
        LeaveForTheHub(app);

        app.Tap("Tab_My_Page");
        app.Tap("My_Page_Mailbox");
        app.Tap(app.All<UI_ContentsUnit_Mailbox>().First(row => row.Data.send_type == (int)eMailboxSendType.Divor));
        var mailed = app.WaitForPictures();
        ChangeSettings(app);
        Assert.Equal([(Wink, 0)], app.Chosen());
        app.Draw();
        Assert.Empty(app.WaitForPictures().Intersect(mailed));

        app.Tap("Btn_AIimage_Try_Again");
        app.WaitForState<StateAIimageLoading>();
        app.Back();
        app.WaitForState<StateWorldMailbox>();
        app.Back();
        AssertHubWorks(app);
    }

    [Fact]
    public void ASecondResultOverAMailedOneClosesToTheHub()
    {
        using var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.Draw();
        app.WaitForPictures();
        app.Runtime.Messages.Publish(new GoToHomeMessage(UI_Contents_MainBottomBar.MYPAGE_TAB_INDEX));
        app.WaitForHome().Tap("My_Page_Mailbox");
        app.Tap(app.All<UI_ContentsUnit_Mailbox>().First(row => row.Data.send_type == (int)eMailboxSendType.Divor));
        ChangeSettings(app);
        app.Draw();
        app.WaitForPictures();

        app.Back();
        app.Tap("종료하기");

        AssertHubWorks(app);
    }

    [Fact]
    public void ComingBackFromTheStudioDoesNotGreetTheUserAgain()
    {
        using var app = AppDriver.AtHome(new AppOptions { Services = new ServiceSettings() });
        app.Tap("Event_Close");
        app.SignIn().EnterStudio().TapNamed("btnBack");

        app.WaitForHome();
        Assert.False(app.Game.IsAnyPopupActive());
        app.Tap("Btn_AIimage_Start");
        LeaveForTheHub(app);
    }

    [Theory]
    [InlineData("editor", "뒤로가기")]
    [InlineData("result", "종료하기")]
    public void AChargeAnsweredAfterItsScreenHasLeftStillSetsTheEnergy(string screen, string leave)
    {
        using var app = AppDriver.SignedIn();
        if (screen == "editor")
        {
            app.EnterStudio().ChooseStyle().Tap("Btn_ai_make");
            app.Wire.Hold("divor/use");
            app.ClickText(app.Text("Btn_ai_make"));
        }
        else
        {
            var job = app.FinishedJob();
            var options =
                """{"styleStringKey":"AIimage_Style_1","genderKey":1,"hair":[{"table_id":7006,"weight":0}]}""";
            app.Backend().Ok("divor/promptsave", new { job.task_id, property = options });
            app.OpenResult(job);
            app.Wire.Hold("divor/use");
            app.ClickText(app.Text("Btn_AIimage_Try_Again"));
        }
        app.WaitUntil(() => app.Wire.Sent("divor/use").Count == 1, what: "the charge");
        var charging = app.Game.CurrentState;

        app.Escape();
        app.Pass(0.5f);
        app.ClickText(leave);
        app.WaitUntil(() => app.Game is { IsChanging: false } game && game.CurrentState != charging);
        app.Wire.Mend();
        app.Settle();

        var energy = (int)app.Backend().UserInfo()["energy"]!;
        Assert.True(energy < 100);
        Assert.Equal(energy, app.User.Energy);
    }

    private static AppDriver Waiting()
    {
        var app = AppDriver.SignedIn().EnterStudio().ChooseStyle();
        app.Choose(Wink);
        app.Wire.Fail(Check, StillWaiting);
        app.Draw();
        app.WaitForState<StateAIimageLoading>();
        return app;
    }

    private static void ChangeSettings(AppDriver app)
    {
        app.Tap("Btn_AIimage_Change_Settings");
        app.Tap("변경하러 가기");
        Assert.True(app.Shows("캐릭터 설정값 수정"));
    }

    private static void LeaveForTheHub(AppDriver app)
    {
        app.WaitForState<StateAIimageStyle>();
        app.Back();
        AssertHubWorks(app);
    }

    private static void AssertHubWorks(AppDriver app)
    {
        app.WaitForHome().Tap("Tab_Feed");
        app.Tap("See_More");
        app.Runtime.Messages.Publish(new GoToHomeMessage(UI_Contents_MainBottomBar.HOME_TAB_INDEX));
        app.WaitForHome();
        Assert.True(app.Shows("Btn_Make_Avatar"));
        app.Back();
        Assert.True(app.Shows("Popup_App_Quit_Desc"));
        app.Tap("popup_no");
        Assert.IsType<UI_Page_Main>(Assert.Single(app.Game.PageRectTransform.Children).Get<Base>());
    }
}
