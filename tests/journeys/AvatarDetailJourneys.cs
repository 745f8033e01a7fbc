/*
 * Runs the whole app through AppDriver and walks the avatar detail screen as a user would, from
 * the feed into the screen and on to likes, reports, packages and the policy link. A test starts
 * its own app with four sample avatars and no promotion, and disposes it when it ends.
 * OpenFromFeed is the shared way in, and OpenReport goes on from the screen that it opened. Wear
 * prepares the answer to the coming request for parts, so it has to run before OpenFromFeed.
 */
using System.Text.Json;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using Card = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical_New;

namespace MorrowGate.Tests.Journeys;

public sealed class AvatarDetailJourneys
{
    private const string PartsPath = "charactepartlist";
    private const string Report = "Report_Popup_Button";

    private static readonly AppOptions FewAvatars = new()
    {
        Services = new() { ShowPromotion = false, SampleAvatars = 4 },
    };

    [Fact]
    public void AnAvatarOfTheFeedIsOpenedLikedAndReported()
    {
        using var app = AppDriver.SignedIn(FewAvatars);
        var avatar = OpenFromFeed(app);

        // The screen holds two like buttons for the one avatar. Tapping the last must light up the
        // first as well.
        app.Tap(app.All<LikeButton>()[^1]);
        Assert.Equal([true, true], app.All<LikeButton>().Select(button => button.IsLiked));

        OpenReport(app);
        ExpectRefusal("Report_Need_Desc");
        app.Tap("Common_Report_Msg_6");
        app.Tap("Report_2");
        // Nine characters are one short of the least length, and ten blanks reach it but still do
        // not count as a reason.
        foreach (var tooLittle in (string[])["123456789", "          "])
        {
            app.TypeInto(app.Page<TVInputField>(), tooLittle);
            ExpectRefusal("Report_Not_Enough_Length");
        }
        // With its leading blank this text has exactly ten characters, hence 10/100, and it must
        // be sent with that blank still in place.
        app.TypeInto(app.Page<TVInputField>(), " 이건 좀 아니에요");
        Assert.Contains("10/100", app.Texts());
        app.Tap(Report);
        app.Tap("popup_yes");
        Assert.True(app.Shows("Alert_Reported"));
        app.Tap("popup_confirm");

        var sent = Assert.Single(app.Wire.Sent("reportadd"));
        Assert.Equal(
            ($"{avatar.character_key}", "2", " 이건 좀 아니에요"),
            (sent["target_key"], sent["c_report_key"], sent["content"])
        );
        app.WaitForState<StateAvatarDetail>();
        app.Back();
        Assert.True(app.All<Card>()[0].btnLike.IsLiked);

        void ExpectRefusal(string key)
        {
            app.Tap(Report);
            Assert.True(app.Shows(key));
            app.Back();
            Assert.Equal(EGameState.Report, app.Game.CurrentStateId);
        }
    }

    [Fact]
    public void PackagesComeUnownedFirstThenByPartsWornThenByAge()
    {
        using var app = AppDriver.SignedIn(FewAvatars);
        // Three parts of 1002 come before two of 1004; 1003 and 1005 tie at one part, so the lower
        // key goes first.
        Wear(app, (1005, 1), (1003, 1), (1002, 3), (1004, 2));
        OpenFromFeed(app);
        Assert.Equal([1002, 1004, 1003, 1005], Packages(app));

        app.Tap("Package_Festival");
        app.Tap("Poupup_Btn_Buy");
        Assert.True(app.Shows("Shop_Purchased_Item"));
        app.Back();
        // The first opening used up the prepared answer, so it is set again. Package 1002 is now
        // owned and drops from first to last, although it still has the most parts worn.
        Wear(app, (1005, 1), (1003, 1), (1002, 3), (1004, 2));
        OpenFromFeed(app);
        Assert.Equal([1004, 1003, 1005, 1002], Packages(app));

        app.Back();
        // With no parts worn the screen turns to recommendations, highest key first.
        Wear(app);
        OpenFromFeed(app);
        Assert.True(app.Shows("Recommend_Title"));
        Assert.Equal([1008, 1007, 1006], Packages(app));
    }

