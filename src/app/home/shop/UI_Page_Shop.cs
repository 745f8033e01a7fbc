/*
 * Shows the shop's goods as cards and sends each click on by the item's kind and state. SetData
 * parses the terms, orders the items and fills the cards. After a purchase, Refresh_BuyState marks
 * the item and runs SetData again from the kept list.
 */
namespace MorrowGate.UI;

/// <summary>The cards of the item shop under the coin balance. What the user owns moves to the end.</summary>
public sealed partial class UI_Page_Shop : Base
{
    private List<ItemStructure> itemList = [];
    private UnitList<UI_ContentsUnit_Shop_Pakage> units = null!;
    private IWorldUser iUser = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        iUser = iGame.GetWorld<IWorldUser>();
        balance.InitAfterCreation(ui);
        units = new(objCards, card => card.onClick = OnClickScrollUnit);
    }

    /// <param name="list">In the server's order.</param>
    public void SetData(List<ItemStructure> list)
    {
        // This copy keeps the server's order, so every later sorting starts from it and not from
        // what was shown last.
        itemList = [.. list];
        // The cards read the parsed terms, so this must come before they are shown.
        foreach (var item in list)
            item.property_Mod = BuyItemProperty.Parse(item.property);

        // The first card is the shop window, and stays even when it is owned.
        List<ItemStructure> shown = iUser.HasToken
            ? [.. list.Take(1), .. list.Skip(1).OrderBy(item => item.isPaid_Mod)]
            : list;
        // False sorts before true and equal items keep their order: A, B, C, D with A and B owned
        // become A, C, D, B. Without a token the server's order stays.
        units.Show(shown, (card, item) => card.SetData(item, isShowPackagePriceInfo: true));
        objEmpty.SetActive(shown.Count == 0);
    }

    public void UnsetData() => units.Clear();

    public void Refresh_BuyState(long itemKey, bool isBuy)
    {
        // The card sets the flag on the item it shares with itemList, which is why the rebuild
        // below already sorts it as owned.
        units.Shown.FirstOrDefault(card => card.Data?.item_key == itemKey)?.Refresh_BuyState(isBuy);
        UnsetData();
        SetData(itemList);
    }

    private void OnClickScrollUnit(UI_ContentsUnit_Shop_Pakage card)
    {
        if (card.Data is not { } item)
            return;
        iGame.Track("qx_shop_item_type_click", ("item_type_name", item.item_nm));
        // The guarded package cases must stand before the plain one. A package that is both coming
        // soon and owned gets the coming-soon alert.
        switch ((eItemType)item.item_type)
        {
            case eItemType.Package when item.property_Mod.IsComingSoon:
                iGameUI.Alert("Shop_Coming_Soon");
                break;
            case eItemType.Package when item.isPaid_Mod:
                iGameUI.Alert("Error_Already_Purchased_Item");
                break;
            case eItemType.Package:
                iGameState.Push<StateShopPackage>(new ShopPackageStateParam { data = item });
                break;
            case eItemType.Slot:
                iGameState.Push<StateShopSlot>(new ShopSlotStateParam { item_key = item.item_key });
                break;
        }
    }
}
