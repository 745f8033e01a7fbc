/*
 * Lays out the slot shop, with the offers in the scrolling body and the buy button fixed in the
 * footer. Build assigns the fields that the other half of the class wires and fills, so it must
 * run first.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Popup_Shop_Slot
{
    private const float PictureSize = 160;

    public UI_Contents_TotalDepthMenu topBar = null!;

    private UI_Contents_CoinBalance balance = null!;
    /// <summary>
    /// Empty when built; the page's unit list puts the offer cells here.
    /// </summary>
    private Node objOffers = null!;
    private Button btnBuy = null!;

    protected override void Build() =>
        this.AsPage(
            topBar = CloseBar("Shop_Slot_Title"),
            Scroll(
                    balance = Piece<UI_Contents_CoinBalance>(),
                    Column(
                            Picture("empty_avatars").Tall(PictureSize),
                            Body("Shop_Slot_Guide").Tinted(Theme.Quiet).Centered()
                        )
                        .Spaced(Theme.Gap),
                    objOffers = Column().Spaced(Theme.Gap)
                )
                .Spaced(Theme.SectionGap)
                .Padded(Theme.Margin, 0),
            Footer(btnBuy = MainButton("Poupup_Btn_Buy"))
        );
}
