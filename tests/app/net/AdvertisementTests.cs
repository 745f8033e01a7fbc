/*
 * Follows a rewarded advertisement from the request to the granted item, and checks early closing,
 * refusals, the choice of network and native advertisements. Watch starts the job from the state
 * in front and counts each grant in the field grants, which the tests compare with the slots and
 * the overlay. The built-in card is used as it is in most tests, while ScriptedNetwork stands in
 * where a test must decide which network has an advertisement and when it pays.
 */
using MorrowGate.GameState;
using MorrowGate.Platform;

namespace MorrowGate.Tests.Net;

public sealed class AdvertisementTests
{
    private const int AdSlotItem = 151;

    /// <summary>
    /// Raised by the callback that Watch passes on. xUnit makes a new instance for each test case,
    /// so it starts at 0.
    /// </summary>
    private int grants;

    [Fact]
    public void TheCardCountsDownAndThenTheItemIsGranted()
    {
        using var app = AppDriver.SignedIn();

        Watch(app);
        app.WaitForText("House_Ad_Countdown", 5);
        app.WaitForText("House_Ad_Countdown", 2);
        // While the countdown runs nothing is granted yet, and the loading overlay must be down so
        // that the card can be seen and used.
        Assert.Equal((0, false), (grants, app.Game.OnLoading));
        app.WaitForText("Alert_Buy_Completed_2");
        app.Settle();

        // The user starts with three slots, as the refusal test shows, so the one grant makes
        // four.
        Assert.Equal((1, 4), (grants, app.User.User.slotCount));
        Assert.False(app.IsShowing<HouseAdCard>());
        Assert.Equal(
            AdSlotItem,
            Assert.Single(app.Outside.Events, logged => logged.Name == "qx_reward_ad_watched").Parameters["item_key"]
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosedEarlyItGrantsNothingLeavesTheScreenAsItWasAndCanBeWatchedAgain(bool byBackKey)
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateShop>();
        app.Settle();
        var beneath = app.FindText(app.Text("Own_Coin"));

        Watch(app);
        app.WaitForText("House_Ad_Countdown", 1);
        Assert.False(app.CanReach(beneath));
        if (byBackKey)
            app.Escape();
        else
            app.Click(app.All<Engine.Button>(app.Page<HouseAdCard>()).Single());
        // Longer than the countdown of five, so a grant that still came after the closing would be
        // noticed.
        app.Pass(10);

        Assert.IsType<StateShop>(app.Game.CurrentState);
        Assert.True(app.CanReach(beneath));
        Assert.Equal((0, false), (grants, app.Game.OnLoading));
        // Asking for the watch count comes before the card. No ads/watch request may follow when
        // the card was closed early.
        Assert.All(app.Wire.Sent("/api/ads/"), request => Assert.True(request.Matches("watchcount")));

        Watch(app);
        app.Pass(10);
        Assert.Equal(1, grants);
    }

    /// <summary>
    /// The rows refuse the job's requests in the order they are sent: the count, the watch, the
    /// purchase. The text "ads/watch" is also contained in "ads/watchcount", which goes first, so
    /// that row skips one request to reach the watch itself.
    /// </summary>
    [Theory]
    [InlineData("ads/watchcount", 0, 1030, "Error_Invalid_Ad_Type")]
    [InlineData("ads/watch", 1, 72, "Error_Default")]
    [InlineData("item/buy", 0, 78, "Error_Already_Purchased_Item")]
    public void ARefusalAtAnyStepIsShownAndEndsTheJob(string path, int skip, int code, string text)
    {
        using var app = AppDriver.SignedIn();
        app.Wire.Fail(path, Fault.Code(code), skip: skip);

        Watch(app);
        app.WaitForText(text, code);
        app.Pass(10);

        // Three slots is the starting number, so nothing was granted, and the overlay does not
        // stay up after the refusal.
        Assert.Equal((0, 3, false), (grants, app.User.User.slotCount, app.Game.OnLoading));
    }

    [Fact]
    public void AnAdvertisementThatWasWatchedIsNotShownAgainWhenOnlyTheGrantFailed()
    {
        using var app = AppDriver.SignedIn();
        app.Wire.Fail("item/buy", Fault.Code(9));
        Watch(app);
        app.Dismiss("Error_Default", 9);

        Watch(app);
        // One second is too short for another countdown of five, so a grant by now can come only
        // from the advertisement watched before.
        app.Pass(1);

        Assert.Equal(1, grants);
    }

    /// <summary>
    /// With "all", the second network is asked only when the first has nothing. With "first" alone
    /// there is no such fallback, so an empty first network ends in no grant. "first test" asks for
    /// the test unit instead, and with no switch on, no network is asked at all.
    /// </summary>
    [Theory]
    [InlineData("all", true, "first house-reward-slot", 1)]
    [InlineData("all", false, "first house-reward-slot, second house-slot", 1)]
    [InlineData("first", false, "first house-reward-slot", 0)]
    [InlineData("first test", true, "first house-reward-test", 1)]
    [InlineData("second", true, "second house-slot", 1)]
    [InlineData("", true, "", 0)]
    public void TheSwitchesPickTheNetworksAndALateRewardStillCounts(
        string switches,
        bool firstHasAds,
        string asked,
        int expected
    )
    {
        // Both networks write to this one list, so it also shows the order in which they were
        // asked.
        List<string> loads = [];
        ScriptedNetwork first = new("first", firstHasAds, loads),
            second = new("second", true, loads);
        using var app = AppDriver.SignedIn(new() { Facilities = real => real with { AdNetworks = (first, second) } });
        app.Game.ContentsConfig.config = new()
        {
            isShowAdsAllReward = switches == "all",
            isShowAdsFirstReward = switches.Contains("first"),
            isShowAdsSecondReward = switches == "second",
            isTestAdsFirst = switches.Contains("test"),
        };

        Watch(app);
        app.Settle();
        // The advertisement has closed by now without paying, so nothing is granted yet. The
        // reward invoked next comes after the closing and must still count. Where no advertisement
        // was shown, both Reward properties are null and nothing is invoked.
        Assert.Equal((asked, 0), (string.Join(", ", loads), grants));
        (first.Reward ?? second.Reward)?.Invoke();
        app.Settle();

        Assert.Equal(expected, grants);
    }

    [Fact]
    public void NativeUnitsAreRentedInTurnAndFreeWhenTheirLastRenterLeaves()
    {
        using var app = AppDriver.AtHome();

        var units = Enumerable.Range(0, 4).Select(_ => AdsAgent.GetUnit()).ToList();

        Assert.Equal(["house-native-1", "house-native-2", "house-native-3", "house-native-1"], units);
        // Unit 1 is rented twice, so its first return gives false and its second true. Units 2 and
        // 3 have one renter each and are free at once. The fifth return is one too many for unit 1
        // and gives false.
        Assert.Equal([false, true, true, true, false], units.Append(units[0]).Select(AdsAgent.ReturnUnit).ToList());
    }

    [Fact]
    public void TheNativeCellShowsAnAdvertisementThatLeadsToTheShop()
    {
        using var app = AppDriver.SignedIn();
        // Must be on before the banner is shown below, as it starts off the native advertisement.
        app.Game.ContentsConfig.config.isShowAdsFirstNative = true;

        app.Page<UI.UI_Contents_Home>().ShowAdsBanner(true);
        app.WaitForText("House_Ad_Title");
        app.Tap("House_Ad_Action");

        app.WaitForState<StateShop>();
    }

    // As the screen in front asks, when the user taps its offer.
    private void Watch(AppDriver app) =>
        app.Game.CurrentState!.Lifetime.Run(() =>
            app.Game.GetWorld<IWorldFunction>().WatchRewardAds(AdSlotItem, AdsAgent.AdsType.Slot, () => grants++)
        );

    /// <summary>A network whose advertisements close at once, and pay when the test says so.</summary>
    private sealed class ScriptedNetwork(string name, bool hasAds, List<string> loads) : IAdNetwork, IRewardedAd
    {
        /// <summary>
        /// Null until Show has run, which is how a test tells the network that was shown from the
        /// one that was not.
        /// </summary>
        public Action? Reward { get; private set; }

        public void Initialize(bool testMode, Action<bool> onDone) => onDone(true);

        public void LoadRewarded(string unit, Action<IRewardedAd?> onDone)
        {
            loads.Add($"{name} {unit}");
            // Null tells the caller that this network has no advertisement, and the request has
            // been noted in either case.
            onDone(hasAds ? this : null);
        }

        public void LoadNative(string unit, Action<NativeAd?> onDone) => onDone(null);

        public bool Show(Action? onRewardEarned, Action? onClosed)
        {
            // The callback is kept, not called, so that closing comes first and the test can pay
            // later.
            Reward = onRewardEarned;
            onClosed?.Invoke();
            return true;
        }

        public void Dispose() { }
    }
}
