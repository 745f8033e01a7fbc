namespace MorrowGate;

// Earning an item by watching an advertisement.
public sealed partial class World
{
    private Routine? rewardJob;

    public void WatchRewardAds(int itemKey, AdsAgent.AdsType adsType, Action? onComplete)
    {
        rewardJob?.Stop();
        var owner = Lifetime.OfActingWork("a rewarded advertisement");
        rewardJob = iGame.SurrogateMono.StartRoutine(JobWatchRewardAds(owner, itemKey, adsType, onComplete), owner);
    }

    // Until the reward is earned, the job is the screen's and ends with it. The claim is lasting work of that screen,
    // which the next job does not stop either.
    private IEnumerator JobWatchRewardAds(Lifetime owner, int itemKey, AdsAgent.AdsType adsType, Action? onComplete)
    {
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        var count = new Answer<AdWatchCount_Ack>();
        Backend.ForApplication.ReqAdWatchCount(itemKey, count.Set);
        yield return count;
        if (IsRefused(count.Value!, AlertAdError))
            yield break;

        var isWatching = count.Value!.status <= 0 && count.Value.view_cnt < count.Value.ad_count;
        if (isWatching)
        {
            yield return ShowAdvertisement(adsType);
            iGame.Track("qx_reward_ad_watched", ("item_key", itemKey));
            AdsAgent.Running.Dispose();
        }
        iGame.SurrogateMono.StartRoutine(JobClaimReward(itemKey, adsType, isWatching, onComplete), owner.Lasting);
    }

    // What the server grants is applied whatever screen is in front; once the screen that asked has gone, it shows nothing.
    private IEnumerator JobClaimReward(int itemKey, AdsAgent.AdsType adsType, bool isWatched, Action? onComplete)
    {
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        if (isWatched)
        {
            var watched = new Answer<AdsWatch_Ack>();
            Backend.ForApplication.ReqAdWatch(itemKey, watched.Set);
            yield return watched;
            if (IsRefused(watched.Value!, AlertAdError))
                yield break;
        }

        var grant = new Answer<ItemBuy_Ack>();
        Backend.ForApplication.ReqShopBuyItem(itemKey, grant.Set);
        yield return grant;
        if (IsRefused(grant.Value!, iGameUI.AlertPurchaseError))
        {
            ReloadAfterRefusal(grant.Value!.result.err);
            yield break;
        }
        iGameUI.HideLoadingUI();
        iGameUI.Toast("Alert_Buy_Completed_2", UI_Toast_Message.eIconType.Congratulation);
        onComplete?.Invoke();
    }

    // A network may report the reward after the close, so the wait outlasts a close. It blocks nothing, and the next job ends it.
    private Wait ShowAdvertisement(AdsAgent.AdsType adsType)
    {
        var isEarned = false;
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        AdsAgent.Running.RequestAndLoadRewardedAd(
            useSecondNetwork: !iApp.ContentsConfig.config.isShowAdsFirstReward,
            adsType,
            onLoaded: null,
            onAdOpening: iGameUI.HideLoadingUI,
            onUserEarnedReward: () => isEarned = true,
            onAdClosed: iGameUI.HideLoadingUI
        );
        return Wait.Until(() => isEarned);
    }

    private bool IsRefused(Default_Ack ack, Action<int> alert)
    {
        if (ack.result.err == 0)
            return false;
        iGameUI.HideLoadingUI();
        alert(ack.result.err);
        return true;
    }

    private void AlertAdError(int code)
    {
        if (code == ResultCode.InvalidAdType)
            iGameUI.Alert("Error_Invalid_Ad_Type");
        else
            iGameUI.AlertError(code);
    }
}
