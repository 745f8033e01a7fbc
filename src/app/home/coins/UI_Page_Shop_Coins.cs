/*
 * Shows the user's coin balance, a button to the history and a fixed list of uses, in one
 * scrolling column below the top bar. The page wires only its scrolling and its balance;
 * StateShopCoins attaches the back and history actions, which is why those two controls are
 * public.
 */
namespace MorrowGate.UI;

/// <summary>The coin balance, the way to its history, and what coins are for.</summary>
public sealed class UI_Page_Shop_Coins : Base
{
    public UI_Contents_MainMenuBar mainTopBar = null!;
    public Button btnHistory = null!;

    private ScrollView scrollRect = null!;
    private Label textOwnCoin = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        mainTopBar.onClickTop = ScrollToTop;
        // Bound to the observable and not read once, so the balance follows changes while the page
        // is open.
        textOwnCoin.Counting(iGame.GetWorld<IWorldUser>().ObservableCoin);
    }

    /// <summary>
    /// Only Y is reset; X keeps its value.
    /// </summary>
    public override void ScrollToTop() => scrollRect.Offset = scrollRect.Offset with { Y = 0 };

    protected override void Build() =>
        this.AsPage(
            mainTopBar = TopBar("Page_Coin_Shop_Title"),
            scrollRect = Scroll(
                    BalanceCard("icon_coin", Caption("Own_Coin"), out textOwnCoin),
                    btnHistory = SecondButton("Page_Coin_History_Title", "icon_history"),
                    Column(
                            Heading("Coin_Uses_Title"),
                            Use("icon_shop", "Coin_Use_Parts"),
                            Use("icon_grid", "Coin_Use_Slots"),
                            Use("icon_sparkle", "Coin_Use_Energy")
                        )
                        .Spaced(Theme.CardPadding)
                        .Padded(0, Theme.CardPadding),
                    Caption("Coin_Source_Guide")
                )
                .Spaced(Theme.Gap)
                .Padded(Theme.Margin, 0)
        );

    /// <summary>
    /// One key serves both texts: Coin_Use_Parts is the title and Coin_Use_Parts_Desc the line
    /// below, so a new use needs both entries.
    /// </summary>
    private static Node Use(string icon, string key) =>
        Row(Medallion(icon), Column(Body(key).Bolded(), Caption(key + "_Desc")).Grows()).Spaced(Theme.Gap + 2);
}
