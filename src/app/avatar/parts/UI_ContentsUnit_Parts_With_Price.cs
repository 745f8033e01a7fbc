/*
 * Fills the cell from a part and passes its clicks on. SetData stores the part first, since the
 * refresh methods read their state from Data; they can be called again later, when the part's worn
 * or paid marks have changed.
 */
namespace MorrowGate.UI;

/// <summary>One part: its picture, what it costs, and whether it is worn.</summary>
public sealed partial class UI_ContentsUnit_Parts_With_Price : Component
{
    public Action<UI_ContentsUnit_Parts_With_Price>? onClick;
    public Action<UI_ContentsUnit_Parts_With_Price>? onClickDelete;

    public PartsData Data { get; private set; } = null!;

    public void SetData(PartsData data)
    {
        Data = data;
        ShowPicture(data);
        txtPrice.Text = data.discount_price.Grouped();
        RefreshPaidInfo();
        RefreshEquiped();
        if (!data.isPaidList_Mod)
            return;
        // SetEquiped shows the delete button only together with the worn ring, so a part marked
        // isPaidList_Mod gets its button separately, and afterwards, as this call hides it.
        SetEquiped(isEquip: false, isShowDelete: false);
        btnDelete.SetActive(true);
    }

    public void SetEquiped(bool isEquip, bool isShowDelete)
    {
        objWorn.SetActive(isEquip);
        btnDelete.SetActive(isEquip && isShowDelete);
    }

    public void SetPayType(ePayType payType)
    {
        objPaid.SetActive(payType == ePayType.Pay);
        objAd.SetActive(payType == ePayType.FreeForAd);
        objOwned.SetActive(payType == ePayType.Free);
    }

    public void RefreshEquiped() => SetEquiped(Data.isEquiped_Mod, isShowDelete: false);

    public void RefreshPaidInfo()
    {
        SetPayType(Data.isPaid_Mod ? ePayType.Free : Data.PayType);
        // A price of 1000 cut to 750 shows -25%. Equal prices show no badge, which also keeps a
        // price of 0 out of the division. Math.Round takes halves to the even number, so 12.5
        // becomes 12.
        var isCut = !Data.isPaid_Mod && Data.discount_price < Data.price;
        objDiscount.SetActive(isCut);
        if (isCut)
            txtDiscount.Text = $"-{Math.Round(100.0 * (Data.price - Data.discount_price) / Data.price)}%";
    }

    protected override void OnCreate()
    {
        // The callback is looked up at the click, so it may be set or replaced later; without one
        // the click does nothing.
        btnMain.WhenClicked(() => onClick?.Invoke(this));
        btnDelete.WhenClicked(() => onClickDelete?.Invoke(this));
    }
}
