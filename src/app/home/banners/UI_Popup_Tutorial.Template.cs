/*
 * Lays two page sets over each other, objMG and objBK, and builds the paging that both share. Each
 * set has a carousel, a dot for each page, and a footer where the next button gives way to the
 * start button. ShowPage listens to the carousel's page changes, so dots and buttons stay in step
 * whether a swipe or the button turned the page. SetType chooses the active set, and
 * InitAfterCreation gives the dismiss and start buttons their actions.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Popup_Tutorial
{
    private const float DotSide = 8;
    /// <summary>
    /// Fixed, so that the picture above gets the same height whatever the length of the texts.
    /// </summary>
    private const float TextsHeight = 170;

    private Node objMG = null!,
        objBK = null!;
    private Button btnMGSkip = null!,
        btnMGStart = null!,
        btnBKClose = null!,
        btnBKStart = null!;
    /// <summary>
    /// Built without a picture; SetType fills it by language.
    /// </summary>
    private Image img_MG_Page1 = null!;

    protected override void Build() =>
        this.AsBackdrop(Theme.Paper)
            .AsLayers(
                objMG = PageSet(
                    btnMGSkip = LinkButton("Skip_Btn"),
                    btnMGStart = MainButton("Morrowgate_Btn"),
                    Leaf(
                        img_MG_Page1 = Picture().Named(nameof(img_MG_Page1)),
                        "Tutorial_MG_Page1_1",
                        "Tutorial_MG_Page1_2"
                    ),
                    Leaf(Picture("tutorial_mg_2"), "Tutorial_MG_Page2_1", "Tutorial_MG_Page2_2"),
                    Leaf(Picture("tutorial_mg_3"), "Tutorial_MG_Page3_1", "Tutorial_MG_Page3_2")
                ),
                objBK = PageSet(
                        btnBKClose = IconButton("icon_close").Named(nameof(btnBKClose)),
                        btnBKStart = MainButton("Brightkeld_Btn"),
                        Leaf(Picture("tutorial_bk_1"), "Tutorial_BK_Page1_1", "Tutorial_BK_Page1_2"),
                        Leaf(Picture("tutorial_bk_2"), "Tutorial_BK_Page2_1", "Tutorial_BK_Page2_2")
                    )
                    .Hidden()
            );

    /// <summary>Pages to swipe through. The main button turns them, and on the last one gives way to <paramref name="start"/>.</summary>
    private Node PageSet(Node dismiss, Node start, params Node[] pages)
    {
        var carousel = Kit.Carousel(pages).Grows();
        // One dot per page in the same order, so a dot's index is its page's index.
        var dots = Array.ConvertAll(pages, _ => Box(COLOR_PAGE_ICON_DEFAULT, Theme.Round).Sized(DotSide, DotSide));
        var next = MainButton("Tutorial_Next");
        next.WhenClicked(() => carousel.Snap.GoTo(carousel.Snap.Page + 1));
        // The prepended 0 runs ShowPage on subscribing, which sets dots and buttons before the
        // first swipe. AddTo ends the subscription together with the popup.
        carousel.Snap.PageChanged.Prepend(0).Subscribe(ShowPage).AddTo(this);
        return Column(
            DismissBar(dismiss),
            carousel,
            Row([.. dots]).Spaced(DotSide).Aligned(Alignment.Center).Padded(Theme.Gap),
            Footer(next, start)
        );

        void ShowPage(int current)
        {
            foreach (var (index, dot) in dots.Index())
                dot.Color = index == current ? COLOR_PAGE_ICON_CURRENT : COLOR_PAGE_ICON_DEFAULT;
            // With three pages, next shows on 0 and 1 and start on 2. A single page shows start at
            // once.
            next.SetActive(current < pages.Length - 1);
            start.SetActive(current == pages.Length - 1);
        }
    }

    private static Node Leaf(Image picture, string titleKey, string textKey) =>
        Column(
                picture.Grows(),
                Column(Display(titleKey).Centered(), Body(textKey).Tinted(Theme.Quiet).Centered())
                    .Spaced(Theme.Gap)
                    .Tall(TextsHeight)
            )
            .Padded(new Padding(Theme.Margin, Theme.TopBarHeight, Theme.Margin, 0));
}
