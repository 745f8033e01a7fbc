namespace MorrowGate.UI;

/// <summary>Fills a list with public avatars in two columns, page by page, and wires their cards: the feed and the ranking.</summary>
public sealed class AvatarGrid
{
    public const int PageSize = 20;

    /// <summary>Hears of a row whose like has changed.</summary>
    public Action<AvatarSlotStructure>? onLiked;

    private readonly IGame iGame;
    private readonly InfinityScrollView list;
    private readonly Request request;
    private readonly bool isRanking;
    private readonly Pager<AvatarSlotStructure> pager;
    private readonly List<AvatarSlotStructure> rows = [];

    public AvatarGrid(IGame iGame, InfinityScrollView list, Request request, bool isRanking)
    {
        (this.iGame, this.list, this.request, this.isRanking) = (iGame, list, request, isRanking);
        pager = new Pager<AvatarSlotStructure>(PageSize, RequestPage, ShowPage).Follow(list);
        list.onAddItem = OnAddScrollUnit;
    }

    public delegate void Request(int page, int count, Action<AvatarList_Ack> onResult, Action<Http_Ack_Error>? onError);

    /// <summary>The avatars loaded so far, in order.</summary>
    public IReadOnlyList<AvatarSlotStructure> Rows => rows;

    /// <summary>The code with which the latest request failed; null when it did not.</summary>
    public int? Failure { get; private set; }

    public IEnumerable<UI_ContentsUnit_Avatar_Vertical_New> Cards =>
        list.LiveCells<UI_ContentsUnit_Avatar_Vertical_New_Pair>().SelectMany(pair => pair.Cards);

    private IGameUI iUI => (IGameUI)iGame;

    /// <summary>Numbers rows from a rank on. A ranked avatar always has parts, but the answer does not say so.</summary>
    public static void Rank(IEnumerable<AvatarSlotStructure> avatars, int first)
    {
        foreach (var avatar in avatars)
            (avatar.rank_Mod, avatar.parts_cnt) = (first++, 1);
    }

    /// <summary>
    /// Shows the notice of an empty list when the server said that there are none. After a failed request nothing is
    /// known, and the notice stays as it was.
    /// </summary>
    public void ShowEmpty(Node notice)
    {
        if (Failure is null)
            notice.SetActive(rows.Count == 0);
    }

    /// <summary>Starts over with the first page. When that fails, what is showing stays.</summary>
    public IEnumerator LoadFirst()
    {
        yield return pager.LoadFirst();
        if (list.Datas.Count == 0 && !list.IsDestroyed)
            list.SetRows([]);
    }

    /// <summary>Lets a card open its avatar and take likes, also one that stands outside the list.</summary>
    public void Wire(AvatarCard card)
    {
        card.onClick = iGame.OpenDetail;
        card.onClickLike = clicked => iGame.Like(clicked, OnLiked);
    }

    private void RequestPage(int page, Action<IReadOnlyList<AvatarSlotStructure>?> deliver)
    {
        // Whoever loads the first page has more to wait for, and sees to the overlay.
        if (page > 1)
            iUI.ShowLoadingUI();
        request(
            page,
            PageSize,
            ack => Finish(ack.result.err, ack.character.data),
            error =>
            {
                Debug.LogError($"Page {page} of the avatars failed: {error.result_code} {error.message}");
                Finish(error.result_code, null);
            }
        );

        void Finish(int code, IReadOnlyList<AvatarSlotStructure>? avatars)
        {
            if (page > 1)
                iUI.HideLoadingUI();
            Failure = code == ResultCode.Success ? null : code;
            deliver(Failure is null ? avatars : null);
        }
    }

    private void ShowPage(IReadOnlyList<AvatarSlotStructure> avatars, bool isFirst)
    {
        if (isFirst)
            rows.Clear();
        if (isRanking)
            Rank(avatars, rows.Count + 1);
        rows.AddRange(avatars);
        if (isFirst)
            list.SetRows(CellDataPair.Of(avatars));
        else
            list.AddData(CellDataPair.Of(avatars));
    }

    private void OnAddScrollUnit(Node cell) =>
        Array.ForEach(cell.Get<UI_ContentsUnit_Avatar_Vertical_New_Pair>()!.Cards, Wire);

    private void OnLiked(AvatarSlotStructure row)
    {
        ((IGameState)iGame).SendMessage(new AvatarChangedMessage());
        onLiked?.Invoke(row);
    }
}
