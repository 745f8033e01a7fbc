/*
 * Answers each request within the call itself, so the callback has already run when the method
 * returns.
 */
namespace MorrowGate;

/// <summary>A desktop has no advertising network, so the application advertises itself.</summary>
public sealed class HouseAdNetwork : IAdNetwork
{
    public void Initialize(bool testMode, Action<bool> onDone) => onDone(true);

    /// <summary>
    /// An empty unit name gives null, which the agent treats as nothing loaded, so a reward kind
    /// without a configured unit shows no card.
    /// </summary>
    public void LoadRewarded(string unit, Action<IRewardedAd?> onDone) =>
        onDone(unit.Length > 0 ? new HouseAdCard() : null);

    public void LoadNative(string unit, Action<NativeAd?> onDone) =>
        onDone(
            new(
                TxtMgr.Get("House_Ad_Title"),
                TxtMgr.Get("House_Ad_Desc"),
                TxtMgr.Get("House_Ad_Action"),
                SpriteNamed("logo_mark"),
                SpriteNamed("icon_ad"),
                () => GameManager.Instance.GetWorld<IWorldFunction>().ExcuteShortcut(eShortcut.Shop, null)
            )
        );
}
