/*
 * Builds the mailbox page and feeds its list through a pager. LoadFirstPage starts the pager,
 * Request fetches a page and SetData puts its rows in the list. A pull only sends a ReloadMessage;
 * the mailbox state marks itself stale on it, and its Fill then loads the first page again and
 * calls CompleteReload.
 */
using System.Net;

namespace MorrowGate.UI;

/// <summary>The rows of the mailbox, loaded page by page and again by a pull.</summary>
public sealed partial class UI_Page_Mailbox : Base
{
    private const int PageSize = 20;

    public UI_Contents_MainMenuBar topBar = null!;

    private ScrollTopChecker topChecker = null!;
    private InfinityScrollView scrollView = null!;
    private Node objEmpty = null!;
    /// <summary>
    /// Null until InitAfterCreation, which has to run before LoadFirstPage.
    /// </summary>
    private Pager<WorldMailboxStructure> pager = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        // Request delivers null for a failed page but an empty list for a 404, so a missing
        // mailbox counts as an empty one.
        pager = new Pager<WorldMailboxStructure>(PageSize, Request, SetData).Follow(scrollView);
        scrollView.onAddItem = OnAddUnit;
        topBar.onClickTop = ScrollToTop;
        topChecker.Initialize(iGame);
        topChecker.onRefresh = () =>
        {
            iGameState.SendMessage(new ReloadMessage(eMessageTarget.Mailbox), includeCurrent: true);
            return true;
        };
    }

    public Wait LoadFirstPage() => pager.LoadFirst();

    public void CompleteReload() => topChecker.SetCompleted();

    public override void ScrollToTop() => scrollView.ScrollToTop();

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar("Title_Mailbox"),
            Layers(
                    topChecker = PullToRefresh(scrollView = RecyclingList<UI_ContentsUnit_Mailbox>()),
                    // Shown only once a page has said so: a failed one tells nothing.
                    objEmpty = EmptyNotice("empty_mailbox", Body("Mailbox_Nothing"))
                )
                .Grows()
        );

    // A backend without a mailbox does not know the path.
    private void Request(int page, Action<IReadOnlyList<WorldMailboxStructure>?> deliver) =>
        Requests.ReqMailboxList(
            page,
            PageSize,
            ack => deliver(ack.result.err == ResultCode.Success ? ack.mailbox.data : null),
            error => deliver(error.result_code == (int)HttpStatusCode.NotFound ? [] : null)
        );

    private void SetData(IReadOnlyList<WorldMailboxStructure> rows, bool isFirstPage)
    {
        var cells = rows.Select(row => new CellDataContainer { data = row });
        // The first page replaces the old rows, so a reload does not list them twice.
        if (isFirstPage)
            scrollView.SetData(cells);
        else
            scrollView.AddData(cells);
        // Counts the whole list, not this page: after 20 rows, an empty second page keeps the
        // notice hidden.
        objEmpty.SetActive(scrollView.Datas.Count == 0);
    }

    private void OnAddUnit(Node cell) => cell.Get<UI_ContentsUnit_Mailbox>()?.onClickProfile = OnClickUnit;
}
