/*
 * Lays out the package page, with the balance, contents and banner in the scrolling middle. Build
 * assigns the fields while it creates the nodes, so the other half of the class can use them only
 * after it has run. The contents start hidden and appear once SetData has a package.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Popup_Shop_Package
{
    public UI_Contents_TotalDepthMenu topBar = null!;

    private UI_Contents_CoinBalance balance = null!;
    private UI_ContentsUnit_Shop_Pakage unitPackage = null!;
    private UI_ContentsUnit_Brightkeld_Banner unitBKShortcut = null!;
    /// <summary>
    /// The part rows go into objParts, which starts empty. The former price and the discount badge
    /// are each hidden when their amount is zero.
    /// </summary>
    private Node objContents = null!,
        objParts = null!,
        objPrevPrice = null!,
        objDiscount = null!;
    /// <summary>
    /// The price stands both in the card and in the footer, so txtPrice and txtBottomPrice must be
    /// written together.
    /// </summary>
    private Label txtPrevPrice = null!,
        txtPrice = null!,
        txtDiscount = null!,
        txtCount = null!,
        txtBottomTitle = null!,
        txtBottomPrice = null!;
    private LabelButton btnBuy = null!;

    /// <summary>
    /// The footer is outside the scroll, so its button is there before any data; a click without a
    /// package is ignored.
    /// </summary>
    protected override void Build() =>
        this.AsPage(
            topBar = CloseBar("Shop_Package_Title"),
            Scroll(
                    balance = Piece<UI_Contents_CoinBalance>(),
                    objContents = Contents().Hidden(),
                    unitBKShortcut = Piece<UI_ContentsUnit_Brightkeld_Banner>()
                )
                .Spaced(Theme.CardPadding)
                .Padded(new Padding(Theme.Margin, 0, Theme.Margin, Theme.Margin)),
            RuledFooter(
                Row(txtBottomTitle = Body().Bolded().OneLine().Grows(), Coins(txtBottomPrice = Heading()))
                    .Tall(Theme.ChipHeight),
                btnBuy = MainButton("Poupup_Btn_Buy")
            )
        );

    private Node Contents() =>
        Column(
            unitPackage = Piece<UI_ContentsUnit_Shop_Pakage>().With(card => card.SetAsHeading()),
            Card(
                    objPrevPrice = Row(Caption("Package_Original_Price").Grows(), txtPrevPrice = Amounts.FormerPrice()),
                    Row(
                        Body("Package_Discount_Price").Grows(),
                        objDiscount = Amounts.DiscountBadge(out txtDiscount),
                        Coins(txtPrice = Title())
                    )
                )
                .Spaced(Theme.Gap),
            Gap(Theme.Gap),
            Row(Heading("Package_Detail").OneLine().Grows(), txtCount = Caption().OneLine()).Tall(Theme.Target),
            objParts = Column().Spaced(Theme.Gap)
        );
}
