namespace MorrowGate.Platform;

/// <summary>One advertising network. Its callbacks come on the main thread.</summary>
public interface IAdNetwork
{
    void Initialize(bool testMode, Action<bool> onDone);

    /// <summary>Hands over a rewarded advertisement, or null when there is none for the unit.</summary>
    void LoadRewarded(string unit, Action<IRewardedAd?> onDone);

    void LoadNative(string unit, Action<NativeAd?> onDone);
}
