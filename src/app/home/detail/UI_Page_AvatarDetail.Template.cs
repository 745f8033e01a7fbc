/*
 * Lays out the avatar detail page: a top bar, a scrolling column with the avatar card, the owner
 * row and the packages, a bottom bar and a modal menu. Build and the Owner method it calls assign
 * the fields declared here, so the rest of the class can use them only after Build has run.
 */
namespace MorrowGate.UI;

public sealed partial class UI_Page_AvatarDetail
{
    public UI_Contents_MainMenuBar topBar = null!;

    private UI_Contents_MainBottomBar bottomBar = null!;
    private UI_Contents_Modal_Menu modalMenu = null!;
    private UI_ContentsUnit_Avatar_Vertical_New unitAvatar = null!;
    /// <summary>
    /// SetData shows or hides objContents as a whole; objPackages starts empty and is handed to the
    /// list of package cards.
    /// </summary>
    private Node objContents = null!,
        objPackages = null!;
    private Label txtNickName = null!,
        txtPackageTitle = null!;
    private LikeButton btnLike = null!;

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar(),
            Scroll(
                    objContents = Column(
                            unitAvatar = Piece<UI_ContentsUnit_Avatar_Vertical_New>().With(card => card.SetAsStill()),
                            Owner(),
                            Divider(),
                            txtPackageTitle = Heading("Used_Package_Title"),
                            objPackages = Column().Spaced(Theme.CardPadding)
                        )
                        .Spaced(Theme.CardPadding)
                )
                .Padded(new Padding(Theme.Margin, 0, Theme.Margin, Theme.SectionGap)),
            bottomBar = Piece<UI_Contents_MainBottomBar>(),
            modalMenu = Piece<UI_Contents_Modal_Menu>()
        );

    /// <summary>
    /// Also assigns txtNickName and btnLike, which SetData and SetLike write to.
    /// </summary>
    private Node Owner() =>
        Row(
            Medallion("icon_person"),
            Column(Caption("Avatar_Made_By").OneLine(), txtNickName = Body().Bolded().OneLine()).Grows(),
            btnLike = Piece<LikeButton>()
        );
}
