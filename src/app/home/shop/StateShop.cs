/*
 * Loads the shop in two requests, since the goods are asked for by the category keys of the first
 * answer. A failed request ends Fill without giving the page data. Later, an ItemBuyMessage makes
 * the page mark the item as bought.
 */
namespace MorrowGate.GameState;

/// <summary>The item shop: the goods of every category, in one list.</summary>
public sealed class StateShop : PageState<UI_Page_Shop>
{
    public override EGameState GameState => EGameState.Shop;

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is ItemBuyMessage bought)
            Page.Refresh_BuyState(bought.itemKey, isBuy: true);
    }

    protected override void Wire() => Page.topBar.onClickBack = Back;

    protected override IEnumerator Fill()
    {
        var categories = new Answer<CategoryList_Ack>();
        Requests.ReqShopCategory(categories.Set);
        yield return categories;
        if (!categories.Succeeded(out var listed))
            yield break;
        // An empty list still goes to the page, so that it can show its empty notice.
        if (listed.categoryList.Length == 0)
        {
            Page.SetData([]);
            yield break;
        }

        var goods = new Answer<ItemMainList_Ack>();
        var keys = string.Join(',', listed.categoryList.Select(category => category.item_category_key));
        Requests.ReqShopMainList(keys, goods.Set);
        yield return goods;
        if (!goods.Succeeded(out var ack))
            yield break;

        // Ownership comes from the world data and must be set before SetData, because the page
        // sorts by isPaid_Mod.
        var iData = iGame.GetWorld<IWorldData>();
        foreach (var item in ack.itemList.Where(item => item.item_type == (int)eItemType.Package))
            item.isPaid_Mod = iData.IsPurchasedItem(item.item_key);
        Page.SetData([.. ack.itemList]);
    }
}
