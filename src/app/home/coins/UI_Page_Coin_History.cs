/*
 * Shows one tab's history at a time in a list that both tabs share. OnClickTab resets the list and
 * the pager and loads the first page; the pager calls Request, which picks the server call by
 * currentTabIndex and turns the answer into rows, and SetData puts them in the list. Request
 * leaves the page numbers in currentPage and lastPage, where SetData reads them.
 */
namespace MorrowGate.UI;

/// <summary>Coins received and coins spent, on a tab each, loaded page by page.</summary>
public sealed partial class UI_Page_Coin_History : Base
{
    public const int REQ_ITEM_COUNT = 50;

    private const int ChargeTab = 0;
    private const int UseTab = 1;

    private Pager<CoinHistoryCellData> pager = null!;
    /// <summary>
    /// Matches no tab, so the first OnClickTab gets past its check.
    /// </summary>
    private int currentTabIndex = -1;
    private int currentPage;
    private int lastPage;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        pager = new Pager<CoinHistoryCellData>(REQ_ITEM_COUNT, Request, SetData).Follow(scrollView);
        topBar.onClickTop = ScrollToTop;
        tabBar.SetText([TxtMgr.Get("Charge_History"), TxtMgr.Get("Pay_History")]);
        tabBar.onClickTab = OnClickTab;
        // Comes last, because it uses the pager and the tabs set up above.
        OnClickTab(ChargeTab, prevIndex: -1, onFinish: null);
    }

    public override void ScrollToTop() => scrollView.ScrollToTop();

    private void OnClickTab(int index, int prevIndex, Action? onFinish)
    {
        if (index == prevIndex || index == currentTabIndex)
            return;
        currentTabIndex = index;
        txtNotice.Text = TxtMgr.Get(index == UseTab ? "Alert_Coin_Use_Ask" : "Alert_Coin_Charge_Ask");
        txtEmpty.Text = TxtMgr.Get(index == UseTab ? "Alert_Coin_No_Use_History" : "Alert_Coin_No_Charge_History");
        objEmpty.SetActive(false);
        // The list and the pager are emptied before loading, so the former tab's rows and page
        // position do not carry over.
        scrollView.Clear();
        pager.Forget();
        iGame.SurrogateMono.StartRoutine(JobLoadFirstPage(onFinish));
    }

    private IEnumerator JobLoadFirstPage(Action? onFinish)
    {
        // onFinish waits until the first page has been dealt with.
        yield return pager.LoadFirst();
        onFinish?.Invoke();
    }

    private void Request(int page, Action<IReadOnlyList<CoinHistoryCellData>?> deliver)
    {
        var http = Requests;
        if (currentTabIndex == UseTab)
            http.ReqCoinUseHistory(
                REQ_ITEM_COUNT,
                page,
                ack => Deliver(ack, ack.historyList, ack.historyList.data.Select(CoinHistoryCellData.Of)),
                _ => deliver(null)
            );
        else
            http.ReqCoinChargeHistory(
                REQ_ITEM_COUNT,
                page,
                ack => Deliver(ack, ack.historyList, ack.historyList.data.Select(CoinHistoryCellData.Of)),
                _ => deliver(null)
            );

        void Deliver(Default_Ack ack, ListStructureBase_Ack list, IEnumerable<CoinHistoryCellData> rows)
        {
            (currentPage, lastPage) = (page, list.last_page);
            // Null reports a failed request, as distinct from an empty page. The page numbers are
            // stored before this because SetData compares them.
            deliver(ack.result.err == ResultCode.Success ? [.. rows] : null);
        }
    }

    private void SetData(IReadOnlyList<CoinHistoryCellData> rows, bool isFirstPage)
    {
        // Page 3 of 3 is the last, and so is page 1 when last_page is 0.
        pager.IsLastPage = currentPage >= lastPage;
        // An empty later page only ends the list; the notice is for a history with no rows at all.
        objEmpty.SetActive(isFirstPage && rows.Count == 0);
        if (isFirstPage)
            scrollView.SetData(rows);
        else
            scrollView.AddData(rows);
    }
}
