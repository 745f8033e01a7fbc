/*
 * Loads the packs in two requests, because the second needs the key of the product found by the
 * first. If the parameter is missing, a request fails or the category has no product, Fill ends
 * and the page gets no data.
 */
namespace MorrowGate.GameState;

/// <summary>The screen that sells drawing energy: the packs of the first product of its category.</summary>
public sealed class StateBuyEnergy : PageState<UI_Page_Shop_Buy_Energy>
{
    public override EGameState GameState => EGameState.ShopEnergy;

    protected override void Wire() => Page.topBar.onClickBack = Back;

    protected override IEnumerator Fill()
    {
        if (Param<BuyEnergyStateParam>() is not { } param)
            yield break;
        var products = new Answer<ItemMainList_Ack>();
        Requests.ReqShopMainList($"{param.item_category_key}", products.Set);
        yield return products;
        if (!products.Succeeded(out var listed) || listed.itemList is not [var product, ..])
            yield break;

        var packs = new Answer<ItemSubList_Ack>();
        Requests.ReqShopSubList(product.item_key, packs.Set);
        yield return packs;
        if (packs.Succeeded(out var ack))
            Page.SetData(ack.itemList);
    }
}
