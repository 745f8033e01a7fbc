/*
 * Lays out the shop page with the coin balance above the scroll area, so it stays in view while
 * the cards move. The cards and the empty notice share one layered space, and SetData decides
 * whether the notice is shown.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Shop
{
    public UI_Contents_MainMenuBar topBar = null!;

    private UI_Contents_CoinBalance balance = null!;
    private Node objCards = null!,
        objEmpty = null!;

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar("Shop"),
            Column(balance = Piece<UI_Contents_CoinBalance>())
                .Padded(new Padding(Theme.Margin, 0, Theme.Margin, Theme.Gap)),
            Layers(
                    Scroll(objCards = Column().Spaced(Theme.CardPadding))
                        .Padded(new Padding(Theme.Margin, Theme.SmallGap, Theme.Margin, Theme.SectionGap)),
                    // Shown only once the server has said so: a refused list tells nothing.
                    objEmpty = EmptyNotice("empty_shop", Body("Shop_Empty"))
                )
                .Grows()
        );
}
