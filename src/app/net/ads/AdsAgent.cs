/*
 * Starts the networks that the switches call for and plays rewarded advertisements through them. A
 * request first clears the one before it, then runs JobPlay, which waits for each network in its
 * order, loads an advertisement and shows it, going on to the next network when a step fails. The
 * running routine and the current advertisement are kept in fields so that Clear can end both at
 * any point. Native advertisements share only the start-up here; their cells load them from
 * FirstNetwork.
 */
namespace MorrowGate;

/// <summary>The one agent over both advertising networks. It plays one rewarded advertisement at a time.</summary>
public sealed partial class AdsAgent : SingletonBase<AdsAgent>, IDisposable
{
    /// <summary>What an advertisement pays for.</summary>
    public enum AdsType
    {
        /// <summary>
        /// The order matters: UnitOf uses the number of the value as an index into the second
        /// network's placements.
        /// </summary>
        Parts,
        Slot,
        Save,
    }

    private IAdNetwork secondNetwork = null!;

    // Null while the network is still starting, or was never asked to.
    private bool? firstIsReady,
        secondIsReady;
    /// <summary>
    /// Kept while it shows, not just while it loads, so that Clear can take it off the screen.
    /// </summary>
    private IRewardedAd? rewardedAd;
    private Routine? request;

    public AdUnitSettings Units { get; private set; } = new();
    public IAdNetwork FirstNetwork { get; private set; } = null!;
    public bool IsInitialized => firstIsReady == true;
    public bool IsNativeOn => Switches.isShowAdsFirstNative;

    private static ContentsConfig.Config Switches => GameManager.Instance.ContentsConfig.config;

    /// <summary>
    /// Reading Running is what brings the agent into being; the value itself is not needed.
    /// </summary>
    public static void Create() => _ = Running;

    public void RequestAndLoadRewardedAd(
        bool useSecondNetwork,
        AdsType type,
        Action? onLoaded,
        Action? onAdOpening,
        Action? onUserEarnedReward,
        Action? onAdClosed
    )
    {
        Clear();
        // With rewarded advertisements switched off, the caller hears of the close at once and no
        // reward is paid.
        if (Switches is { isShowAdsAllReward: false, isShowAdsFirstReward: false, isShowAdsSecondReward: false })
        {
            onAdClosed?.Invoke();
            return;
        }
        // With isShowAdsAllReward on, the first network is tried and then the second, whatever the
        // caller asked for. Otherwise only the requested one is tried.
        bool[] order = Switches.isShowAdsAllReward ? [false, true] : [useSecondNetwork];
        request = StartRoutine(JobPlay(order, type, onLoaded, onAdOpening, onUserEarnedReward, onAdClosed));
    }

    /// <summary>Drops the advertisement that is loading or showing; its callbacks will not run.</summary>
    public void Clear()
    {
        request?.Stop();
        rewardedAd?.Dispose();
        rewardedAd = null;
    }

    /// <summary>The next use makes a new agent.</summary>
    public void Dispose() => Node.Destroy();

    protected override void OnCreate()
    {
        // If the asset cannot be loaded, the empty defaults stay, and reward units then come out
        // as empty strings.
        Units = AssetManager.Running.LoadAsset<AdUnitSettings>(nameof(AdUnitSettings)) ?? Units;
        (FirstNetwork, secondNetwork) = Facilities.Current.AdNetworks ?? (new HouseAdNetwork(), new HouseAdNetwork());
        StartNetworks();
    }

    protected override void OnDestroy() => Clear();

    private void StartNetworks()
    {
        var switches = Switches;
        // A network that has already reported a result is not started again. The first one is also
        // needed for native advertisements, even with rewards off.
        if (
            firstIsReady is null
            && (switches.isShowAdsAllReward || switches.isShowAdsFirstReward || switches.isShowAdsFirstNative)
        )
            FirstNetwork.Initialize(switches.isTestAdsFirst, done => firstIsReady = done);
        if (secondIsReady is null && (switches.isShowAdsAllReward || switches.isShowAdsSecondReward))
            secondNetwork.Initialize(switches.isTestAdsSecond, done => secondIsReady = done);
    }

    /// <param name="order">The networks to try in turn; true stands for the second.</param>
    private IEnumerator JobPlay(
        bool[] order,
        AdsType type,
        Action? onLoaded,
        Action? onAdOpening,
        Action? onUserEarnedReward,
        Action? onAdClosed
    )
    {
        // The agent outlives a reset, after which a network may be on that was off before.
        StartNetworks();
        foreach (var isSecond in order)
        {
            // A result may still be on its way, so null is waited out; false means the start
            // failed and the next network gets its turn.
            yield return Wait.While(() => (isSecond ? secondIsReady : firstIsReady) is null);
            if ((isSecond ? secondIsReady : firstIsReady) == false)
                continue;

            var loading = new Answer<IRewardedAd?>();
            (isSecond ? secondNetwork : FirstNetwork).LoadRewarded(UnitOf(type, isSecond), loading.Set);
            yield return loading;
            if ((rewardedAd = loading.Value) is null)
                continue;
            // This runs for each advertisement that loads, so it can run twice when the first one
            // does not show.
            onLoaded?.Invoke();
            // Once shown, the advertisement itself reports the reward and the close, so the
            // routine ends without calling onAdClosed.
            if (rewardedAd.Show(onUserEarnedReward, onAdClosed))
            {
                onAdOpening?.Invoke();
                yield break;
            }
            rewardedAd.Dispose();
        }
        // Reached only when no network could show anything; the caller still learns that the
        // attempt is over.
        onAdClosed?.Invoke();
    }

    /// <summary>
    /// For the second network, Slot is 1 and takes the second placement; a list too short for the
    /// kind gives an empty name.
    /// </summary>
    private string UnitOf(AdsType type, bool isSecond) =>
        isSecond ? Units.Second_Reward_Placements.ElementAtOrDefault((int)type) ?? ""
        : Switches.isTestAdsFirst ? Units.Test_App_Reward_Unit
        : type switch
        {
            AdsType.Save => Units.AOS_App_Reward_Save_Unit,
            AdsType.Slot => Units.AOS_App_Reward_Slot_Unit,
            _ => Units.AOS_App_Reward_Parts_Unit,
        };
}
