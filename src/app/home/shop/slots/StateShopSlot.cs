/*
 * Loads the offers listed under the parameter's item key and gives them to the page, which selects
 * the first. Without a parameter nothing is requested, and a failed answer gives the page no
 * offers.
 */
namespace MorrowGate.GameState;

/// <summary>The sheet that sells room for more avatars.</summary>
public sealed class StateShopSlot : PageState<UI_Popup_Shop_Slot>
{
    public override EGameState GameState => EGameState.ShopSlot;

    protected override ETweenDirection SlideDirection => ETweenDirection.Bottom_Top;

    protected override void Wire() => Page.topBar.onClose = Back;

    protected override IEnumerator Fill()
    {
        if (Param<ShopSlotStateParam>() is not { } param)
            yield break;
        var offers = new Answer<ItemSubList_Ack>();
        Requests.ReqShopSubList(param.item_key, offers.Set);
        yield return offers;
        if (offers.Succeeded(out var ack))
            Page.SetData(ack.itemList);
    }
}
