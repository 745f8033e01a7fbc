using System.Numerics;
using SkiaSharp;

namespace MorrowGate.Platform;

/// <summary>
/// A web page in front of everything on the canvas, placed by its margins from the screen's edges. A headless
/// browser lays it out, one CSS pixel to a canvas unit, and sends its pictures. No call waits for the browser.
/// </summary>
public partial class WebView : Image, IPageListener
{
    /// <summary>The object through which a page's scripts reach <see cref="Message"/>: <c>MorrowGate.call(text)</c>.</summary>
    public const string Bridge = "MorrowGate";

    private readonly HashSet<string> scriptsInFlight = [];
    private BrowserPage page = null!;
    private Texture? picture;
    private (int Width, int Height, float Density) viewport;

    /// <summary>A text that the page has posted.</summary>
    public event Action<string>? Message;

    /// <summary>The address of a page that has finished loading.</summary>
    public event Action<string>? Loaded;

    public event Action<WebViewStatus>? StatusChanged;

    /// <summary>How the browser introduces itself to servers. Empty leaves its own text.</summary>
    public string UserAgent { get; init; } = "";

    /// <summary>The program to use. When empty, an installed one is looked for.</summary>
    public string? BrowserPath { get; init; }

    public WebViewStatus Status
    {
        get;
        private set
        {
            // A browser that is gone stays gone, whatever it had still to say.
            if (HasBrowser && Change(ref field, value))
                StatusChanged?.Invoke(value);
        }
    }

    /// <summary>A hidden page goes on running.</summary>
    public virtual bool IsVisible
    {
        get => !Node.IgnoresPointer;
        set
        {
            if (value && !IsVisible)
                RefreshPicture(page.Moment);
            (Node.Alpha, Node.IgnoresPointer) = (value ? 1 : 0, !value);
            if (!value && Runtime.Input.Focus == this)
                Runtime.Input.Focus = null;
        }
    }

    public bool CanGoBack { get; private set; }

    /// <summary>How far the page is scrolled, in CSS pixels.</summary>
    public Vector2 Scroll { get; private set; }

    protected virtual bool HasBrowser => Status is not (WebViewStatus.NoBrowser or WebViewStatus.Stopped);

    private float PixelDensity => Runtime.Canvas?.ScaleFactor ?? 1;

    /// <summary>In screen pixels. They keep their share of the window when it is resized.</summary>
    public void SetMargins(int left, int top, int right, int bottom)
    {
        Node.AnchorMin = new Vector2(left, bottom) / Runtime.ScreenSize;
        Node.AnchorMax = Vector2.One - new Vector2(right, top) / Runtime.ScreenSize;
    }

    /// <summary>Loads an http or https address; any other counts as unreachable.</summary>
    public virtual void Load(string? url)
    {
        FitViewport();
        if (IsWebAddress(url))
        {
            wait.Start(Runtime.Clock.Time);
            page.Post("Page.navigate", new { url });
        }
        else
            Status = WebViewStatus.Unreachable;
    }

    /// <summary>Runs a script in the page, unless the same one is still on its way there.</summary>
    public void Evaluate(string script)
    {
        if (scriptsInFlight.Add(script))
            page.Evaluate(script, _ => scriptsInFlight.Remove(script));
    }

    public void GoBack()
    {
        if (CanGoBack)
            Evaluate("history.back()");
    }

    public void ScrollTo(float? x, float? y)
    {
        Scroll = new(x ?? Scroll.X, y ?? Scroll.Y);
        page.Evaluate(FormattableString.Invariant($"scrollTo({Scroll.X}, {Scroll.Y})"), _ => { });
    }

    /// <summary>The cache is held in memory alone, so there are no files to delete.</summary>
    public void ClearCache() => page.Send("Network.clearBrowserCache");

    /// <summary>The page as last shown, in RGB 565 and no larger than given; null before its first picture.</summary>
    public Texture? Capture(int longestSide)
    {
        if (picture is null || Status != WebViewStatus.Showing)
            return null;
        var size = picture.Size * Math.Min(1, (float)longestSide / Math.Max(picture.Width, picture.Height));
        var format = new SKImageInfo(
            (int)MathF.Ceiling(size.X),
            (int)MathF.Ceiling(size.Y),
            SKColorType.Rgb565,
            SKAlphaType.Opaque
        );
        using var surface = SKSurface.Create(format);
        picture.Draw(surface.Canvas, format.Rect);
        return new Texture(surface.Snapshot());
    }

    internal static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https";

    protected override void Build()
    {
        Node.IgnoresLayout = true;
        Node.Stretch();
        wait = new PictureWait(LongestWait);
        page = new BrowserPage(Runtime, this);
        if (HasBrowser)
            page.Open(BrowserPath, UserAgent, PixelDensity);
    }

    protected override void OnFrame()
    {
        FitViewport();
        FollowHover();
        if (page.TakeFrame() is { } frame)
            Show(frame);
        WaitForPicture();
        Sprite = Status == WebViewStatus.Showing ? picture : null;

        // The browser lives in real time, so a headless run keeps pace with it rather than racing ahead.
        if (Runtime.WaitsForBackground && HasBrowser)
        {
            var pause = Task.Delay(TimeSpan.FromSeconds(Runtime.Clock.DeltaTime));
            Runtime.Await(() => Task.WhenAny(pause));
        }
    }

    /// <summary>The tab's cookies go with it.</summary>
    protected override void OnDestroy()
    {
        page.Dispose();
        picture?.Dispose();
        SetEditedField(null);
    }

    WorkOwner? IPageListener.Owner => Node.OwnerInHierarchy;

    void IPageListener.OnMessage(string message) => Message?.Invoke(message);

    void IPageListener.OnRead(long moment) => wait.Read(moment, Runtime.Clock.Time);

    void IPageListener.OnLoaded(string address) => Loaded?.Invoke(address);

    void IPageListener.OnHistory(bool canGoBack) => CanGoBack = canGoBack;

    void IPageListener.OnEditing(Rect? field) => SetEditedField(field);

    void IPageListener.OnFailure(WebViewStatus status)
    {
        wait.Stop();
        Status = status;
    }

    private void FitViewport()
    {
        var wanted = (
            Width: (int)MathF.Round(Node.Width),
            Height: (int)MathF.Round(Node.Height),
            Density: PixelDensity
        );
        if (wanted == viewport || wanted.Width <= 0 || wanted.Height <= 0)
            return;
        viewport = wanted;
        page.Send(
            "Emulation.setDeviceMetricsOverride",
            new
            {
                width = wanted.Width,
                height = wanted.Height,
                deviceScaleFactor = wanted.Density,
                mobile = false,
            }
        );
    }
}
