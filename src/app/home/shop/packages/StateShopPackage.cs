/*
 * Fetches the sub-items of the package given in the state's parameter and hands both to the page
 * once the answer has succeeded. Without a package, or after a failed answer, the page gets no
 * data from here.
 */
namespace MorrowGate.GameState;

/// <summary>The sheet that shows what a package holds and sells it.</summary>
public sealed class StateShopPackage : PageState<UI_Popup_Shop_Package>
{
    public override EGameState GameState => EGameState.ShopPackage;

    protected override ETweenDirection SlideDirection => ETweenDirection.Bottom_Top;

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        // Passed on only while a page exists; the page compares the key with its own package.
        if (message is ItemBuyMessage owned && HasPage)
            Page.ShowOwned(owned.itemKey);
    }

    protected override void Wire() => Page.topBar.onClose = Back;

    protected override IEnumerator Fill()
    {
        if (Param<ShopPackageStateParam>() is not { data: { } package })
            yield break;
        var parts = new Answer<ItemSubList_Ack>();
        Requests.ReqShopSubList(package.item_key, parts.Set);
        yield return parts;
        if (parts.Succeeded(out var ack))
            Page.SetData(package, ack.itemList);
    }
}
