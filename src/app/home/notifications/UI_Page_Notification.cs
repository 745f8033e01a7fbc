/*
 * Fetches the notifications when the page is created and lists them. InitAfterCreation sends the
 * request and clears the new-notice mark at once, without waiting for the answer. SetData then
 * turns the records into rows, and a click on one comes back to OnClickNoti.
 */
namespace MorrowGate.UI;

/// <summary>The list of notifications. It is fetched once, and opening it puts out the hub's dot.</summary>
public sealed class UI_Page_Notification : Base
{
    public UI_Contents_MainMenuBar topBar = null!;

    private InfinityScrollView scrollView = null!;
    private Node objEmpty = null!,
        objLoading = null!,
        objAdBanner = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        topBar.onClickTop = ScrollToTop;
        Requests.ReqGetNoti(ack => SetData(ack.notif), _ => { });
        PushAnalyticsAgent.Running.OnNewNotice(false);
    }

    public void SetData(NotiRequestStruct[] records)
    {
        // The answer can come after the page was closed.
        if (IsDestroyed)
            return;
        // Read gives null for unreadable content and OfType drops it, so three records with one
        // bad content make two rows.
        List<NotiCellData> notiList =
        [
            .. records.Select(record => NotiCellData.Read(record, OnClickNoti)).OfType<NotiCellData>(),
        ];
        objLoading.SetActive(false);
        objEmpty.SetActive(notiList.Count == 0);
        if (!iApp.IsShowAdsNative)
            scrollView.RemovePrecedeCell(objAdBanner);
        scrollView.SetRows(notiList);
    }

    public override void ScrollToTop() => scrollView.ScrollToTop();

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar("Alert"),
            Layers(
                    scrollView = RecyclingList<UI_ContentsUnit_Alert>(
                        objAdBanner = Piece<NativeAdCell>().Padded(Theme.Margin, Theme.Gap)
                    ),
                    objEmpty = EmptyNotice("empty_notifications", Body("Alert_Notification_Empty")),
                    objLoading = Piece<Spinner>().Tinted(Theme.Accent).Sized(Theme.IconSize, Theme.IconSize)
                )
                .Grows()
        );

    private void OnClickNoti(string click)
    {
        if (click.IsNullOrEmpty())
            return;
        // The text "a-b" becomes the words a and b. They must be stored first, because the next
        // call takes no arguments.
        PushAnalyticsAgent.Running.SetNotificationState(click.Split('-'));
        iGame.GetWorld<IWorldFunction>().MovePushNotificationState();
    }
}
