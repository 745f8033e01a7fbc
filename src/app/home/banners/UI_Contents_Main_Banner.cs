/*
 * Turns banner rows into carousel pages and moves on to the next page by a timer. Initialize has
 * to come first, as it stores the game that clicks need and ties the counter to page changes.
 * SetBanners can be called again with other rows and reuses its cells. OnFrame counts
 * `rollingTime` down, and a clicked cell reports to OnClickBanner, which runs the banner's
 * shortcut.
 */
namespace MorrowGate.UI;

/// <summary>The banners at the top of the home tab. They roll on by themselves while the user leaves them alone.</summary>
public sealed class UI_Contents_Main_Banner : Component
{
    public const float ROLLING_TIME = 5;

    private const float BannerHeight = 190;

    private readonly List<UI_ContentsUnit_Main_Banner> cells = [];
    private Carousel scrollSnap = null!;
    private Label textPage = null!;
    private Node objCounter = null!;
    private IGame iGame = null!;
    private int maxPage;
    private float rollingTime = ROLLING_TIME;

    public ScrollView ScrollRect => scrollSnap.Snap.Scroll;

    public void Initialize(IGame game)
    {
        iGame = game;
        scrollSnap.Snap.PageChanged.Subscribe(_ => ShowCounter()).AddTo(this);
    }

    /// <summary>Shows the area. Without rows, whatever it held stays and stops rolling.</summary>
    public void SetBanners(IReadOnlyList<BannerStructure> rows)
    {
        (maxPage, rollingTime) = (rows.Count, ROLLING_TIME);
        SetActive(true);
        if (maxPage == 0)
            return;
        // Cells are added but not removed: after five rows, a call with three leaves two cells
        // inactive and without data.
        while (cells.Count < maxPage)
            cells.Add(
                scrollSnap.AddPage(Piece<UI_ContentsUnit_Main_Banner>().With(cell => cell.onClick = OnClickBanner))
            );
        foreach (var (index, cell) in cells.Index())
        {
            cell.SetActive(index < maxPage);
            cell.SetData(rows.ElementAtOrDefault(index));
        }
        ScrollRect.Enabled = maxPage > 1;
        scrollSnap.Snap.GoTo(0, animate: false);
        // Written here too, since the number of pages can change while the page stays the first.
        ShowCounter();
    }

    protected override void Build() =>
        this.AsLayers(
                scrollSnap = Kit.Carousel(),
                Layers(
                        objCounter = Badge(textPage = Tiny().Tinted(Theme.Ink), Theme.Frost)
                            .Pinned(Alignment.BottomLeft, Theme.CardPadding)
                    )
                    .Covering(new Padding(Theme.Margin, 0))
            )
            .Tall(BannerHeight)
            .Hidden();

    protected override void OnFrame()
    {
        // A drag, or fewer than two banners, puts the time back to the full 5 in each frame, so a
        // whole interval passes after the user lets go.
        rollingTime = maxPage > 1 && !ScrollRect.IsDragging ? rollingTime - Runtime.Clock.DeltaTime : ROLLING_TIME;
        if (rollingTime >= 0)
            return;
        rollingTime = ROLLING_TIME;
        // Wraps round to the start: with 3 banners, page 2 leads to (2 + 1) % 3 = 0. maxPage is at
        // least 2 here, because otherwise the time was just reset and the method has returned.
        scrollSnap.Snap.GoTo((scrollSnap.Snap.Page + 1) % maxPage);
    }

    private void ShowCounter() => textPage.Text = $"{scrollSnap.Snap.Page + 1}/{scrollSnap.Snap.PageCount}";

    private void OnClickBanner(UI_ContentsUnit_Main_Banner cell)
    {
        if (cell.Data is not { } banner)
        {
            Debug.LogError("Banner data is null!");
            return;
        }
        var shortcut = (eShortcut)banner.path_type;
        iGame.GetWorld<IWorldFunction>().ExcuteShortcut(shortcut, banner.link_url);
        iGame.Track("qx_click_banner", ("qx_banner_key", banner.qx_banner_key), ("path_type", shortcut.ToString()));
    }
}
