namespace MorrowGate;

/// <summary>A web view that starts no browser and shows nothing, for laying out a scene. It only remembers what it is told.</summary>
public sealed class WebViewObjectForEditor : WebView
{
    public IGameUI? iGameUi { get; private set; }
    public IWorldWebView? iWorldWebView { get; private set; }
    public Action<string>? onJS { get; private set; }
    public Action<string>? onLoaded { get; private set; }
    public string url { get; private set; } = "";

    public override bool IsVisible { get; set; }

    protected override bool HasBrowser => false;

    public void Set(IGame iGame) => (iGameUi, iWorldWebView) = ((IGameUI)iGame, iGame.GetWorld<IWorldWebView>());

    public void Init(Action<string>? onMessage, Action<string>? onPageLoaded) =>
        (onJS, onLoaded) = (onMessage, onPageLoaded);

    public override void Load(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            this.url = url;
    }
}
