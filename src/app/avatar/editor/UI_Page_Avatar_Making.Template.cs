/*
 * Builds the node tree of the avatar editor and keeps the nodes that the rest of the class works
 * with. The upper block stacks the picture, watermark, paid count and tool buttons at a fixed
 * height, and the panel area below takes the remaining space for tabs, grid and the two sliding
 * panels. The fields are null until Build has run, so InitAfterCreation and all that follows
 * depend on it.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Avatar_Making
{
    private const float AvatarHeight = 390;
    /// <summary>
    /// The width is six times this, so the mark is 132 by 22.
    /// </summary>
    private const float WatermarkHeight = 22;

    private Image imgAvatar = null!,
        imgWatermark = null!;
    /// <summary>
    /// The two edit nodes group the tool buttons, so that ShowEditFunctions can hide each group
    /// with one call. panelArea also gives the panels the height they slide over.
    /// </summary>
    private Node objEditGroup = null!,
        objEditProgress = null!,
        panelArea = null!,
        objLeftMark = null!,
        objRightMark = null!;
    private ImageButton btnUndo = null!,
        btnRedo = null!,
        btnReset = null!,
        btnSize = null!,
        btnColor = null!;
    private Button btnPaidCount = null!;
    private Label txtPaidCount = null!;
    /// <summary>
    /// Both bars get their full number of tabs here. The main bar keeps it, while OnClickMainTab
    /// cuts the sub bar down to the chips that the chosen main tab needs.
    /// </summary>
    private UI_Common_Tab_Bar mainTabBar = null!,
        subTabBar = null!;
    private ScrollView subTabScroll = null!;
    private InfinityScrollView scrollView = null!;
    private UI_Contents_Avatar_Making_Size sizePanel = null!;
    private UI_Contents_Avatar_Making_Color colorPanel = null!;

    public UI_Contents_MainMenuBar TopBar { get; private set; } = null!;

    /// <summary>
    /// Order counts inside Layers: the picture comes first so that the watermark and buttons lie
    /// over it. The panels are children of the same clipped column as the grid, so a panel that
    /// starts below the area stays out of sight until it slides in.
    /// </summary>
    protected override void Build() =>
        this.AsPage(
            TopBar = Kit.TopBar("Make_Avatar_Title", UI_Contents_MainMenuBar.eType.Type_Avatar_Making),
            Layers(
                    imgAvatar = Picture().With(view => view.Fit = ImageFit.Stretch),
                    imgWatermark = Picture()
                        .Sized(WatermarkHeight * 6, WatermarkHeight)
                        .Pinned(Alignment.TopLeft, Theme.CardPadding)
                        .With(mark => mark.SetAlpha(0.6f))
                        .Hidden(),
                    btnPaidCount = Pressable(
                        Row(
                                Icon("icon_shop", Theme.SmallIconSize),
                                txtPaidCount = Caption().Tinted(Theme.Ink).Bolded().OneLine()
                            )
                            .Spaced(Theme.SmallGap)
                            .Padded(Theme.Gap + 2, 0)
                            .Tall(Theme.ChipHeight)
                            .Filled(Theme.Frost, Theme.Round)
                            .Pinned(Alignment.TopRight, Theme.Gap)
                            .Named(nameof(btnPaidCount)),
                        Theme.Round
                    ),
                    objEditProgress = Column(
                            btnUndo = Tool("icon_undo"),
                            btnRedo = Tool("icon_redo"),
                            btnReset = Tool("icon_reset")
                        )
                        .Spaced(Theme.Gap - 2)
                        .Pinned(Alignment.BottomLeft, Theme.Gap),
                    objEditGroup = Column(btnSize = Tool("icon_move"), btnColor = Tool("icon_drop"))
                        .Spaced(Theme.Gap - 2)
                        .Pinned(Alignment.BottomRight, Theme.Gap)
                )
                .Filled(Theme.Surface)
                .Tall(AvatarHeight),
            panelArea = Column(
                    mainTabBar = UnderlineTabs(PartTabs.MainKeys.Count),
                    Layers(
                            subTabScroll = Strip(subTabBar = ChipTabs(PartTabs.MostSubTabs)),
                            objLeftMark = ScrollMark("icon_back", Alignment.Left),
                            objRightMark = ScrollMark("icon_forward", Alignment.Right)
                        )
                        .Padded(0, Theme.SmallGap + 2),
                    scrollView = RecyclingList<UI_ContentsUnit_Parts_With_Price_Pairs>()
                        .Padded(new Padding(Theme.Margin, 2, Theme.Margin, Theme.Margin))
                        .Spaced(Theme.SmallGap + 2),
                    sizePanel = Piece<UI_Contents_Avatar_Making_Size>(),
                    colorPanel = Piece<UI_Contents_Avatar_Making_Color>()
                )
                .Clipped()
                .Grows()
        );

    /// <summary>
    /// The icon becomes part of the node's name, so "icon_undo" gives "btn_icon_undo".
    /// </summary>
    private static ImageButton Tool(string icon) => RoundButton(icon).Named("btn_" + icon);

    /// <summary>
    /// Starts hidden, since only ShowScrollMarks knows whether there is more to scroll to on that
    /// side.
    /// </summary>
    private static Node ScrollMark(string icon, Alignment edge) =>
        Layers(Icon(icon, Theme.SmallIconSize).Tinted(Theme.Quiet))
            .Sized(Theme.Margin, Theme.Target)
            .Filled(Theme.Frost)
            .Pinned(edge)
            .Hidden();
}
