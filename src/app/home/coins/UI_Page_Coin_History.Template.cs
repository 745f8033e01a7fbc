/*
 * Stacks the top bar, the two tabs and a notice above a list that takes the remaining height, with
 * the empty notice in the same space as the list. Both txtNotice and txtEmpty start blank, since
 * OnClickTab gives them the wording of the chosen tab.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Coin_History
{
    public UI_Contents_MainMenuBar topBar = null!;

    private UI_Common_Tab_Bar tabBar = null!;
    private InfinityScrollView scrollView = null!;
    private Node objEmpty = null!;
    private Label txtNotice = null!,
        txtEmpty = null!;

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar("Page_Coin_History_Title"),
            tabBar = UnderlineTabs(2),
            Column(txtNotice = Caption()).Padded(Theme.Margin, Theme.Gap).Filled(Theme.Surface),
            Layers(
                    scrollView = RecyclingList<UI_ContentsUnit_CoinHistory>(),
                    objEmpty = EmptyNotice("empty_history", txtEmpty = Body())
                )
                .Grows()
        );
}
