namespace MorrowGate.UI;

/// <summary>The offers of avatar slots, of which one is selected and can be bought.</summary>
public sealed partial class UI_Popup_Shop_Slot : Base
{
    private UnitList<UI_ContentsUnit_Slot_Item> units = null!;
    private SubItemStructure? selected;
    private Checkout checkout = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        checkout = new(iGame);
        units = new(objOffers, cell => cell.onClick = OnClickUnit);
        balance.InitAfterCreation(ui);
        btnBuy.WhenClicked(OnClickBuy);
    }

    public void SetData(SubItemStructure[] datas)
    {
        units.Show(datas, (cell, offer) => cell.SetData(offer));
        if (units.Shown.FirstOrDefault() is { } first)
            OnClickUnit(first);
    }

    private void OnClickUnit(OfferCell cell)
    {
        selected = cell.Data;
        foreach (var unit in units.Shown)
            unit.SetSelected(unit == cell);
    }

    private void OnClickBuy()
    {
        if (checkout.IsCommitted || !iGame.RequireSignIn() || selected is not { } offer)
            return;
        if (checkout.CanAfford(offer.coin))
            checkout.Buy(offer.item_key, _ => OnBought(offer), iGameUI.AlertPurchaseError, () => OnBought(offer));
        else
            iGameUI.Alert("Popup_Not_Enough_Coin", () => iGameState.OpenCoinShop());
    }

    // The slot count is the server's already: from the answer, or asked for again when the answer was lost.
    private void OnBought(SubItemStructure offer)
    {
        checkout.Announce(offer.item_nm, new AvatarSlotBuyMessage());
        topBar.onClose?.Invoke();
    }
}
