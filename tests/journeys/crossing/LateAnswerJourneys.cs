using System.Net;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;
using static MorrowGate.Tests.Journeys.OptionSteps;

namespace MorrowGate.Tests.Journeys;

/// <summary>Answers that arrive after their screen has gone, or while another covers it.</summary>
public sealed partial class LateAnswerJourneys
{
    private static readonly Dictionary<string, Fault> Failures = new()
    {
        ["500"] = Fault.ServerError,
        ["dropped connection"] = Fault.Drop,
    };

    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    /// <summary>
    /// A request that must be carried out whatever becomes of its screen: the way to the screen, the button that sends it,
    /// the answer that it gets (null for the services' own), and the way back to the hub while it waits.
    /// </summary>
    private sealed record LastingWork(
        string Path,
        Action<AppDriver> Open,
        Func<AppDriver, Node> Button,
        Fault? Answer,
        Action<AppDriver> GoHome
    );

    private static readonly Dictionary<string, LastingWork> Lasting = new()
    {
        ["an avatar made public in the editor"] = new(
            "character/showyn",
            app => app.StartAvatar(),
            app => app.Named("btnPublic"),
            null,
            app =>
            {
                app.Escape();
                app.ClickText(app.Text("Btn_Back"));
                app.WaitForState<StateDrawingStyle>();
                app.Escape();
            }
        ),
        ["an avatar made on the style screen, for which no slot is free"] = new(
            "characteadd",
            app =>
            {
                app.Tap("Btn_Make_Avatar");
                app.Tap("Style_1");
            },
            app => app.FindText(app.Text("Next")).Node,
            Fault.Code(ResultCode.NoFreeSlot),
            app => app.Escape()
        ),
        ["a slot bought in the shop"] = new(
            "item/buy",
            app =>
            {
                app.Tap(app.Canvas.Find("btnStore")!);
                app.Tap("Item_Slot");
            },
            app => app.FindText(app.Text("Poupup_Btn_Buy")).Node,
            null,
            app =>
            {
                app.Escape();
                app.WaitForState<StateShop>();
                app.Escape();
            }
        ),
    };

    public static TheoryData<string> LastingNames => [.. Lasting.Keys];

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
        Assert.True(app.Shows("Avatar_Login_Guide"));
        app.Tap("Btn_Make_Avatar");
        app.WaitForState<StateLogin>();
    }

    [Theory]
    [MemberData(nameof(LastingNames))]
    public void ALastingAnswerLeavesTheOverlayOfTheScreenInFrontUp(string name)
    {
        var work = Lasting[name];
        using var app = AppDriver.SignedIn();
        work.Open(app);
        var lasting = new Gate();
        app.Wire.Fail(work.Path, lasting.Holding(work.Answer));
        app.Click(work.Button(app));
        app.Pass(0.5f);
        // The back key works behind the overlay.
        work.GoHome(app);
        app.WaitForState<StateMain>();

        app.Wire.Hold("characte/authlist");
        app.ClickText(app.Text("Tab_Feed"));
        app.Pass(0.5f);
        Assert.True(app.Game.OnLoading);
        lasting.Open();
        app.Pass(0.5f);

        Assert.Single(app.Wire.Sent(work.Path), request => request.Address.AbsolutePath.EndsWith(work.Path));
        Assert.True(app.Game.OnLoading, "The feed's spinner went with the lasting answer.");
        app.Wire.Mend();
        app.Settle();
        Assert.False(app.Game.OnLoading);
        Assert.Equal(EGameState.Main, app.Game.CurrentStateId);
    }

    [Theory]
    [InlineData("500", 1)]
    [InlineData("dropped connection", 2)]
    public void NoSpinnerOutlastsTheFeedThatFinishedWhileTheShopAskedToRetry(string failure, int times)
    {
        using var app = AppDriver.SignedIn();
        app.Wire.Hold("characte/authlist");
        app.ClickText(app.Text("Tab_Feed"));
        app.Pass(0.5f);
        Assert.True(app.Game.OnLoading);
        // A lost connection is tried again once before the user is asked.
        app.Wire.Fail("item/categorylist", Failures[failure], times);
        app.Click(app.Canvas.Find("btnStore")!);
        app.WaitForText("Retry");

        app.Wire.Mend();
        app.Pass(0.5f);
        app.ClickText(app.Text("Retry"));
        app.WaitForState<StateShop>();
        app.Pass(1);

        Assert.NotEmpty(app.All<UI_ContentsUnit_Shop_Pakage>());
        Assert.False(app.Game.OnLoading, "over the shop");
        app.Tap("Item_Slot");
        Assert.False(app.Game.OnLoading, "over the slots");
        app.Back();
        app.Back();
        app.WaitForState<StateMain>();
        app.Pass(1);
        Assert.False(app.Game.OnLoading, "over the hub");
        app.Tap("Tab_Home");
        Assert.True(app.Shows("Btn_Make_Avatar"));
    }

    [Theory]
    [InlineData("500")]
    [InlineData("refused")]
    public void AFeedRefreshThatFailsWhileTheShopCoversTheHubShowsNothingOverTheShop(string failure)
    {
        using var app = AppDriver.SignedIn();
        app.Tap("Tab_Feed");
        var shown = FeedRows(app);
        Assert.NotEmpty(shown);
        app.Wire.Hold("characte/authlist", failure == "500" ? Fault.ServerError : Fault.Code(9));
        app.Click(app.Canvas.Subtree().First(node => node is { Name: "btnRefresh", ActiveInHierarchy: true }));
        app.Pass(0.5f);
        // The refresh's spinner lets taps through.
        app.Click(app.Canvas.Find("btnStore")!);
        app.WaitForState<StateShop>();

        app.Wire.Mend();
        app.Settle();

        Assert.Equal(2, app.Wire.Sent("characte/authlist").Count);
        Assert.DoesNotContain(app.Text("Popup_Title_Server_Err"), app.Texts());
        Assert.False(app.Game.IsAnyPopupActive());
        Assert.Equal(EGameState.Shop, app.Game.CurrentStateId);
        app.Back();
        app.WaitForState<StateMain>();
        Assert.Equal(shown, FeedRows(app));
        Assert.False(app.Game.OnLoading);
    }

    private static List<int> FeedRows(AppDriver app) =>
        [.. app.All<UI_ContentsUnit_Avatar_Vertical_New>().Select(card => card.Data!.character_key)];

    /// <summary>Keeps the requests of its faults waiting, apart from those that the wire holds, until it is opened.</summary>
    private sealed class Gate
    {
        private readonly TaskCompletionSource opened = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Fault Holding(Fault? then = null) =>
            new(async send =>
            {
                await Runtime.HoldBack(opened.Task);
                return await (then?.Apply(send) ?? send());
            });

        public void Open() => opened.TrySetResult();
    }
}
