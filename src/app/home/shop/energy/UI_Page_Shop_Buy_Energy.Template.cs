/*
 * Builds the energy page with a fixed number of pack cells, made up front and hidden, of which
 * SetData shows as many as there are packs. The buy button cannot be used until SetData has found
 * at least one pack.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Shop_Buy_Energy
{
    private const int OptionCount = 4;

    public UI_Contents_MainMenuBar topBar = null!;

    private UI_Contents_CoinBalance balance = null!;
    private Label textOwnEnergy = null!;
    private sOption[] options = [];
    private Button btnBuy = null!;

    protected override void Build()
    {
        // The cells must exist before the page is put together, since the column takes their
        // nodes. Their order in the array is their order on screen, and selectedIndex counts in
        // it.
        options = [.. Enumerable.Range(0, OptionCount).Select(_ => Piece<sOption>().Hidden())];
        this.AsPage(
            topBar = TopBar("Energy_Buy_Title"),
            Scroll(
                    BalanceCard("icon_energy", Caption("Own_Energy"), out textOwnEnergy),
                    balance = Piece<UI_Contents_CoinBalance>(),
                    Gap(Theme.SmallGap),
                    Column(Heading("Energy_Packs_Title"), Caption("Energy_Buy_Guide")).Spaced(Theme.SmallGap),
                    Column([.. options.Select(option => option.Node)]).Spaced(Theme.Gap)
                )
                .Spaced(Theme.Gap)
                .Padded(Theme.Margin, 0),
            Footer(btnBuy = MainButton("Poupup_Btn_Buy").With(button => button.Interactable = false))
        );
    }

    /// <summary>The place of one energy pack. The server names a pack in plain words, not by a text key.</summary>
    public sealed class sOption : OfferCell
    {
        /// <summary>
        /// Unlike the other prices, this one is written without grouping: 1200 reads "1200".
        /// </summary>
        protected override (string Name, string Price) Describe(SubItemStructure offer) =>
            (offer.item_nm, $"{offer.coin}");

        protected override Node Emblem() => Medallion("icon_energy", Color.White);
    }
}
