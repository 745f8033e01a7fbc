/*
 * Lays out the hub's home tab and wires its pieces to the game. Build creates the widgets, so it
 * has to run before Initialize hands the game to them. Afterwards the hub's page drives the tab
 * through ShowAdsBanner, SetLoginState and CompleteReload. The create button only raises
 * onClickMakeAvatar and leaves the sign-in and slot checks to that page.
 */
namespace MorrowGate.UI;

/// <summary>The home tab: the rolling banner, the user's avatars, the sibling product and the way to a new avatar.</summary>
public sealed class UI_Contents_Home : Component
{
    public Action? onClickMakeAvatar;

    private ScrollTopChecker topChecker = null!;
    private ScrollView scrollRect = null!;
    private Node objAdsBanner = null!;
    private UI_ContentsUnit_Brightkeld_Banner unitBKShortcut = null!;
    private UI_Contents_Footer footer = null!;
    private Button btnCreateAvatar = null!;
    private IGameState iGameState = null!;

    public UI_Contents_Main_Banner Banner { get; private set; } = null!;
    public UI_ContentsUnit_Avatar_List AvatarList { get; private set; } = null!;

    public void Initialize(IGame iGame)
    {
        iGameState = (IGameState)iGame;
        Banner.Initialize(iGame);
        AvatarList.Init(iGame, TxtMgr.Get("Avatar_List_Title"));
        AvatarList.onClickSeeMore = () => iGameState.Push<StateAvatarList>();
        AvatarList.onClickScrollUnit = OnClickAvatarListUnit;
        unitBKShortcut.Init((IGameUI)iGame, TxtMgr.Get("Brightkeld_Banner_Desc"));
        footer.InitContents(scrollRect);
        // Main_Home is also the target that the page's CompleteReload matches to finish this tab's
        // pull, so the two must stay the same.
        topChecker.Reloads(iGame, EGameState.Main, eMessageTarget.Main_Home);
        // The action is looked up at click time, so the page can assign it after Initialize, as it
        // does.
        btnCreateAvatar.WhenClicked(() => onClickMakeAvatar?.Invoke());
    }

    public void ShowAdsBanner(bool isShown) => objAdsBanner.SetActive(isShown);

    public void SetLoginState(bool isLogin)
    {
        // The next user must not find these avatars, even if their own fail to load.
        if (!isLogin)
            AvatarList.SetData([]);
        AvatarList.SetLoginState(isLogin);
    }

    public void CompleteReload() => topChecker.SetCompleted();

    /// <summary>Any avatar leads to the list of them all.</summary>
    public void OnClickAvatarListUnit(AvatarCard card) => iGameState.Push<StateAvatarList>();

    protected override void Build()
    {
        // The column's top padding is SectionGap less CardPadding because the scroll already puts
        // CardPadding between its children, and the two add up to SectionGap.
        scrollRect = Scroll(
                Banner = Piece<UI_Contents_Main_Banner>(),
                AvatarList = Piece<UI_ContentsUnit_Avatar_List>(),
                Column(
                        objAdsBanner = Piece<NativeAdCell>().Hidden(),
                        unitBKShortcut = Piece<UI_ContentsUnit_Brightkeld_Banner>()
                    )
                    .Spaced(Theme.Gap)
                    .Padded(new Padding(Theme.Margin, Theme.SectionGap - Theme.CardPadding, Theme.Margin, 0)),
                footer = Piece<UI_Contents_Footer>()
            )
            .Spaced(Theme.CardPadding);
        this.AsColumn(topChecker = PullToRefresh(scrollRect), Footer(btnCreateAvatar = MainButton("Btn_Make_Avatar")));
    }
}
