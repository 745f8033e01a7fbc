/*
 * Shows the ranking page and leaves paging, numbering and card wiring to an AvatarGrid. Build
 * creates the list and the controls; InitAfterCreation connects them to the grid and to
 * pull-to-refresh, and so needs Build to have run. StateRank uses JobLoad as its Fill, which loads
 * the first page, settles the empty notice and ends the pull.
 */
namespace MorrowGate.UI;

/// <summary>Public avatars in two columns, numbered from the most liked.</summary>
public sealed class UI_Page_Rank : Base
{
    private InfinityScrollView scrollView = null!;
    private ScrollTopChecker topChecker = null!;

    /// <summary>A card of its own for the first place. It stays hidden, since the list begins with that place.</summary>
    private UI_ContentsUnit_Avatar_Vertical_New unitRank1 = null!;
    private Node objEmpty = null!;
    private AvatarGrid grid = null!;

    public UI_Contents_MainMenuBar TopBar { get; private set; } = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        // With isRanking set, the grid numbers rows by how many it already holds: a full first
        // page of 20 gets ranks 1 to 20, and the next starts at 21.
        grid = new AvatarGrid(
            iGame,
            scrollView,
            (page, count, onResult, onError) => Requests.ReqAvatarRank(page, count, onResult, onError),
            isRanking: true
        );
        unitRank1.InitAfterCreation(ui);
        grid.Wire(unitRank1);
        topChecker.Reloads(iGame, EGameState.Rank, eMessageTarget.Rank);
        TopBar.onClickTop = ScrollToTop;
    }

    /// <summary>Shows the ranking from its start.</summary>
    public IEnumerator JobLoad()
    {
        yield return grid.LoadFirst();
        grid.ShowEmpty(objEmpty);
        // Reads the notice and not the row count, because ShowEmpty leaves the notice as it was
        // after a failed request.
        topChecker.SetActive(!objEmpty.ActiveSelf);
        // Does not depend on the outcome, so a failed load ends the pull as well.
        CompleteReload();
    }

    public void CompleteReload() => topChecker.SetCompleted();

    public override void ScrollToTop() => scrollView.ScrollToTop();

    protected override void Build()
    {
        var guide = Column(Caption("Ranking_Desc"))
            .Padded(new Padding(Theme.Margin, 0, Theme.Margin, Theme.CardPadding));
        scrollView = RecyclingList<UI_ContentsUnit_Avatar_Vertical_New_Pair>(guide).Spaced(0);
        this.AsPage(
            TopBar = Kit.TopBar("Rank_Title"),
            unitRank1 = Piece<UI_ContentsUnit_Avatar_Vertical_New>().Hidden(),
            Layers(
                    topChecker = PullToRefresh(scrollView),
                    objEmpty = EmptyNotice("empty_feed", Body("Rank_Empty")),
                    ToTopButton.Over(scrollView)
                )
                .Grows()
        );
    }
}
