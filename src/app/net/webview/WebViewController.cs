using MorrowGate.OrbelUtilities;

namespace MorrowGate;

/// <summary>One web view and the command that says what is wanted from its pages. Closed, it ignores every call.</summary>
public sealed partial class WebViewController
{
    private const string CacheGenerationKey = "tv_bk_editor_code";
    private const int LargestCapture = 1024;

    private readonly int webViewId;
    private EWebCommand cmd;
    private Action<string>? onComplete;
    private Action<string>? onLoaded;
    private WebViewUtils.Margins margins;
    private Vector2 stoppedScroll;

    public WebViewController(IGame game, int id, EWebCommand cmd, params Action<string>?[]? actions)
    {
        iGame = game;
        webViewId = id;
        OpenWebView(cmd, actions);
    }

    public IGame iGame { get; }

    public WebView? WebView { get; private set; }

    public void OpenWebView(EWebCommand cmd, params Action<string>?[]? actions)
    {
        CloseWebView();
        this.cmd = cmd;
        onComplete = actions?.ElementAtOrDefault(0);
        onLoaded = actions?.ElementAtOrDefault(1) ?? onLoaded;

        // It lies over everything, but its pages' messages and its watch work for whoever opened it.
        var node = new Node($"WebView{webViewId:00}", Runtime.Current.Canvas?.Node ?? Runtime.Current.Scene)
        {
            Owner = Lifetime.OfActingWork("a web view"),
        };
        WebView = node.Add(
            new WebView { UserAgent = UserAgentOf(cmd), BrowserPath = Facilities.Current.Device.WebViewBrowser }
        );
        WebView.Message += ProcWebMessage;
        WebView.Loaded += OnPageLoaded;
        node.Holding(new Node(nameof(WebViewNotice)).Add(new WebViewNotice(WebView)));
        SetMargins(margins);
        WebView.StartRoutine(WatchPage(WebView));
        if (AdvanceCacheGeneration())
            ClearCache(includeDiskFiles: true);
    }

    /// <summary>Ends the view, and with it the watch on its page and its cookies.</summary>
    public void CloseWebView()
    {
        cmd = EWebCommand.Nothing;
        onComplete = null;
        WebView?.Node.Destroy();
        WebView = null;
    }

    /// <summary>The address of one of the backend's pages.</summary>
    public static string AddressOf(string api, IReadOnlyDictionary<string, string>? @params)
    {
        var entries = @params?.Select(entry =>
            $"{Uri.EscapeDataString(entry.Key)}={Uri.EscapeDataString(entry.Value)}"
        );
        var query = @params is { Count: > 0 } ? "?" + string.Join('&', entries!) : "";
        return $"{Transaction.SERVER_ADDRESS}/{api}{query}";
    }

    /// <summary>Loads one of the backend's pages by its path.</summary>
    public void LoadUrl(string api, IReadOnlyDictionary<string, string>? @params) => LoadUrl(AddressOf(api, @params));

    /// <summary>Loads a complete address.</summary>
    public void LoadUrl(string? url) => WebView?.Load(url);

    public void SetMargins(int left, int top, int right, int bottom) =>
        SetMargins(new WebViewUtils.Margins(left, top, right, bottom));

    public void SetMargins(WebViewUtils.Margins value)
    {
        if (WebView is null)
            return;
        margins = value;
        WebView.SetMargins(value.Left, value.Top, value.Right, value.Bottom);
    }

    /// <summary>Has no effect: pass the rectangle through <see cref="WebViewUtils.ToMargins"/>.</summary>
    public void SetMargins(Node rect) { }

    /// <summary>Has no effect: a drag always scrolls.</summary>
    public void SetDragMode(int mode) { }

    public void SetVisibility(bool visible) => WebView?.IsVisible = visible;

    public bool CanGoBack() => WebView?.CanGoBack ?? false;

    public void GoBack() => WebView?.GoBack();

    public void EvaluateJS(string script) => WebView?.Evaluate(script);

    public float GetScrollX() => WebView?.Scroll.X ?? 0;

    public float GetScrollY() => WebView?.Scroll.Y ?? 0;

    public void SetScrollX(float x) => WebView?.ScrollTo(x, null);

    public void SetScrollY(float y) => WebView?.ScrollTo(null, y);

    public void StopWebScroll()
    {
        stoppedScroll = WebView?.Scroll ?? default;
        WebView?.Scrolls = false;
    }

    public void StartWebScroll() => WebView?.Scrolls = true;

    /// <summary>Back to where the page stood at <see cref="StopWebScroll"/>.</summary>
    public void RestoreWebScrollPosition() => WebView?.ScrollTo(stoppedScroll.X, stoppedScroll.Y);

    public float GetKeyboardHeight() => WebView?.KeyboardHeight ?? 0;

    /// <param name="includeDiskFiles">Makes no difference here, where the cache has no files.</param>
    public void ClearCache(bool includeDiskFiles) => WebView?.ClearCache();

    /// <summary>A picture of the page, which the caller owns; null when the view is hidden or empty.</summary>
    public Texture? GetWebViewScreen() =>
        WebView is { IsVisible: true, Node: { Width: > 0, Height: > 0 } } ? WebView.Capture(LargestCapture) : null;

    /// <summary>Notes the configuration's editor code; true when it has risen, so that cached pages are out of date.</summary>
    private static bool AdvanceCacheGeneration()
    {
        var current = AssetInfo.Running.EditorCode;
        var isKnown = Utilities.HasPrefs(CacheGenerationKey);
        var hasRisen = isKnown && Utilities.LoadPrefsInt(CacheGenerationKey) < current;
        if (hasRisen || !isKnown)
            Utilities.WritePrefsInt(CacheGenerationKey, current);
        return hasRisen;
    }
}
