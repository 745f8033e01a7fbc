using MorrowGate.OrbelUtilities;

namespace MorrowGate.UI;

// Where the view is, and the picture that stands in for it while something must be seen in front.
public abstract partial class UI_Webview
{
    /// <summary>An invisible rectangle on the top panel, from which the view's margins are taken.</summary>
    private Node? rtWebviewTest;

    private Image? imgWebview;

    public bool IsSetWebviewBackBuffer => rtWebview?.ActiveSelf ?? false;

    private Node? rtWebview => imgWebview?.Node;

    private Padding KeptFree => new(0, topHeight, 0, bottomHeight);

    /// <summary>Lays out the area and the back buffer. It does not move the view.</summary>
    public void Initialize()
    {
        rtWebviewTest ??= new Node(Node.Name + "_WebviewTest", iGameUI.TopRectTransform) { Pivot = new(0.5f, 1) };
        rtWebviewTest.Stretch(KeptFree);
        imgWebview ??= Picture().Named("BackBuffer").With(buffer => buffer.Fit = ImageFit.Cover);
        Node.Holding(imgWebview.Covering(KeptFree).Hidden());
    }

    /// <summary>Brings the area, and the view with it, to where the piece is now.</summary>
    public void SynchronizeWebviewTest()
    {
        if (rtWebviewTest is null)
            return;
        rtWebviewTest.OffsetMin = Node.OffsetMin with { Y = bottomHeight };
        rtWebviewTest.OffsetMax = Node.OffsetMax with { Y = -topHeight };
        wc?.SetMargins(WebViewUtils.ToMargins(rtWebviewTest));
    }

    /// <summary>Carries the view along until the slide has finished.</summary>
    public IEnumerator Move(TweenPosition tween)
    {
        while (rtWebviewTest is { } area)
        {
            // The tween has moved the piece earlier in this frame.
            area.AnchoredPosition = tween.Node.AnchoredPosition - new Vector2(0, topHeight);
            wc?.SetMargins(WebViewUtils.ToMargins(area));
            if (!tween.IsLive)
                break;
            yield return null;
        }
    }

    public IEnumerator MoveReverse(TweenPosition tween) => Move(tween);

    public void SetWebviewBackBuffer()
    {
        if (WebView is null || imgWebview is null)
            return;
        StopWebScroll();
        imgWebview.Sprite?.Dispose();
        imgWebview.Sprite = wc!.GetWebViewScreen();
        imgWebview.SetActive(true);
        SetVisibility(false);
    }

    public void UnsetWebviewBuffer()
    {
        if (WebView is null)
            return;
        StartWebScroll();
        SetVisibility(true);
        imgWebview?.SetActive(false);
        wc!.RestoreWebScrollPosition();
    }

    protected override void SynchronizeWebview() => SynchronizeWebviewTest();

    protected override void MoveWebview(TweenPosition tween) =>
        StartRoutine(tween.IsForward ? Move(tween) : MoveReverse(tween));
}
