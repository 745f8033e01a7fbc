/*
 * Builds both looks of the card, the package and the slot product, and hides them until ShowLook
 * picks one. The button covers the whole card, so one click handler serves both looks.
 */
namespace MorrowGate.UI;

public sealed partial class UI_ContentsUnit_Shop_Pakage
{
    private const float CoverShape = 2;

    private Button btnMain = null!;
    private Node objItem = null!,
        objSlotItem = null!,
        objDeco = null!,
        objPackagePriceInfo = null!,
        objPriceOn = null!,
        objPriceOff = null!;
    /// <summary>
    /// The discount badge and the former price, kept together so that SetAcitveDiscountInfos can
    /// switch both at once.
    /// </summary>
    private Node[] objDiscountInfos = [];
    private WebPicture imgMain = null!;
    private Label txtTitle = null!,
        txtPrice = null!,
        txtPrevPrice = null!,
        txtDiscount = null!,
        txtSlotTitle = null!,
        txtSlotPrice = null!;

    protected override void Build()
    {
        this.AsColumn(objItem = PackageLook().Hidden(), objSlotItem = SlotLook().Hidden());
        btnMain = Pressable(Node);
    }

    private Node PackageLook()
    {
        var discount = Amounts.DiscountBadge(out txtDiscount);
        objDiscountInfos = [discount, txtPrevPrice = Amounts.FormerPrice()];
        objDeco = Badge(Caption("Shop_Coming_Soon_Badge").Tinted(Theme.Paper), Theme.Ink);
        // This row and the purchased badge share one place beside the title. Refresh_BuyState
        // shows one and hides the other, while objPackagePriceInfo hides the two together.
        objPriceOn = Row(discount, txtPrevPrice, Coins(txtPrice = Body())).Spaced(Theme.Gap - 2);
        objPriceOff = Badge(Caption("Shop_Purchased_Item").Tinted(Theme.Accent), Theme.AccentTint);
        // The coming-soon badge is pinned over the picture and stays hidden until an item's terms
        // call for it.
        return Column(
            imgMain = WebPicture().Shaped(CoverShape).Holding(objDeco.Pinned(Alignment.TopLeft, Theme.Gap).Hidden()),
            Row(txtTitle = Body().Bolded().Shrinking().Grows(), objPackagePriceInfo = Row(objPriceOn, objPriceOff))
                .Padded(Theme.SmallGap, 0)
                .Tall(Theme.Target)
        );
    }

    private Node SlotLook() =>
        Row(
                Medallion("icon_grid"),
                Column(txtSlotTitle = Body().Bolded().OneLine(), Caption("Shop_Slot_Summary").Lines(2)).Grows(),
                Coins(txtSlotPrice = Body())
            )
            .Padded(Theme.CardPadding)
            .Framed();
}
