namespace MorrowGate.GameState;

// What the hub asks the backend for: banners for everyone; avatars, purchases and news for a signed-in user.
public sealed partial class StateMain
{
    private IEnumerator JobLoadHome()
    {
        var banners = new Answer<Banner_Ack>();
        Requests.ReqBanner(TxtMgr.GetCountryCode(), banners.Set);
        yield return banners;
        if (banners.Succeeded(out var ack))
            Page.ContentsHome.Banner.SetBanners(ack.banner);
        if (!iUser.HasToken)
            yield break;

        yield return JobLoadAvatars();
        yield return JobLoadPurchases();
        Page.ReqNoticeAlarm();
    }

    private IEnumerator JobLoadAvatars()
    {
        var slots = new Answer<AvatarSlotList_Ack>();
        Requests.ReqAvatarSlotList(slots.Set);
        yield return slots;
        if (slots.Succeeded(out var ack))
        {
            Page.ContentsHome.AvatarList.SetData(ack.character);
            iFunction.DrawMissingPictures(ack.character, onDrawn: Page.ContentsHome.AvatarList.Refresh);
        }
        else if (slots.Code() == ResultCode.NoSuchAvatar)
            Page.ContentsHome.AvatarList.SetData([]);
        else
            Debug.LogErrorFormat("ReqAvatarSlotList:{0}", slots.Code());
    }

    // Without a list, the hub knows of nothing owned.
    private IEnumerator JobLoadPurchases() => iData.LoadPurchases(Requests, onFailure: iData.ClearPurchaseItemList);
}
