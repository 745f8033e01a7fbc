/*
 * Follows the web view's status and shows a spinner, a sentence or neither, subscribing only once
 * the pieces that Show touches have been built.
 */
namespace MorrowGate.UI;

/// <summary>Stands in a web view while it has no page: a spinner until the page is seen, else the reason.</summary>
internal sealed class WebViewNotice(WebView view) : Component
{
    private const float RoomForPicture = 300;

    private Label sentence = null!;
    private Node notice = null!;
    private Spinner spinner = null!;

    protected override void Build()
    {
        notice = EmptyNotice("empty_notice", sentence = Body());
        spinner = Piece<Spinner>().Tinted(Theme.Accent).Sized(Theme.IconSize, Theme.IconSize);
        this.AsLayers(notice, spinner).Covering();
        view.StatusChanged += Show;
    }

    /// <summary>
    /// Relies on the order of the notice's children: the first is switched off below a height of
    /// 300 and stays on at exactly 300.
    /// </summary>
    protected override void OnResize() => notice.Children[0].SetActive(Node.Height >= RoomForPicture);

    private void Show(WebViewStatus status)
    {
        // A null key hides the notice, so Starting leaves only the spinner, and a status not named
        // here, such as Showing, leaves neither.
        var key = status switch
        {
            WebViewStatus.NoBrowser => "Webview_No_Browser",
            WebViewStatus.Stopped => "Webview_Stopped",
            WebViewStatus.Unreachable => "Webview_Unreachable",
            WebViewStatus.TimedOut => "Webview_Timed_Out",
            _ => null,
        };
        spinner.SetActive(status == WebViewStatus.Starting);
        notice.SetActive(key is not null);
        if (key is not null)
            sentence.Text = TxtMgr.Get(key);
    }
}
