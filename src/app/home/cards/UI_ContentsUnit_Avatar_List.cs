/*
 * Switches between a strip of cards, a notice that there are none, and a request to sign in. Init
 * comes first, since it fetches the user that SetLoginState and SetData ask for a token, and sets
 * the handler that prepares new cards. A click on a card goes out to the owner through
 * onClickScrollUnit, while a like is carried out here and only its outcome is reported, through
 * onLiked.
 */
namespace MorrowGate.UI;

/// <summary>A titled strip of avatars: the user's own on the home tab, the best ranked in the feed.</summary>
public sealed class UI_ContentsUnit_Avatar_List : LoopCellBase
{
    private const float NoticePictureSide = 72;

    public Action? onClickSeeMore;
    public Action<AvatarCard>? onClickScrollUnit;

    /// <summary>Hears of a row whose like has changed.</summary>
    public Action<AvatarSlotStructure>? onLiked;

    private Label textTitle = null!;
    private Button btnSeeMore = null!,
        btnLogin = null!;
    private InfinityScrollView scrollView = null!;
    /// <summary>
    /// objEmpty lies inside objAvatarList, so hiding the list for a signed-out user hides the empty
    /// notice with it.
    /// </summary>
    private Node objAvatarList = null!,
        objEmpty = null!,
        objNeedLogin = null!;
    private IWorldUser iUser = null!;

    /// <summary>Every row last given, also those not shown; null before the first.</summary>
    public IReadOnlyList<AvatarSlotStructure>? Data { get; private set; }

    public void Init(IGame game, string title, string emptyKey = "Empty_My_Avatar")
    {
        InitAfterCreation((IGameUI)game);
        iUser = game.GetWorld<IWorldUser>();
        textTitle.Text = title;
        // The empty notice is built with a single blank label, which gets the owner's sentence
        // here.
        objEmpty.GetInChildren<Label>().First().Text = TxtMgr.Get(emptyKey);
        SetLoginState(iUser.HasToken);
        btnSeeMore.WhenClicked(() => onClickSeeMore?.Invoke());
        // RequireSignIn returns true only for a user who is signed in already, hence the toast.
        btnLogin.WhenClicked(() =>
        {
            if (iGame.RequireSignIn())
                iGameUI.Toast("MSg_Already_Login");
        });
        scrollView.onAddItem = OnAddScrollUnit;
    }

    public void SetLoginState(bool isLogin)
    {
        objNeedLogin.SetActive(!isLogin);
        objAvatarList.SetActive(isLogin);
        // An owner can pass true to show the strip to a guest; the token check still keeps the
        // button from them.
        btnSeeMore.SetActive(isLogin && iUser.HasToken);
    }

    /// <summary>Shows the rows that have parts.</summary>
    public void SetData(IReadOnlyList<AvatarSlotStructure> rows)
    {
        // Of five rows, two of them without parts, Data keeps five and the strip gets three.
        Data = rows;
        scrollView.SetData(
            rows.Where(row => row.parts_cnt > 0).Select(row => new CellDataContainer { data = row }),
            iGameUI
        );
        // Counts the strip's rows and not the given ones: rows that all lack parts must also bring
        // up the notice.
        objEmpty.SetActive(scrollView.Datas.Count == 0);
        btnSeeMore.SetActive(iUser.HasToken && scrollView.Datas.Count > 0);
    }

    /// <summary>Shows what has changed in the rows, without moving the strip.</summary>
    public void Refresh() => scrollView.Refresh();

    /// <summary>
    /// Left empty because the content comes through Init and SetData.
    /// </summary>
    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) { }

    protected override void Build() =>
        this.AsColumn(
            SectionHeader(textTitle = Heading(), btnSeeMore = LinkButton("See_More")),
            Layers(
                    objAvatarList = Layers(
                        scrollView = RecyclingStrip<UI_ContentsUnit_Avatar_Horizontal>(),
                        objEmpty = Notice(Body()).Hidden()
                    ),
                    objNeedLogin = Notice(
                        Body("Avatar_Login_Guide"),
                        Row(btnLogin = SoftPillButton("Login_Or_Register"))
                    )
                )
                .Tall(UI_ContentsUnit_Avatar_Horizontal.Height)
        );

    private static Node Notice(Label sentence, params Node[] below) =>
        Layers(
                Row(
                        Picture("empty_avatars").Sized(NoticePictureSide, NoticePictureSide),
                        Column([sentence.Tinted(Theme.Quiet), .. below]).Spaced(Theme.SmallGap).Grows()
                    )
                    .Spaced(Theme.CardPadding)
                    .Padded(Theme.Margin, Theme.Gap)
                    .Framed()
            )
            .Padded(Theme.Margin, 0);

    private void OnAddScrollUnit(Node cell)
    {
        var card = cell.Get<AvatarCard>()!;
        // Assigned and not added, so preparing a card twice does not double its clicks. The
        // owner's callbacks are read at the click and may be set after the cards exist.
        card.onClick = clicked => onClickScrollUnit?.Invoke(clicked);
        card.onClickLike = clicked => iGame.Like(clicked, onLiked);
    }
}
