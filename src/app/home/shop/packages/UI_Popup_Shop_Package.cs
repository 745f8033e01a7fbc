/*
 * Shows one package and sells it as a whole. InitAfterCreation makes the helpers that the rest
 * relies on, and SetData then stores the package and fills the page. A click on the button checks
 * the conditions and goes to the checkout, whose success leads to OnBought, where the package and
 * its parts are recorded as the user's. ShowOwned only changes the display, for a purchase
 * reported by message.
 */
namespace MorrowGate.UI;

/// <summary>A package's parts and prices, and the purchase that makes the parts the user's.</summary>
public sealed partial class UI_Popup_Shop_Package : Base
{
    public const int PARTS_COUNT_IN_ROW = 4;

    /// <summary>
    /// Null until SetData has run, which keeps both the button and ShowOwned from acting on an
    /// empty page.
    /// </summary>
    private ItemStructure? package;
    private SubItemStructure[] subItems = [];
    private UnitList<UI_ContentsUnit_Parts_Pairs> unitParts = null!;
    private Checkout checkout = null!;
    private IWorldData iData = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        (checkout, iData) = (new(iGame), iGame.GetWorld<IWorldData>());
        unitParts = new(objParts);
        balance.InitAfterCreation(ui);
        unitBKShortcut.Init(ui, TxtMgr.Get("Brightkeld_Banner_Desc_2"));
        btnBuy.WhenClicked(OnClickBuy);
    }

    public void SetData(ItemStructure packageData, SubItemStructure[] datas)
    {
        (package, subItems) = (packageData, datas);
        // The parsed properties must be in place before a purchase, because FindPart reads the
        // part key from them.
        foreach (var part in datas)
            part.property_Mod = BuyItemProperty.Parse(part.property);
        objContents.SetActive(true);
        unitPackage.SetData(packageData, isShowPackagePriceInfo: false);
        ShowBuyButton(isOwned: packageData.isPaid_Mod);
        // Ten parts make rows of 4, 4 and 2, and the last row hides its two spare cells.
        unitParts.Show([.. datas.Chunk(PARTS_COUNT_IN_ROW)], (row, parts) => row.SetData([.. parts]));

        var terms = packageData.property_Mod;
        txtPrevPrice.Text = terms.original_coin.Grouped();
        // A former price of zero means there is none to show, so its whole row goes.
        objPrevPrice.SetActive(terms.original_coin > 0);
        txtDiscount.Text = Amounts.Discount(terms.discount);
        objDiscount.SetActive(terms.discount > 0);
        txtPrice.Text = txtBottomPrice.Text = packageData.coin.Grouped();
        txtCount.Text = TxtMgr.Get("Total_Count", datas.Length);
        txtBottomTitle.Text = TxtMgr.Get("Count_Of_Item", datas.Length);
    }

    /// <summary>Shows the package as bought, with nothing left to buy, once it has turned out to be the user's.</summary>
    public void ShowOwned(long itemKey)
    {
        // With no package yet, the left side is null, which differs from every key, so this
        // returns as well.
        if (package?.item_key != itemKey)
            return;
        unitPackage.Refresh_BuyState(true);
        ShowBuyButton(isOwned: true);
    }

    private void ShowBuyButton(bool isOwned)
    {
        btnBuy.Interactable = !isOwned;
        btnBuy.Label.Text = TxtMgr.Get(isOwned ? "Shop_Purchased_Item" : "Poupup_Btn_Buy");
    }

    private void OnClickBuy()
    {
        // The sign-in check comes last, so it is not reached without a package or once the
        // checkout is committed.
        if (package is null || checkout.IsCommitted || !iGame.RequireSignIn())
            return;
        if (checkout.CanAfford(package.coin))
            checkout.Buy(package.item_key, _ => OnBought(package), iGameUI.AlertPurchaseError);
        else
            iGameUI.Alert("Popup_Not_Enough_Coin");
    }

    private void OnBought(ItemStructure bought)
    {
        iData.AddPurchaseItem(bought.item_key);
        foreach (var item in subItems)
        {
            // A part without a data row is logged and skipped, and the remaining parts are still
            // recorded.
            if (FindPart(item) is not { } part)
                continue;
            part.isPaid_Mod = true;
            iData.AddPurchaseItem(item.item_key);
        }
        // The message carries the package's key, the one that ShowOwned compares.
        checkout.Announce(bought.item_nm, new ItemBuyMessage(bought.item_key));
        topBar.onClose?.Invoke();
    }

    private static PartsData? FindPart(SubItemStructure item)
    {
        var (parts, key) = (DataManager.Running.PartsData, item.property_Mod.key);
        // A part key other than 0 is looked up directly. With key 0, the rows are searched for the
        // first one with the same item_key.
        var part =
            key != 0 ? parts.GetValueOrDefault(key) : parts.Values.FirstOrDefault(row => row.item_key == item.item_key);
        if (part is null)
            Debug.LogError(
                key != 0
                    ? $"cannot find parts data!!: partsKey:[{key}]"
                    : $"cannot find parts data!!: item_key:[{item.item_key}]"
            );
        return part;
    }
}
