/*
 * Lays out the checkout: a closing bar, a list that fills the space between, and a footer with
 * count, total, coin balance and buy button. Build assigns the controls that the other half of the
 * class wires up and fills, so it has to run before InitAfterCreation.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Paid_Parts
{
    private InfinityScrollView scrollView = null!;
    private UI_Contents_CoinBalance coinBalance = null!;
    private Label txtCount = null!,
        txtTotal = null!;
    private Button btnBuy = null!,
        btnShop = null!;
    /// <summary>
    /// Shares its place with the list, and SetScrollData shows it only when there are no parts.
    /// </summary>
    private Node objEmpty = null!;

    public UI_Contents_TotalDepthMenu TopBar { get; private set; } = null!;

    protected override void Build() =>
        this.AsPage(
            TopBar = CloseBar("Page_Title_Equiped_Paid_Items"),
            Layers(
                    scrollView = RecyclingList<UI_ContentsUnit_Parts_With_Price_Pairs>(
                            Column(btnShop = LinkCard("icon_shop", "Shop_Shortcut_Title", "Shop_Shortcut_Desc"))
                                .Padded(new Padding(0, 0, 0, Theme.Gap))
                        )
                        .Padded(Theme.Margin, Theme.Gap)
                        .Spaced(Theme.Gap),
                    objEmpty = EmptyNotice("empty_shop", Body("Msg_No_Paid_Item"))
                )
                .Grows(),
            RuledFooter(
                Row(txtCount = Body().Bolded().Grows(), Coins(txtTotal = Heading())).Tall(Theme.ChipHeight),
                coinBalance = Piece<UI_Contents_CoinBalance>(),
                btnBuy = MainButton("Btn_Buy_And_Apply")
            )
        );
}
