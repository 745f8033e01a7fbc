/*
 * Shows what the avatar wears but the user has not paid for, with count and total, and buys the
 * whole list in one request. SetData reads the list afresh from the avatar, and it runs again
 * after each removal and each purchase. The parts are shared objects, so the marks set on them
 * here are seen by the editor too.
 */
namespace MorrowGate.UI;

/// <summary>Lists the worn parts that are not owned yet, and buys them all at once.</summary>
public sealed partial class UI_Page_Paid_Parts : Base
{
    private Avatar2D avatar2d = null!;
    private List<PartsData> datas = [];

    private int totalPrice => datas.Sum(part => part.discount_price);
    private IWorldUser iUser => iGame.GetWorld<IWorldUser>();

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        coinBalance.InitAfterCreation(ui);
        btnBuy.WhenClicked(OnClickBuy);
        btnShop.WhenClicked(OnClickShop);
        scrollView.onAddItem = row =>
            row.Get<UI_ContentsUnit_Parts_With_Price_Pairs>()!.SetClickDeleteEvent(OnClickScrollUnitDelete);
    }

    public void SetData(Avatar2D avatar)
    {
        // The old list loses its marks before it is replaced, or a part that drops out would keep
        // its own.
        Clear();
        (avatar2d, datas) = (avatar, avatar.GetPaidPartsData());
        SetScrollData();
    }

    /// <summary>The rows are shared with the editor, and must not keep their mark.</summary>
    public void Clear() => datas.ForEach(part => part.isPaidList_Mod = false);

    private void SetScrollData()
    {
        datas.ForEach(part => part.isPaidList_Mod = true);
        scrollView.SetRows(PartsCellData.RowsOf(datas));
        txtCount.Text = TxtMgr.Get("Item_Param_Count", datas.Count);
        txtTotal.Text = totalPrice.Grouped();
        objEmpty.SetActive(datas.Count == 0);
        // An empty list can be neither bought nor scrolled.
        btnBuy.Interactable = scrollView.RecyclingScrollRect.Vertical = datas.Count > 0;
    }

    private void OnClickScrollUnitDelete(UI_ContentsUnit_Parts_With_Price cell)
    {
        var part = cell.Data;
        if (!avatar2d.TakeOffOrReset(part, useDrawingStyle: false))
            return;
        SetData(avatar2d);
        // The editor listens for this and refreshes the part that was taken off.
        iGameState.SendMessage(new ChangeEquipedMessage(part.PartsType, part.key));
    }

    private void OnClickBuy()
    {
        // Having exactly the price is enough: 300 coins pay for a total of 300.
        if (iUser.Coin < totalPrice)
        {
            iGameUI.Alert("Popup_Not_Enough_Coin");
            return;
        }
        // Until the answer comes, neither a second purchase nor a change to what is being bought.
        Node.IgnoresPointer = true;
        // SetData may replace the list while the request is under way, so the answer works on a
        // copy of what was really ordered. The copy still holds the same part objects.
        List<PartsData> bought = [.. datas];
        Requests.Lasting.ReqShopBuyItemList(
            string.Join(",", bought.Select(part => part.item_key)),
            ack => OnBought(ack, bought)
        );
    }

    private void OnBought(ItemBuy_Ack ack, List<PartsData> bought)
    {
        if (ack.result.err != 0)
        {
            // Only a refusal gives touch back, since success closes the page.
            Node.IgnoresPointer = false;
            iGame.GetWorld<IWorldFunction>().ReloadAfterRefusal(ack.result.err);
            iGameUI.AlertPurchaseError(ack.result.err);
            return;
        }
        foreach (var part in bought)
        {
            // Parts are marked as paid before the message goes out, because its receivers read
            // them again.
            part.isPaid_Mod = true;
            iGame.GetWorld<IWorldData>().AddPurchaseItem(part.item_key);
            iGame.TrackPart("qx_buy_parts_paid", part);
        }
        iGameState.SendMessage(new PartsBuyMessage(bought), includeCurrent: true);
        iGameUI.Toast("Alert_Buy_Completed_2", UI_Toast_Message.eIconType.Congratulation);
        // The answer may arrive after the page has gone. The purchase is still recorded and
        // announced then, and only the closing is left out.
        if (!IsDestroyed)
            TopBar.onClose?.Invoke();
    }

    private void OnClickShop() => iGame.GetWorld<IWorldFunction>().ExcuteShortcut(eShortcut.Shop, null);
}