    [Theory]
    [InlineData(1030, "Blocked_Avatar_Popup")]
    [InlineData(1001, "Deleted_Avatar_Popup")]
    public void AnAvatarThatIsGoneSaysSoAndReturns(int code, string key)
    {
        using var app = AppDriver.AtHome(FewAvatars);
        app.Wire.Fail(PartsPath, Fault.Code(code));

        OpenFromFeed(app);
        Assert.True(app.Shows(key));
        app.Tap("popup_confirm");

        Assert.Equal(EGameState.Main, app.Game.CurrentStateId);
    }

    [Fact]
    public void TheBackKeyClosesTheReportSheetAndTheBottomBarLeadsHome()
    {
        using var app = AppDriver.SignedIn(FewAvatars);
        OpenFromFeed(app);
        OpenReport(app);

        app.Back();
        app.WaitForState<StateAvatarDetail>();
        app.Tap("Tab_Home");

        Assert.Equal(0, app.WaitForState<StateMain>().CurrentTabIndex);
    }

    [Fact]
    public void AVisitorWhoLikesOrReportsIsAskedToSignIn()
    {
        using var app = AppDriver.AtHome(FewAvatars);
        OpenFromFeed(app);

        app.Tap(app.All<LikeButton>()[0]);
        app.WaitForState<StateLogin>();
        app.Back();
        app.Tap(app.Page<UI_Page_AvatarDetail>().Node.Find("btnMenu")!);
        app.Tap(Report);
        app.WaitForState<StateLogin>();

        Assert.Empty(app.Wire.Sent("likeclick"));
        Assert.Empty(app.Wire.Sent("report"));
    }

    [Fact]
    public void TheGuidesLinkAsksForThePolicy()
    {
        using var app = AppDriver.SignedIn(FewAvatars);
        OpenFromFeed(app);
        OpenReport(app);
        var guide = app.FindText(app.Text("Guide_Report"));
        var link = guide.Text.IndexOf("community");

        // RangeRects gives places in the text's own space. The offset of the link's first letter
        // from the centre of that space is therefore added to the centre of the text on the
        // screen.
        app.Click(guide.Node.WorldRect.Center + guide.RangeRects(link, link + 1)[0].Center - guide.Node.Rect.Center);
        app.WaitForState<StateSettingWebView>();
        app.Back();

        app.WaitForState<StateReport>();
        Assert.Equal("3", Assert.Single(app.Wire.Sent("viewterms"))["terms_type"]);
    }

    private static Message.AvatarSlotStructure OpenFromFeed(AppDriver app)
    {
        app.Tap("Tab_Feed");
        var card = app.All<Card>()[0];
        var avatar = card.Data!;
        app.Tap(card);
        return avatar;
    }

    /// <summary>
    /// Needs a signed-in user, since the same taps lead a visitor to StateLogin instead.
    /// </summary>
    private static void OpenReport(AppDriver app)
    {
        app.Tap(app.Page<UI_Page_AvatarDetail>().Node.Find("btnMenu")!);
        app.Tap(Report);
        app.WaitForState<StateReport>();
    }

    private static IEnumerable<long> Packages(AppDriver app) =>
        app.All<UI_ContentsUnit_Shop_Pakage>().Select(card => card.PackageData!.key);

    /// <summary>Makes the next avatar that is opened wear so many parts of each package.</summary>
    private static void Wear(AppDriver app, params (int Package, int Parts)[] worn)
    {
        // A pair such as (1002, 3) takes the first three items whose p_item_key is 1002, or fewer
        // if the package has fewer; no pairs give an empty list. The error code 0 makes the app
        // read the answer as a success, although it is set through Fail.
        var items = DataManager.Running.PackageItemData.Values;
        var character = worn.SelectMany(some => items.Where(item => item.p_item_key == some.Package).Take(some.Parts))
            .Select(item => new { item.parts_key });
        app.Wire.Fail(PartsPath, Fault.Answer(JsonSerializer.Serialize(new { result = new { err = 0 }, character })));
    }
}
