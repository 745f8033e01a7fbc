namespace MorrowGate.UI;

/// <summary>The feed tab: the ten best avatars in a strip and, under a title that sticks, the newest ones without end.</summary>
public sealed partial class UI_Contents_Feed : Component
{
    private const int RankedInStrip = 10;
    private const int AdPosition = 2;

    private IGame iGame = null!;
    private AvatarGrid grid = null!;
    private Routine? loading;
    private bool isSetData;

    private IGameUI iGameUI => (IGameUI)iGame;

    private Backend Requests => new(((IGameState)iGame).LifetimeOf(Node));

    public void Initialize(IGame game)
    {
        iGame = game;
        grid = new AvatarGrid(
            game,
            scrollView,
            (page, count, onResult, onError) => Requests.ReqAvatarList(page, count, onResult, onError),
            isRanking: false
        )
        {
            onLiked = SpreadLike,
        };
        avatarList.Init(game, TxtMgr.Get("Rank_Title"), "Rank_Empty");
        avatarList.onClickSeeMore = () => ((IGameState)game).Push<StateRank>();
        avatarList.onClickScrollUnit = game.OpenDetail;
        avatarList.onLiked = SpreadLike;
        if (((IGameApplication)game).IsShowAdsNative)
            scrollView.InsertPrecedeCell(Piece<NativeAdCell>(), AdPosition);
        topChecker.Reloads(game, EGameState.Main, eMessageTarget.Main_Feed);
    }

    /// <summary>Loads the first page and the strip: always for a reload, otherwise only if they are not there.</summary>
    public void SetData(bool isReload)
    {
        if (isSetData && !isReload)
            return;
        avatarList.SetLoginState(true);
        Run(JobLoad());
    }

    public void SetNeedLoadData() => isSetData = false;

    public void SetLoginState(bool isLogin)
    {
        foreach (var card in grid.Cards)
            card.SetLoginState(isLogin);
        // The hearts are those of whoever was signed in before.
        SetNeedLoadData();
        if (!isLogin && Node.ActiveSelf)
            SetData(isReload: true);
    }

    public void ScrollToTop() => scrollView.ScrollToTop();

    public void CompleteReload() => topChecker.SetCompleted();

    protected override void OnLateFrame()
    {
        var hasLeft = !tfNewAvatarTitle.ActiveInHierarchy || tfNewAvatarTitle.WorldRect.Top > Node.WorldRect.Top;
        objNewAvatarTitleClone.SetActive(hasLeft && scrollView.Datas.Count > 0);
    }

    protected override void OnDestroy() => loading?.Stop();

    // On the application object, so that the overlay is lifted even when the tab is left meanwhile.
    private void Run(IEnumerator job)
    {
        loading?.Stop();
        loading = iGame.SurrogateMono.StartRoutine(JobBehindOverlay());

        IEnumerator JobBehindOverlay()
        {
            iGameUI.ShowLoadingUI();
            yield return job;
        }
    }

    private IEnumerator JobLoad()
    {
        yield return grid.LoadFirst();
        var best = new Answer<AvatarList_Ack>();
        Requests.ReqAvatarRank(1, RankedInStrip, best.Set, best.Fail);
        yield return best;
        if (best.Succeeded(out var ack))
        {
            AvatarGrid.Rank(ack.character.data, first: 1);
            avatarList.SetData(ack.character.data);
        }
        grid.ShowEmpty(objEmpty);
        CompleteReload();
        iGameUI.HideLoadingUI();
        isSetData = true;
    }

    private void OnClickRefresh() => Run(JobRefresh());

    private IEnumerator JobRefresh()
    {
        yield return grid.LoadFirst();
        grid.ShowEmpty(objEmpty);
        if (grid.Failure is { } code)
            iGame.HandleCommonError(code);
        else
            scrollView.RecyclingScrollRect.RefillCells(scrollView.PrecedeCellCount - 1);
        iGameUI.HideLoadingUI();
    }

    /// <summary>An avatar can be both in the strip and in the columns.</summary>
    private void SpreadLike(AvatarSlotStructure liked)
    {
        foreach (
            var row in grid.Rows.Concat(avatarList.Data ?? []).Where(row => row.character_key == liked.character_key)
        )
            (row.like_status, row.like_cnt) = (liked.like_status, liked.like_cnt);
        scrollView.Refresh();
        avatarList.Refresh();
    }
}
