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
            Page.ContentsHome.AvatarList.SetData(ack.character);
        else if (slots.Code() == ResultCode.NoSuchAvatar)
            Page.ContentsHome.AvatarList.SetData([]);
        else
            Debug.LogErrorFormat("ReqAvatarSlotList:{0}", slots.Code());
    }

    private IEnumerator JobLoadPurchases()
    {
        var bought = new Answer<BuyItemList_Ack>();
        Requests.ReqBuyItemList(iData.ItemTypes, bought.Set);
        yield return bought;
        if (!bought.Succeeded(out var ack))
            Debug.LogErrorFormat("ReqBuyItemList:{0}", bought.Code());
        if (bought.Code() != 0 || ack is not { itemList: [_, ..] items })
        {
            iData.ClearPurchaseItemList();
            yield break;
        }

        var packed = new List<BuyItemInPackageStructure>();
        foreach (var package in items.Where(item => item.item_type == (int)eItemType.Package))
        {
            var contents = new Answer<BuyItemListInPackage_Ack>();
            Requests.ReqBuyItemListInPackage(package.item_key, contents.Set);
            yield return contents;
            if (contents.Succeeded(out var parts))
                packed.AddRange(parts.itemList);
            else
                Debug.LogErrorFormat("ReqBuyItemListInPackage:{0}", contents.Code());
        }
        iData.SetPurchaseItemList(items, packed);
    }
}
