/*
 * Scrolls, refreshes and likes its way through the feed and the ranking, which show the same 45
 * sample avatars. The app is a field, built anew for each test case and closed by Dispose, so the
 * tests share the setup but no state. ScrollToEnd gathers the data of the cards that pass by, and
 * the paging tests compare it with the number of avatars and the requests on the wire.
 */
using MorrowGate.GameState;
using MorrowGate.UI;
using Card = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical_New;

namespace MorrowGate.Tests.Journeys;

public sealed class FeedJourneys : IDisposable
{
    private const int Avatars = 45;

    private static readonly Vector2 Middle = new(195, 300);

    private readonly AppDriver app = AppDriver.SignedIn(
        new()
        {
            Services = new() { ShowPromotion = false, SampleAvatars = Avatars },
        }
    );

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFeedPagesToItsEndAndAsksAgainForAPageThatFailed()
    {
        // Skips the first request and fails the second, so page 2 is asked for twice: 1, 2, 2, 3.
        // The full count of 45 then proves that the failed page left no gap.
        app.Wire.Fail("characte/authlist", Fault.ServerError, skip: 1);
        app.Tap("Tab_Feed");

        var seen = ScrollToEnd();

        Assert.Equal(Avatars, seen.Count);
        Assert.Equal(["1", "2", "2", "3"], app.Wire.Sent("characte/authlist").Select(request => request["page"]));
        Assert.True(app.CanReach(app.FindText(app.Text("Title_New_Avatars"))));

        app.Tap(app.Canvas.Find("btnToTop")!);
        app.WaitUntil(() => app.Shows("Rank_Title"), 5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstPageThatFailsIsNotTakenForAnEmptyList(bool isRanking)
    {
        var (path, empty) = isRanking ? ("characte/authranking", "Rank_Empty") : ("characte/authlist", "Feed_Empty");
        app.Wire.Fail(path, Fault.ServerError, times: Wire.Always);

        if (isRanking)
            app.Open<StateRank>();
        else
            app.Tap("Tab_Feed");

        // Without this the two checks below would also pass if the list had never been requested.
        Assert.NotEmpty(app.Wire.Sent(path));
        Assert.Empty(app.All<Card>());
        Assert.False(app.Shows(empty));
    }

    [Fact]
    public void TheRankingNumbersOnAcrossItsPages()
    {
        app.Open<StateRank>();

        // A number that started again on a later page would appear twice and break the run from 1
        // to 45. The set has no order of its own, so the numbers are sorted first.
        Assert.Equal(Enumerable.Range(1, Avatars), ScrollToEnd().Select(row => row.rank_Mod).Order());
    }

    [Fact]
    public void ALikeInTheRankingReachesTheFeedBeneathAndCanBeTakenBack()
    {
        app.Tap("Tab_Feed");
        app.Tap("See_More");
        var best = app.All<Card>()[0];
        // Both values are copied before the tap, because the tap changes like_cnt in the data
        // itself.
        var (key, likes) = (best.Data!.character_key, best.Data.like_cnt);

        app.Tap(best.btnLike);
        Assert.Equal((true, likes + 1), (best.btnLike.IsLiked, best.Data.like_cnt));

        app.Back();
        var inStrip = app.All<UI_ContentsUnit_Avatar_Horizontal>()[0];
        Assert.Equal((key, true), (inStrip.Data!.character_key, inStrip.btnLike.IsLiked));
        app.Tap(inStrip.btnLike);
        Assert.Equal((false, likes), (inStrip.btnLike.IsLiked, inStrip.Data.like_cnt));
    }

    [Fact]
    public void ARefreshThatIsRefusedSaysSoAndKeepsTheList()
    {
        app.Tap("Tab_Feed");
        // Set only after the feed has loaded, so that the refresh meets it and not the first page.
        app.Wire.Fail("characte/authlist", Fault.Code(9));

        app.Tap(app.Canvas.Subtree().First(node => node is { Name: "btnRefresh", ActiveInHierarchy: true }));

        Assert.True(app.Shows("Popup_Desc_Server_Err", 9));
        Assert.NotEmpty(app.All<Card>());
    }

    [Fact]
    public void EnteringTheStudioWhileTheFeedLoadsLeavesNoSpinnerBehind()
    {
        // Slows the background work so that the feed is still loading when the clicks move on to
        // the studio.
        app.Runtime.BackgroundDelay = () => 60;
        foreach (var key in new[] { "Tab_Feed", "Tab_AI_Studio", "Btn_AIimage_Start" })
            app.ClickText(app.Text(key));
        Assert.True(app.Game.OnLoading);

        app.WaitForState<StateAIimageStyle>();

        app.WaitUntil(() => !app.Game.OnLoading);
    }

    /// <summary>
    /// Records the cards before each of 60 turns of the wheel. Cards still in view after a turn are
    /// met again, and the set counts them once.
    /// </summary>
    private HashSet<Message.AvatarSlotStructure> ScrollToEnd()
    {
        var seen = new HashSet<Message.AvatarSlotStructure>();
        for (var turn = 0; turn < 60; turn++)
        {
            seen.UnionWith(app.All<Card>().Select(card => card.Data!));
            app.Wheel(Middle, -4);
        }
        return seen;
    }
}
