/*
 * Builds the editor's widget tree and fills the fields that the rest of the page works with. From
 * top to bottom come the title bar, the tabs, one scroll for each tab, and a footer with the
 * expert switch and the make button. The option widgets are made in advance and wait in a hidden
 * layer until AddGroup moves them into a tab. Build attaches only the bar's button handlers; the
 * other behaviour is wired in InitAfterCreation.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_AIimage_Making
{
    private const float TrackWidth = 40;
    private const float TrackHeight = 18;

    private static readonly Color COLOR_ACTIVE_TOGGLE = Color.FromRgb(0x9E95F1);
    private static readonly Color COLOR_INACTIVE_TOGGLE = Theme.Disabled;

    private UI_Contents_MainMenuBar topBar = null!;
    private UI_Common_Tab_Bar tabBar = null!;
    private CustomScrollRect[] scrollRects = [];
    private Button btnExpertMode = null!,
        btnMake = null!;
    private Image imgExpertBg = null!;
    private Node objExpertOn = null!,
        objExpertOff = null!;
    private Label txtWeightPoint = null!,
        txtMakeCost = null!;
    private UI_Contents_AIimage_Make_Modal modal = null!;
    /// <summary>
    /// Widgets not yet given to a group. It shrinks as the tabs are built, and nothing is put back.
    /// </summary>
    private List<Abstract_UI_Component> componentPool = [];

    protected override void Build()
    {
        // The number of keys decides the number of tabs and scrolls, and their order has to match
        // the INDEX constants.
        string[] tabNames = [.. DataManager.AiCategoryKeys.Select(key => TxtMgr.Get(key))];
        // The scrolls share one place on the page and start hidden; OnClickTab shows the one that
        // was chosen.
        scrollRects =
        [
            .. tabNames.Select(_ =>
                Scroll<CustomScrollRect>().Spaced(Theme.SectionGap).Padded(0, Theme.Margin).Hidden()
            ),
        ];
        // These counts limit the whole page, not one tab: with five text radios, a sixth group of
        // that type gets no widget and is left out.
        componentPool =
        [
            .. Several<UI_Component_Text_Radio>(5),
            .. Several<UI_Component_Color>(4),
            .. Several<UI_Component_Image_Radio>(4),
            .. Several<UI_Component_Text_Selection>(2),
        ];
        // The two bar buttons look up topBar and its handlers at the click, because neither is set
        // yet when the lambdas are made.
        this.AsPage(
            topBar = Kit.TopBar(type: UI_Contents_MainMenuBar.eType.Type_AIimageMaking)
                .Holding(
                    BarButton("btnRandom", "icon_dice", () => topBar.onClickRandom?.Invoke()),
                    BarButton("btnRefresh", "icon_reset", () => topBar.onClickRefresh?.Invoke())
                ),
            tabBar = UnderlineTabs(tabNames.Length).With(tabs => tabs.SetText(tabNames)),
            Layers([.. scrollRects.Select(scroll => scroll.Node)]).Grows(),
            RuledFooter(
                Row(btnExpertMode = ExpertSwitch(), Spacer(), txtWeightPoint = Caption().Bolded().OneLine()),
                btnMake = MainButton("Btn_ai_make").Holding(Energy(txtMakeCost = Body()))
            ),
            Layers([.. componentPool.Select(component => component.Node)]).Hidden(),
            modal = Piece<UI_Contents_AIimage_Make_Modal>()
        );
        txtMakeCost.Color = Theme.Paper;
    }

    /// <summary>
    /// The sequence is lazy and makes new widgets each time it is run through, so it should be
    /// spread into a list once, as the pool does.
    /// </summary>
    private static IEnumerable<T> Several<T>(int count)
        where T : Component, new() => Enumerable.Range(0, count).Select(_ => Piece<T>());

    private static Button BarButton(string name, string icon, Action onClick) =>
        IconButton(icon).Named(name).With(button => button.WhenClicked(onClick));

    private static Node Knob(Color color, Alignment end) =>
        Box(color, Theme.Round).Shadowed().Sized(Theme.IconSize, Theme.IconSize).Pinned(end);

    // Not the kit's switch: turning it off asks first, so it must not move by itself.
    private Button ExpertSwitch()
    {
        // Both knobs are always in the track, one at each end, and SetExpertModeUI shows one of
        // them. The coloured bar is 38 wide in a track of 40, so the knobs reach slightly past it.
        var track = Layers(
                imgExpertBg = Box(COLOR_INACTIVE_TOGGLE, Theme.Round).Sized(TrackWidth - 2, TrackHeight),
                objExpertOn = Knob(Theme.Accent, Alignment.Right),
                objExpertOff = Knob(Theme.Paper, Alignment.Left)
            )
            .Sized(TrackWidth, Theme.IconSize);
        // The button is on the whole row, so a click on the caption counts as well, while the
        // click effect is bound to the track.
        return Row(track, Body("AIimage_Expert_Mode").OneLine())
            .Tall(Theme.Target)
            .Add<Button>()
            .ReactingOn(track, Theme.Round);
    }
}
