/*
 * Covers the game manager and the texts and pages around it: screen insets, downloaded
 * configuration, promotions, links, user reports, string files and the logo page. Each test runs
 * on its own ShellStage, whose device has a navigation bar of 48 pixels at 2 pixels to a unit.
 * Tests of what survives a restart write or set a value, load the main scene again and step the
 * stage before they look.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.KestrinNetwork;
using MorrowGate.UI;

namespace MorrowGate.Tests.Core;

public sealed class ApplicationTests : IDisposable
{
    /// <summary>
    /// The preference that holds the declined promotions, each with the day of the month on which
    /// it was declined.
    /// </summary>
    private const string Markers = "_QX_PROMOTION_CHECK_";

    private readonly ShellStage stage = new(
        device: device => device with { NavigationBarHeight = 48 },
        pixelsPerUnit: 2
    );

    /// <summary>
    /// Asked of the stage at each use, so a test that reloads the main scene does not go on with a
    /// reference from before.
    /// </summary>
    private GameManager Game => stage.Game;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void PagesAndPopupsKeepClearOfTheNavigationBarWhenAsked()
    {
        Assert.Equal((0, 0), (Game.AndroidNavigationBarHeight, Game.pagePanel.WorldRect.Bottom));

        // The preference takes effect when the scene is loaded again. The bar's 48 pixels then
        // make 24 units, by which pages and popups are raised while the top panel stays at 0.
        Utilities.WritePrefsInt(GameManager.NavigationBarPreference, 1);
        MainScene.Load();
        stage.Step();
        Assert.Equal(
            (24, 24, 0),
            (Game.pagePanel.WorldRect.Bottom, Game.popupPanel.WorldRect.Bottom, Game.topPanel.WorldRect.Bottom)
        );

        Game.ApplyBottomOffset(false);
        Assert.Equal(0, Game.popupPanel.WorldRect.Bottom);
    }

    [Theory]
    [InlineData(Transaction.eTarget.Live, "contents_config.json")]
    [InlineData(Transaction.eTarget.Local, "contents_config_dev.json")]
    [InlineData(Transaction.eTarget.PCQA, "contents_config_pcqa.json")]
    public void EachTargetHasItsOwnContentsConfigurationWhichMayLeavePartsOut(Transaction.eTarget target, string file)
    {
        Transaction.TARGE = target;
        // Despite its name, Fail here serves a sound answer at the given path. The flag awaited
        // below comes from that answer, so the wait ends only if the target asked for its own
        // file; the null promotions must then count as none.
        stage.Wire.Fail(
            "/tarnwick/contents_config/" + file,
            Fault.Answer("""{"promotions":null,"config":{"isShowAds":true,"isShowAdsSecondReward":true}}""")
        );

        _ = Game.DownloadContentsConfigTask();

        stage.WaitUntil(() => Game.IsShowAdsReward, 1);
        Assert.False(Game.HasPromotions());
    }

    [Fact]
    public void APromotionIsDeclinedForOneDayOnly()
    {
        // Gives a day from 1 to 28 that is never today's: the 5th gives 6, the 28th gives 1 and
        // the 31st gives 4.
        var otherDay = stage.Runtime.Clock.Now.Day % 28 + 1;
        Utilities.WritePrefs(Markers, $$"""{"datas":[{"key":1,"day":{{otherDay}}},{"key":9,"day":{{otherDay}}}]}""");
        Game.ContentsConfig.promotions.data = [new() { key = 1, is_show = true }];

        Assert.True(Game.HasPromotions());
        // Asking for promotions removed the outdated marker of promotion 1, which is configured,
        // and left that of 9, which is not.
        Assert.Equal($$"""{"datas":[{"key":9,"day":{{otherDay}}}]}""", Utilities.LoadPrefs(Markers));

        Game.DeclinePromotionToday(1);
        Utilities.WritePrefs(Markers, "{broken");
        // Markers that cannot be parsed count as no promotions and leave an error in the log
        // instead of throwing.
        Assert.False(Game.HasPromotions());
        Assert.Contains("Promotion Error: ", stage.Log.Lines.Last());
    }

    /// <summary>
    /// The value is unescaped and ends at a second equals sign, the last of repeated parameters
    /// wins, and bk_from is not read from a dynamic link, which leaves "none".
    /// </summary>
    [Theory]
    [InlineData("https://a.example/?x=1&qx_from=big%20banner=2", "big banner")]
    [InlineData("https://a.example/?qx_from=a&qx_from=b", "b")]
    [InlineData("https://a.example/?bk_from=a", "none")]
    public void ADynamicLinkSetsTheInflowRouteForLaterRunsToo(string link, string route)
    {
        Game.OnDynamicLink(new Uri(link), "StrongMatch");
        MainScene.Load();
        stage.Step();

        Assert.Equal(route, Game.InflowRoute);
    }

    [Fact]
    public void ADeepLinkKeepsFurtherEqualsSignsInItsRoute()
    {
        // Here the route sits in an escaped address inside the link parameter, x?bk_from=a=b, and
        // unlike a dynamic link's it is kept whole after the first equals sign.
        Game.onDeepLinkActivated("https://a.example/?link=x%3Fbk_from%3Da%3Db");

        Assert.Equal("a=b", Game.InflowRoute);
    }

    [Fact]
    public void ReportsAreSentInOrderAndOnlyFromTheLiveTarget()
    {
        // An empty summary is sent as "Report". The third report is made after the target has
        // changed to QA, so it must be missing below.
        Game.AddUserReport(eUserReportCategory.Error, "", "what happened", isAttachScreenshot: true);
        Game.AddUserReport(eUserReportCategory.Bug, "second", new Dictionary<string, string> { ["step"] = "2" }, false);
        Transaction.TARGE = Transaction.eTarget.QA;
        Game.AddUserReport(eUserReportCategory.Error, "third", "", false);
        Game.Stop();
        stage.Step(10);

        var reports = stage.Outside.Reports.ToList();
        Assert.Equal(["Report", "second"], reports.Select(report => report.Summary));
        Assert.Equal(["Error", "guest", "what happened"], reports[0].Fields.Values);
        Assert.Equal(["Category", "Nickname", "step"], reports[1].Fields.Keys);
        using var screenshot = Texture.Decode(reports[0].Screenshot!);
        Assert.Equal(1024, screenshot!.Height);
    }

    [Fact]
    public void AStringFileIsReadUpToItsDamage()
    {
        var file = new MemoryStream();
        using (var writer = new BinaryWriter(file))
        {
            // The file announces three pairs but ends after the key "cut", which has no text. Add
            // therefore returns false, yet the two complete pairs before it stay usable.
            writer.Write(3);
            Array.ForEach(["Two_Lines", @"a\nb", "share", "{0} of {1}", "cut"], writer.Write);
        }

        Assert.False(TxtMgr.Add("test", file.ToArray()));

        // Keys are found whatever their case, and the written \n becomes a line break. A format
        // given too few arguments yields "share", and a key that is not there comes back as it was
        // asked for.
        Assert.Equal(
            ["a\nb", "1 of 2", "share", "Cut"],
            [TxtMgr.Get("TWO_lines"), TxtMgr.Get("Share", 1, 2), TxtMgr.Get("Share", 1), TxtMgr.Get("Cut")]
        );
    }

    /// <summary>
    /// A size equal to a unit does not exceed it, so 1 &lt;&lt; 30 stays at 1024 MB, and a single
    /// byte reads as 0 bytes; 1536 / 1024 gives 1.5 KB.
    /// </summary>
    [Theory]
    [InlineData(1, "0 bytes")]
    [InlineData(1536, "1.5 KB")]
    [InlineData(1 << 30, "1024 MB")]
    public void SizesAreWrittenInTheLargestUnitTheyExceed(long bytes, string text) =>
        Assert.Equal(text, StateLogo.FormatBytes(bytes));

    [Theory]
    [InlineData(TxtMgr.eLanguageCode.ko, "오전", "오후", "수요일")]
    [InlineData(TxtMgr.eLanguageCode.en, "AM", "PM", "Wednesday")]
    [InlineData(TxtMgr.eLanguageCode.ja, "午前", "午後", "水曜日")]
    public void SizesTimesAndFormattedTextsAreWrittenAsTheLanguageWritesThem(
        TxtMgr.eLanguageCode language,
        string morning,
        string afternoon,
        string weekday
    )
    {
        TxtMgr.SetLanguage(language);
        var page = Game.ShowUI<UI_Page_Logo>()!;
        page.SetActiveDownloadSize(true);
        page.SetDownloadSize(1234567, 20000000);

        // Twelve hours apart, the two ends fall in different halves of the day wherever the machine is.
        var window = StateInit.MaintenanceWindow("2030-01-01 00:30", "2030-01-01 12:30");
        Assert.Matches($@"^\d\d:\d\d ({morning}|{afternoon})~\d\d:\d\d ({morning}|{afternoon})$", window);
        // The pattern above would also accept the same half of the day twice, so both words are
        // looked for here.
        Assert.True(window.Contains(morning) && window.Contains(afternoon), window);
        Assert.Equal(
            ("1,234,567/20,000,000 bytes", "1.5 KB", "1,500", weekday),
            (
                stage.Labels(page).Single(label => label.Text.EndsWith("bytes")).Text,
                StateLogo.FormatBytes(1536),
                1500.Grouped(),
                TxtMgr.Get("{0:dddd}", new DateTime(2030, 1, 2))
            )
        );
    }

    [Fact]
    public void TheLogoPageCountsItsDotsAndNeverRepeatsATip()
    {
        var page = Game.ShowUI<UI_Page_Logo>()!;
        page.SetLoadingText("Wait", isAniLoadingText: true);
        var seen = new List<List<string>>();

        // Each pass of 0.52 seconds adds a dot and the fourth starts over, so the samples expect
        // 1, 2, 3 and 0 dots.
        for (var sample = 0; sample < 4; sample++)
        {
            stage.Pass(0.52f);
            Assert.Contains("Wait" + new string('.', (sample + 1) % 4), stage.Texts(page));
        }
        for (var round = 0; round < 12; round++)
        {
            seen.Add(stage.Texts(page));
            // Compares the page's first text with the one just recorded, so a tip may return later
            // but not directly after itself.
            stage.WaitUntil(() => stage.Texts(page)[0] != seen[^1][0], 3);
        }
    }
}
