/*
 * Builds the page from top to bottom: the bar, the recycling grid with two cards to a row, and the
 * footer, which the delete mode hides. The preview and the menu come after them, as layers that
 * open when needed.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_Avatar_List
{
    private InfinityScrollView scrollView = null!;
    private Node footer = null!;
    private Button btnMakeAvatar = null!;
    private AvatarPreview preview = null!;
    private UI_Contents_Modal_Menu modalMenu = null!;

    public UI_Contents_MainMenuBar TopBar { get; private set; } = null!;

    protected override void Build() =>
        this.AsPage(
            TopBar = Kit.TopBar("Avatar_List_Title", UI_Contents_MainMenuBar.eType.Type_AvatarList),
            scrollView = RecyclingList<UI_ContentsUnit_Avatar_Vertical_Pair>()
                .Padded(Theme.Margin, Theme.Gap)
                .Spaced(Theme.SmallGap),
            footer = RuledFooter(btnMakeAvatar = MainButton("Btn_Make_Avatar")),
            preview = Piece<AvatarPreview>(),
            modalMenu = Piece<UI_Contents_Modal_Menu>()
        );
}
