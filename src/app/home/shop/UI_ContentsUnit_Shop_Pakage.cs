/*
 * Fills a card from either the shop's list or the package table, and each source has its own
 * SetData and its own property. Both lead packages through ShowPackage and ShowPrice, while the
 * slot product only needs its title and price. Clicks go to the owner through onClick, which
 * decides what they open.
 */
namespace MorrowGate.UI;

/// <summary>The card of a package or of the slot product, in the shop, on the package sheet and under an avatar.</summary>
public sealed partial class UI_ContentsUnit_Shop_Pakage : Component
{
    public Action<UI_ContentsUnit_Shop_Pakage>? onClick;

    /// <summary>What the card shows when the shop's list filled it.</summary>
    public ItemStructure? Data { get; private set; }

    /// <summary>What the card shows when the package table filled it.</summary>
    public PackageData? PackageData { get; private set; }

    public void SetData(ItemStructure data, bool isShowPackagePriceInfo)
    {
        Data = data;
        switch ((eItemType)data.item_type)
        {
            case eItemType.Slot:
                ShowLook(objSlotItem);
                (txtSlotTitle.Text, txtSlotPrice.Text) = (TxtMgr.Get(data.item_nm), data.coin.Grouped());
                break;
            case eItemType.Package:
                // The terms are only read here, so the caller must have parsed them from the
                // item's property text beforehand.
                var terms = data.property_Mod;
                ShowPackage(data.item_nm, data.img_url, data.isPaid_Mod);
                ShowPrice(data.coin, terms.original_coin, terms.discount);
                objDeco.SetActive(terms.IsComingSoon);
                // A coming-soon package shows neither price nor purchased badge, whatever the
                // caller asks for.
                objPackagePriceInfo.SetActive(isShowPackagePriceInfo && !terms.IsComingSoon);
                break;
            default:
                Debug.LogError($"[{data.item_type}] is not managed!");
                break;
        }
    }

    public void SetData(PackageData data)
    {
        PackageData = data;
        ShowPackage(data.item_nm, data.img_url, data.isPaid_Mod);
        ShowPrice(data.coin, data.original_coin, data.discount);
        objPackagePriceInfo.SetActive(true);
    }

    public void Refresh_BuyState(bool isBuy)
    {
        // The flag is written into the data object itself, so whoever holds the same object sees
        // the new state, as the shop page does when it sorts again.
        Data?.isPaid_Mod = isBuy;
        PackageData?.isPaid_Mod = isBuy;
        objPriceOn.SetActive(!isBuy);
        objPriceOff.SetActive(isBuy);
    }

    public void SetAcitveDiscountInfos(bool isActive) =>
        Array.ForEach(objDiscountInfos, mark => mark.SetActive(isActive));

    /// <summary>Makes the card a mere heading that does not answer to the pointer.</summary>
    public void SetAsHeading()
    {
        btnMain.Enabled = false;
        txtTitle.FontSize = Theme.SectionSize;
        // The parent is the row that PackageLook put the title in, which loses its side padding
        // and gets a heading's height.
        txtTitle.Node.Parent!.Padded(0).Tall(Theme.RowHeight);
    }

    protected override void OnCreate() => btnMain.WhenClicked(() => onClick?.Invoke(this));

    private void ShowPackage(string nameKey, string picture, bool isOwned)
    {
        ShowLook(objItem);
        txtTitle.Text = TxtMgr.Get(nameKey);
        imgMain.Show(picture);
        Refresh_BuyState(isOwned);
    }

    private void ShowPrice(int price, int fullPrice, int discount)
    {
        (txtPrice.Text, txtPrevPrice.Text) = (price.Grouped(), fullPrice.Grouped());
        txtDiscount.Text = Amounts.Discount(discount);
        // A price of 80 against 100 shows both marks. Equal prices, or a full price of 0, hide
        // them.
        SetAcitveDiscountInfos(price < fullPrice);
    }

    private void ShowLook(Node look)
    {
        // Both looks are set each time, so a card can change from one kind to the other.
        objItem.SetActive(look == objItem);
        objSlotItem.SetActive(look == objSlotItem);
    }
}
