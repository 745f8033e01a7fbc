/*
 * Reads the app's legal and help texts the way a user does, from the settings, the sign-up form, a
 * notice or a popup. Tests marked BrowserFact need a real browser: they open a page, wait for its
 * WebView and then look at its scroll position, its picture or the request behind it. Since the
 * browser works at its own pace, these tests poll with WaitUntil or repeat an input a limited
 * number of times. The remaining tests use only the app's own lists and labels, and compare
 * positions taken before and after a tap.
 */
using System.Numerics;
using System.Runtime.Versioning;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.Platform;
using MorrowGate.Tests.PlatformLayer;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>The terms pages, the notices and the questions.</summary>
public sealed class LegalJourneys
{
    [BrowserFact]
    public void EachTermsPageShowsScrollsAndSlidesOutWithItsPage()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateSetting>();

        // Each row is paired with the last part of its page's address. A turn ends back in the
        // settings, where the next row can be tapped.
        foreach (
            var (row, name) in new[]
            {
                ("Setting_Terms", "terms"),
                ("Setting_PersonalInfo", "privacy"),
                ("Setting_PaymentTerms", "payment-terms"),
                ("Setting_Policy", "policy"),
            }
        )
        {
            app.Tap(row);
            var view = app.WaitForWebPage();
            var page = app.Page<UI_Page_Setting_Condition>();
            Assert.Equal("terms/en/" + name, ((SettingWebviewStateParam)app.Game.CurrentState!.CachedStateParam!).url);
            Assert.Contains(app.Text(row), app.Texts(page));
            // The view can be open before anything is drawn in it, so the picture itself is
            // awaited.
            app.WaitUntil(() => ShowsInk(view));

            // The local documents fit on one screen, which real ones do not.
            view.Evaluate("document.body.style.paddingBottom = '2000px'");
            // The wheel acts through the browser and its effect may arrive late, so it is turned
            // until the page moves, twenty times at most.
            for (var turn = 0; turn < 20 && view.Scroll.Y == 0; turn++)
                app.Wheel(view.Node.WorldRect.Center, -1);
            Assert.True(view.Scroll.Y > 0);
            // A turn of the wheel may still be on its way to the browser.
            for (var tap = 0; tap < 20 && view.Scroll.Y > 0; tap++)
                app.Tap(page.UiBar);
            Assert.Equal(0, view.Scroll.Y);

            app.Escape();
            // Stops in the middle of the slide. The page must have moved more than 20 units from
            // the left edge, and the browser's view must keep within 2 units of it.
            app.Pass(0.15f);
            Assert.True(page.Node.WorldRect.Min.X > app.Canvas.WorldRect.Min.X + 20);
            Assert.Equal(page.Node.WorldRect.Min.X, view.Node.WorldRect.Min.X, tolerance: 2);
            app.WaitForState<StateSetting>();
            Assert.True(view.IsDestroyed);
        }
    }

    [BrowserFact(wrapsBrowser: true)]
    [UnsupportedOSPlatform("windows")]
    public void ATermsPageIsSeenThoughTheBrowserSendsNoPictureOfItAndASpinnerTurnsUntilThen()
    {
        // Declared before the app and therefore disposed after it, so the replacement browser
        // outlives the app that runs it.
        using var frameless = new FramelessBrowser();
        using var app = AppDriver.AtHome(new() { Device = device => device with { WebViewBrowser = frameless.Path } });
        app.Open<StateSetting>();
        app.Tap("Setting_Terms");
        app.WaitUntil(() => app.IsShowing<WebView>());
        var view = app.Page<WebView>();
        var spinner = view.Node.GetInChildren<Spinner>().Single();

        // The assertion sits inside the condition so that it holds at each poll and not just at
        // the end: the spinner is live exactly as long as there is no picture.
        app.WaitUntil(() =>
        {
            Assert.Equal(view.Sprite is null, spinner.IsLive);
            return view.Sprite is not null;
        });
        // A picture may exist and still be blank, so its content is checked too.
        Assert.True(ShowsInk(view));
    }

    [BrowserFact]
    public void TheSignUpFormIsAsItWasLeftAfterReadingTheTerms()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateLogin>();
        app.Tap("Btn_Login_Guest");
        app.FillSignUpForm("Mina");

        for (var row = 0; row < 3; row++)
        {
            // The labels are looked up afresh on each turn, after the page from the turn before
            // has been closed.
            app.Tap(app.Labels().Where(label => label.Text == app.Text("See_More")).ElementAt(row));
            app.WaitForWebPage();
            app.Back();
        }
        // Confirming works only with a checked nickname and the required agreements, so reaching
        // the welcome shows that reading the terms cleared neither.
        app.Tap("Popup_confirm");
        app.Tap("LikeIt");

        app.WaitForState<StateMain>();
        // The rows do not ask for the terms in numeric order: the second asks for type 2 and the
        // third for type 1.
        Assert.Equal(["0", "2", "1"], app.Wire.Sent("viewterms").Select(request => request["terms_type"]));
    }

    [BrowserFact]
    public void ANoticeOpensInPlaceAndItsLinksLeadToTheTermsOrToTheBrowser()
    {
        using var app = AppDriver.AtHome();
        // Turns one notice's link to the payment terms into a web address, so the list holds a
        // link of each kind. It must be in place before the notices are requested.
        app.Wire.Fail("inquiryList", Fault.Rewrite(json => json.Replace("payment-terms", "https://example.org/")));
        app.Game.GetWorld<IWorldFunction>().ExcuteShortcut(eShortcut.Notice, null);
        app.WaitForState<StateSettingNotice>();

        FollowLink("Themed packs are in the shop", "https://example.org/");
        Assert.Equal(["https://example.org/"], app.Outside.Opened);
        FollowLink("Where your data is kept", "privacy");
        app.WaitForWebPage();
        Assert.True(app.Shows("Setting_PersonalInfo"));
        // There is just one such request, so the web link went to the outside browser without
        // asking for terms.
        Assert.Equal("2", app.Wire.Sent("viewterms").Single()["terms_type"]);
        app.Back();

        // Opens the notice by its title, then finds the label whose markup holds the link and
        // clicks on the link's own letters.
        void FollowLink(string title, string link)
        {
            app.Tap(app.FindText(title));
            var body = app.Labels().Single(label => label.Text.Contains($"<link=\"{link}\""));
            var area = body.Node.WorldRect;
            // Tries points 8 units apart, from the area's minimum corner. An area of 80 by 40
            // gives ten columns and five rows. The query is lazy and stops at the first point on
            // the link; if none hits, First throws.
            var points =
                from y in Enumerable.Range(0, (int)area.Size.Y / 8)
                from x in Enumerable.Range(0, (int)area.Size.X / 8)
                select area.Min + new Vector2(x, y) * 8;
            app.Click(points.First(point => body.LinkAt(point) == link));
            app.Settle();
        }
    }

    [Fact]
    public void ANoticeThatIsAskedForIsShownOpenAndStaysOpenWhileScrolledAway()
    {
        // On the services' own clock, so that the day shown is the one they wrote.
        using var app = AppDriver.AtHome(new() { TimeZone = AppOptions.Zone(TimeSpan.FromHours(9)) });
        var notices = Enumerable
            .Range(1, 50)
            .Select(key => new InquiryStructure
            {
                notice_key = key,
                title = $"Title {key}",
                content = $"Body {key}",
                create_dt = "2026-01-02 03:04:05",
            });
        app.Open<StateSettingNotice>(new SettingNoticeStateParam { datas = [.. notices], notice_key = 30 });
        app.Settle();
        Assert.True(app.CanReach(app.FindText("Body 30")));
        // 03:04:05 at nine hours ahead of UTC is still 18:04:05 on the day before in UTC, so
        // another time zone could show 2026-01-01.
        Assert.Contains("2026-01-02", app.Texts());

        // Tapping the title returns the list to its top, where notice 30 is out of view and its
        // body is no longer among the texts.
        app.Tap("Setting_Notices");
        app.WaitUntil(() => app.Texts().Contains("Title 1"));
        Assert.DoesNotContain(app.Texts(), text => text.StartsWith("Body"));
        for (var turn = 0; turn < 40 && !app.Texts().Contains("Title 30"); turn++)
            app.Wheel(app.Canvas.WorldRect.Center, -3);

        // Exactly one body may show. Were the open state tied to a cell instead of its notice,
        // another body could appear or this one be closed.
        Assert.Equal(["Body 30"], app.Texts().Where(text => text.StartsWith("Body")));
    }

    [Fact]
    public void AQuestionOpensBetweenItsNeighboursAndClosesAgain()
    {
        using var app = AppDriver.AtHome();
        app.Open<StateSetting>();
        app.Tap("Setting_FAQ");
        var cells = app.All<UI_ContentsUnit_FaqElement>();
        // Single holds only while the question is closed and has one label. The next cell's top
        // edge is kept to compare with after closing.
        var (question, below) = (app.Labels(cells[1]).Single(), cells[2].Node.WorldRect.Max.Y);

        app.Tap(question);
        // Y grows upwards, so the neighbour's top must lie below the bottom of the answer, the
        // last label in the opened cell.
        Assert.True(cells[2].Node.WorldRect.Max.Y < app.Labels(cells[1]).Last().Node.WorldRect.Min.Y);
        Assert.Equal(2, app.Labels(cells[1]).Count());
        app.Tap(question);

        Assert.Equal(below, cells[2].Node.WorldRect.Max.Y, tolerance: 0.5f);
    }

    [Fact]
    public void ThePolicyPopupShowsTheTextOfTheLanguageAndKeepsItWhenTheNextFails()
    {
        using var app = AppDriver.AtHome(new() { Language = "ja" });
        var popup = app.Game.ShowUI<UI_Popup_Policy>()!;

        popup.SetData(UI_Popup_Policy.eType.Privacy);
        app.Settle();
        // Set after the first text has loaded, so only the second one is missing. The privacy
        // text, read straight from the backend below, must then still be on show.
        app.Wire.Fail("terms_ja.txt", Fault.NotFound);
        popup.SetData(UI_Popup_Policy.eType.Terms);
        app.Settle();

        Assert.Contains(BackendClient.Text(app.Backend().Get("tarnwick/policy/aos/privacy_ja.txt")), app.Texts(popup));
        app.Back();
        Assert.True(popup.IsDestroyed);
    }

    /// <summary>
    /// Looks for a dark pixel down the column a quarter of the way across a small capture. White
    /// has a red value of 1 and black text 0, so anything under 0.8 counts as ink. No picture yet
    /// counts as no ink, which lets callers poll.
    /// </summary>
    private static bool ShowsInk(WebView view)
    {
        const int side = 64;
        using var picture = view.Capture(side);
        return picture is not null
            && Enumerable.Range(0, picture.Height).Any(y => picture.GetPixel(picture.Width / 4, y).R < 0.8f);
    }
}
