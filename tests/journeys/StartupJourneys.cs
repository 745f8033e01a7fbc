/*
 * Starts the app from nothing and follows it to the home screen while versions, maintenance,
 * stored sign-ins or downloads get in the way. A test that needs a fault or a setting during the
 * start builds a bare AppDriver, arranges it, and only then waits, because the waiting calls carry
 * the start forward. AppDriver.AtHome serves where only the state after the start matters.
 * Questions are answered by tapping text keys, and the result is read from the screen, the user
 * record and the requests counted by Wire. QuitAndStartAgain hands what was stored to the next
 * run, so its order after the earlier checks matters.
 */
using System.Net;
using System.Text.Json.Nodes;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.Tests.Services;
using MorrowGate.TVPool;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

public sealed class StartupJourneys
{
    /// <summary>
    /// Pieces of request paths, used both to choose which answer Wire.Fail spoils and to count
    /// requests with Wire.Sent. They are constants because attribute arguments such as InlineData
    /// accept nothing else.
    /// </summary>
    private const string Config = AppDriver.ConfigurationPath;
    private const string Manifest = AppDriver.ManifestPath;
    private const string Names = "AssetBundleList.txt";

    /// <summary>
    /// With no stored choice the system language decides, and French falls back to English. A
    /// stored choice wins: 0 gives Korean on a Japanese system, so zero must count as a choice and
    /// not as an absent one.
    /// </summary>
    [Theory]
    [InlineData("ko", null, TxtMgr.eLanguageCode.ko)]
    [InlineData("fr", null, TxtMgr.eLanguageCode.en)]
    [InlineData("ja", 7, TxtMgr.eLanguageCode.ja)]
    [InlineData("ja", 0, TxtMgr.eLanguageCode.ko)]
    public void AFirstStartReachesTheHubWithoutDownloadingABundle(
        string system,
        int? chosen,
        TxtMgr.eLanguageCode expected
    )
    {
        using var app = new AppDriver(new() { Language = system });
        if (chosen is { } language)
            Utilities.WritePrefsInt(StateInit.LanguagePreference, language);

        app.WaitForState<StateLogo>();
        app.WaitForHome();

        Assert.Equal(expected, TxtMgr.CurrentLanguage);
        // The count is exact, so one more request under this path fails the test even if the home
        // screen appears.
        Assert.Equal(2, app.Wire.Sent("/assets/").Count);
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("!!!!") || line.Contains("Error"));
    }

    [Fact]
    public void AChangedBundleIsDownloadedOnConsentCheckedAndThenCached()
    {
        // Three runs share one storage: the first downloads the bundle, the second finds it
        // cached, and the third finds the cached copy damaged.
        using var first = new AppDriver();
        var bundle = first.OfferNewBundle("../../extra");
        first.Wire.Fail("/extra", Fault.Answer(bundle)); // The question of its size.
        // Faults are used up in the order they were added. This one is a readable bundle with
        // nothing in it, not the one on offer, so the check must reject it; Retry then receives
        // the real bytes from the next fault.
        first.Wire.Fail("/extra", Fault.Answer(Bundle.Write([])));
        first.Wire.Fail("/extra", Fault.Answer(bundle));

        first.WaitForText("Popup_Download_Assets_Desc", StateLogo.FormatBytes(bundle.Length));
        // Declining is not final: continuing brings the same question back, which is why the event
        // list below starts with one refusal and still ends in a completed download.
        first.Tap("popup_no");
        first.Tap("Btn_Download_Continue");
        first.Tap("popup_yes");
        // The rejected bundle must not reach the cache, so not even its folder exists before the
        // retry.
        Assert.False(Directory.Exists(Utilities.PathForDocumentsFile("bundles")));
        first.Tap("Retry");
        first.WaitForHome();
        Assert.Equal(
            ["qx_asset_download_no", "qx_asset_download_complete", "qx_enter_main_state"],
            first.Outside.EventNames
        );
        Assert.Single(Directory.GetFiles(Utilities.PathForDocumentsFile("bundles")));

        using var second = first.QuitAndStartAgain();
        second.OfferNewBundle("../../extra");
        second.WaitForHome();
        // Neither the size nor the content is asked for again, since the cached file already
        // matches the offer.
        Assert.Empty(second.Wire.Sent("/extra"));

        // Dropping the last byte leaves a file that exists under the right name but fails the
        // check. The start must then ask again, which takes two answers: one for the size and one
        // for the download.
        File.WriteAllBytes(Directory.GetFiles(Utilities.PathForDocumentsFile("bundles"))[0], bundle[..^1]);
        using var third = second.QuitAndStartAgain();
        third.OfferNewBundle("../../extra");
        third.Wire.Fail("/extra", Fault.Answer(bundle), times: 2);
        third.WaitForText("Popup_Download_Assets_Title");
        third.Tap("popup_yes");
        third.WaitForHome();
    }

    /// <summary>
    /// Being forced matters only when the store's version is newer. 0.99.99 and the unreadable
    /// "soon" are both marked as forced, yet no question appears and the start goes on.
    /// </summary>
    [Theory]
    [InlineData("1.0.1", true, "Notice_Btn", true)]
    [InlineData("1.0.1", false, "Notice_Btn", true)]
    [InlineData("1.0.1", false, "Notice_Ok_Btn", false)]
    [InlineData("0.99.99", true, null, false)]
    [InlineData("soon", true, null, false)]
    public void ANewerVersionInTheStoreIsOfferedOrForced(string store, bool forced, string? answer, bool leaves)
    {
        using var app = new AppDriver();
        app.ChangeVersionGate(
            new()
            {
                ["aos_version"] = store,
                ["force_update"] = forced,
                ["aos_link"] = "https://store.example/",
            }
        );

        if (answer is not null)
        {
            app.WaitForText("Notice_Contents");
            // A forced update has no button for declining it.
            Assert.Equal(!forced, app.Shows("Notice_Ok_Btn"));
            app.Tap(answer);
        }

        // Accepting opens the store link and quits, whether or not the update was forced.
        Assert.Equal(leaves, app.Runtime.QuitRequested);
        Assert.Equal(leaves ? ["https://store.example/"] : [], app.Outside.Opened);
        if (!leaves)
            app.WaitForHome();
    }

    /// <summary>
    /// The first number that differs decides: 1.2.10 is older than 1.3.0 because 2 is less than 3,
    /// whatever follows. A missing number counts as zero, so 1.2.0 equals 1.2 while 1.2.1 is newer.
    /// A store version with an unreadable part is not newer even than 0.0.1.
    /// </summary>
    [Theory]
    [InlineData("1.3.0", "1.2.10", true)]
    [InlineData("1.2.10", "1.3.0", false)]
    [InlineData("1.2.0", "1.2", false)]
    [InlineData("1.2.1", "1.2", true)]
    [InlineData("2.x", "0.0.1", false)]
    public void VersionsAreComparedNumberByNumber(string store, string own, bool isNewer) =>
        Assert.Equal(isNewer, new VersionNumber(store).IsNewerThan(new(own)));

    [Fact]
    public void MaintenanceKeepsOutAStoredUserWhoIsNotOnTheList()
    {
        using var first = AppDriver.SignedIn(nickname: "mina");
        using var admitted = first.QuitAndStartAgain();
        // The gate is set before the first wait so that the start meets it. The stored nickname is
        // on the list here, and the same user is shut out below when the list names only "staff".
        admitted.ChangeVersionGate(Maintenance("mina"));
        admitted.WaitForHome();
        Assert.True(admitted.User.HasToken);

        using var other = admitted.QuitAndStartAgain();
        other.ChangeVersionGate(Maintenance("staff"));
        other.WaitForText("Notice_PM_Title");
        // Only the form of the period is checked, such as (01:00 AM~02:30 PM), so the test does
        // not depend on the hours shown.
        Assert.Matches(
            @"\(\d\d:\d\d [AP]M~\d\d:\d\d [AP]M\)$",
            other.Page<UI_Popup_Common_Embedded>().TxtContents.Text
        );
        other.Tap("Popup_confirm");
        Assert.True(other.Runtime.QuitRequested);

        static JsonObject Maintenance(string nickname) =>
            new()
            {
                ["ispm"] = true,
                ["white_list"] = new JsonArray(nickname),
                ["pm_desc"] = "Notice_PM_Desc",
                ["pm_utc_start"] = "2030-01-01 01:00",
                ["pm_utc_end"] = "2030-01-01 14:30",
            };
    }

    // Only the server's refusal of this user signs them out; a failure on the way is asked about and keeps the record.
    [Theory]
    [InlineData("server error", "Retry", true)]
    [InlineData("unreadable", "Retry", true)]
    [InlineData("half a body", "Restart", true)]
    [InlineData("refused", null, false)]
    [InlineData("refused with an error status", null, false)]
    [InlineData("unauthorised", "Popup_confirm", false)]
    public void OneBadAnswerToTheStoredSignInSignsOutOnlyWhenTheServerRefusedTheUser(
        string fault,
        string? answer,
        bool staysSignedIn
    )
    {
        using var first = AppDriver.SignedIn(nickname: "mina");
        // With a saved avatar the home screen tells the two outcomes apart: See_More while signed
        // in, Avatar_Login_Guide after a sign-out.
        ServicesTest.SaveAvatar(first.Backend());
        using var app = first.QuitAndStartAgain();
        // One answer is spoiled, so a retry or restart meets the working backend. The refusal sent
        // with status 400 must act like the plain one: the code in the body decides, not the
        // status.
        app.Wire.Fail(
            "/api/login",
            fault switch
            {
                "server error" => Fault.ServerError,
                "unreadable" => Fault.Garbage,
                "half a body" => Fault.Truncate,
                "refused" => Fault.Code(ResultCode.UnknownIdentity),
                "refused with an error status" => Fault.Answer(
                    """{"result":{"err":18,"msg":"Refused"}}""",
                    HttpStatusCode.BadRequest
                ),
                _ => Fault.Unauthorized,
            }
        );

        if (answer is not null)
        {
            app.WaitUntil(() => app.Shows(answer), what: answer);
            app.Tap(answer);
        }
        app.WaitForHome();

        Assert.Equal(staysSignedIn, app.User.HasToken);
        Assert.Equal(staysSignedIn, app.Shows("See_More"));
        Assert.Equal(!staysSignedIn, app.Shows("Avatar_Login_Guide"));
        // A further run proves what was stored: a kept record sends one login request, a removed
        // one sends none.
        using var next = app.QuitAndStartAgain().WaitForHome();
        Assert.Equal(staysSignedIn, next.User.HasToken);
        Assert.Equal(staysSignedIn ? 1 : 0, next.Wire.Sent("/api/login").Count);
    }

    /// <summary>
    /// The question depends on both the file and the fault, and null marks a fault that the start
    /// gets past without asking.
    /// </summary>
    [Theory]
    [InlineData(Config, "drop", "Retry")]
    [InlineData(Config, "missing", "Restart")]
    [InlineData(Config, "cut", "Retry")]
    [InlineData(Names, "error", "Restart")]
    [InlineData(Names, "missing", null)]
    [InlineData(Names, "cut", null)]
    [InlineData(Manifest, "cut", "Retry")]
    [InlineData(Manifest, "drop", "Restart")]
    [InlineData(Manifest, "missing", null)]
    [InlineData("contents_config", "cut", null)]
    [InlineData("contents_config", "drop", null)]
    public void ABadDownloadIsAskedAboutOrDoneWithout(string path, string fault, string? answer)
    {
        using var app = new AppDriver();
        app.Wire.Fail(
            path,
            fault switch
            {
                "drop" => Fault.Drop,
                "missing" => Fault.NotFound,
                "cut" => Fault.Truncate,
                _ => Fault.ServerError,
            }
        );

        if (answer is not null)
        {
            app.WaitForText("Network_Timeout");
            app.Tap(answer);
        }
        app.WaitForHome();

        // Restart begins again with the configuration, making two requests for it. Retry repeats
        // only the file that failed, so a cut manifest leaves the count at one and a dropped
        // configuration raises it to two.
        Assert.Equal(answer == "Restart" || (path, answer) == (Config, "Retry") ? 2 : 1, app.Wire.Sent(Config).Count);
        Assert.Equal("Home", app.Text("Tab_Home"));
    }

    [Fact]
    public void ADamagedShippedBundleIsFetchedFromTheStorage()
    {
        using var content = new ContentCopy();
        // One bundle is made unreadable and another is missing, so both kinds of damage are met in
        // a single start.
        File.WriteAllBytes(content.InPack("tables"), [1, 2, 3]);
        File.Delete(content.InPack("strings"));

        using var app = AppDriver.AtHome(new() { Device = content.Install });

        Assert.NotEmpty(DataManager.Running.PartsData);
    }

    [Fact]
    public void TwentyResetsLeaveNothingBehind()
    {
        using var app = AppDriver.AtHome();
        // The baseline is taken at home, the same point that Reset waits for, so the two counts
        // compare like with like.
        var first = Census(app);
        var earlier = new List<WeakReference>();

        for (var round = 0; round < 20; round++)
            earlier.Add(Reset(app));
        GC.Collect();

        Assert.Equal(first, Census(app));
        Assert.DoesNotContain(earlier, manager => manager.IsAlive);
    }

    /// <summary>
    /// Hands back only a weak reference. A strong one left in the test's own frame could keep the
    /// manager alive through the collection and spoil the check.
    /// </summary>
    private static WeakReference Reset(AppDriver app)
    {
        // Taken before the restart, after which app.Game is a different manager.
        var manager = new WeakReference(app.Game);
        app.Game.Restart();
        app.WaitForHome();
        return manager;
    }

    /// <summary>
    /// Counts the nodes of both trees and the active pooled textures. Tuples compare by value, so
    /// growth in any one of the three fails the single comparison.
    /// </summary>
    private static (int, int, int) Census(AppDriver app) =>
        (
            app.Runtime.Scene.Subtree().Count(),
            app.Runtime.Persistent.Subtree().Count(),
            ObjectPoolMgr.Running.Pictures!.ActivatedTextures.Count
        );
}
