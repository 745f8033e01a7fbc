namespace MorrowGate.UI;

/// <summary>
/// The base of a piece that shows a web page. The view is not among the piece's children: it lies in front of the
/// whole canvas, and the piece keeps it over its own rectangle, less <see cref="topHeight"/> and <see cref="bottomHeight"/>.
/// </summary>
public abstract partial class UI_Webview : Base
{
    protected float topHeight;
    protected float bottomHeight;
    protected IWorldWebView? iWebView;
    protected WebViewController? wc;

    public WebView? WebView => wc?.WebView;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        iWebView = iGame.GetWorld<IWorldWebView>();
    }

    public override void Show()
    {
        base.Show();
        rtWebviewTest?.SetActive(true);
        SetVisibility(!IsSetWebviewBackBuffer);
    }

    public override void ScrollToTop() => wc?.EvaluateJS("setTop()");

    /// <summary>Opens a view on a path of the backend or, when <paramref name="params"/> is null, on a complete address.</summary>
    public virtual void LoadUrl(
        EWebCommand cmd,
        string api,
        IReadOnlyDictionary<string, string>? @params,
        params Action<string>?[]? actions
    )
    {
        var controller = OpenController(cmd, actions);
        if (@params is null)
            controller.LoadUrl(api);
        else
            controller.LoadUrl(api, @params);
    }

    public virtual void ChangeUrl(string api, IReadOnlyDictionary<string, string>? @params) =>
        wc?.LoadUrl(api, @params);

    public void CloseWebView()
    {
        iWebView?.CloseWebView(wc);
        wc = null;
    }

    public bool CanGoBack() => wc?.CanGoBack() ?? false;

    public void GoBack() => wc?.GoBack();

    public float GetScrollX() => wc?.GetScrollX() ?? 0;

    public float GetScrollY() => wc?.GetScrollY() ?? 0;

    public void SetScrollX(float x) => wc?.SetScrollX(x);

    public void SetScrollY(float y) => wc?.SetScrollY(y);

    public void SetVisibility(bool visible) => wc?.SetVisibility(visible);

    public void StopWebScroll() => wc?.StopWebScroll();

    public void StartWebScroll() => wc?.StartWebScroll();

    public float GetKeyboardHeight() => wc?.GetKeyboardHeight() ?? 0;

    public void SetDragMode(int mode) => wc?.SetDragMode(mode);

    public bool IsKeyboardVisible() => WebView?.IsKeyboardVisible ?? false;

    /// <summary>Opens a view in place of the piece's present one, which nobody could close afterwards.</summary>
    protected WebViewController OpenController(EWebCommand cmd, Action<string>?[]? actions)
    {
        CloseWebView();
        return wc = iWebView!.OpenWebView(cmd, actions);
    }

    /// <summary>A height on the canvas in whole screen pixels.</summary>
    protected int ToPixels(float height) => (int)(height * Runtime.ScreenSize.Y / iGameUI.CanvasRectTransform.Height);

    protected override void OnDisable()
    {
        base.OnDisable();
        rtWebviewTest?.SetActive(false);
        SetVisibility(false);
    }

    protected override void OnDestroy() => Dispose();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!disposing)
            return;
        rtWebviewTest?.Destroy();
        rtWebviewTest = null;
        imgWebview?.Sprite?.Dispose();
        CloseWebView();
    }
}
