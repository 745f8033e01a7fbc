namespace MorrowGate.UI;

/// <summary>A web page over the whole screen, under a bar that closes it: for signing in and for identity verification.</summary>
public sealed class UI_Popup_Webview : UI_Webview
{
    private Button btnBack = null!;
    private bool isClosing;

    /// <summary>Opens a complete address in place of the page shown so far. <paramref name="params"/> is not used.</summary>
    public void LoadURL(
        EWebCommand cmd,
        string? url,
        IReadOnlyDictionary<string, string>? @params,
        params Action<string>?[]? actions
    )
    {
        var controller = OpenController(cmd, actions);
        controller.SetMargins(0, ToPixels(topHeight), 0, 0);
        // Callers lift their loading overlay at the page's first message, which a failed page never sends.
        controller.WebView!.StatusChanged += status =>
        {
            if (status != WebViewStatus.Showing)
                iGameUI.HideLoadingUI();
        };
        controller.LoadUrl(url);
        Initialize();
    }

    /// <summary>As <see cref="LoadURL"/>, by way of the blank page.</summary>
    public void MoveURL(
        EWebCommand cmd,
        string url,
        IReadOnlyDictionary<string, string>? @params,
        params Action<string>?[]? actions
    ) => LoadURL(EWebCommand.Empty, AppSettings.Current.BlankUrl, null, _ => LoadURL(cmd, url, null, actions));

    public override void Show()
    {
        base.Show();
        isClosing = false;
        StopAllRoutines();
        StartRoutine(Play_TP(ETweenDirection.Bottom_Top, ignoreWebview: true));
    }

    public override void Hide()
    {
        if (isClosing)
            return;
        isClosing = true;
        StopAllRoutines();
        StartRoutine(SlideOut());
    }

    protected override void Build()
    {
        topHeight = Theme.TopBarHeight;
        this.AsPage(
            DismissBar(btnBack = IconButton("icon_close").Named(nameof(btnBack)))
                .Holding(Divider().Docked(Alignment.Bottom))
        );
    }

    protected override void OnCreate() =>
        btnBack
            .Pressed.Subscribe(_ =>
            {
                iGameUI.HideLoadingUI();
                Hide();
            })
            .AddTo(this);

    protected override void OnFrame()
    {
        if (!TakeBackKey())
            return;
        iGameUI.HideLoadingUI();
        Dispose();
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            Node.Destroy();
    }

    private IEnumerator SlideOut()
    {
        // The view does not slide, so its picture leaves with the popup instead.
        SetWebviewBackBuffer();
        yield return PlayReverse_TP(ignoreWebview: true);
        Dispose();
    }
}
