namespace MorrowGate.UI;

/// <summary>Stands in a web view while it has no page, and says why.</summary>
internal sealed class WebViewNotice(WebView view) : Component
{
    private const float RoomForPicture = 300;

    private Label sentence = null!;
    private Node notice = null!;

    protected override void Build()
    {
        notice = EmptyNotice("empty_notice", sentence = Body());
        this.AsLayers(notice).Covering();
        view.StatusChanged += Show;
    }

    protected override void OnResize() => notice.Children[0].SetActive(Node.Height >= RoomForPicture);

    private void Show(WebViewStatus status)
    {
        var key = status switch
        {
            WebViewStatus.NoBrowser => "Webview_No_Browser",
            WebViewStatus.Stopped => "Webview_Stopped",
            WebViewStatus.Unreachable => "Webview_Unreachable",
            _ => null,
        };
        notice.SetActive(key is not null);
        if (key is not null)
            sentence.Text = TxtMgr.Get(key);
    }
}
