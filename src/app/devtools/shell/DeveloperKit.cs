namespace MorrowGate.UI;

/// <summary>What the developer scenes' templates have in common.</summary>
internal static class DeveloperKit
{
    /// <summary>A page with a heading and margins.</summary>
    public static T AsScene<T>(this T piece, string titleKey, params ReadOnlySpan<Node> children)
        where T : IHasNode => piece.AsPage([Heading(titleKey), .. children]).Padded(Theme.Margin).Spaced(Theme.Gap);

    /// <summary>An image of what a camera sees, live.</summary>
    public static Image Viewfinder(Camera camera) =>
        Picture().With(view => (view.Sprite, view.Fit) = (camera.Picture, ImageFit.Stretch));

    /// <summary>The avatar stage, in the shape of an export.</summary>
    public static Node StageView() =>
        Layers(Viewfinder(GameManager.Instance.MainCamera)).Filled(Theme.Surface).Clipped(Theme.CardRadius).Grows();

    /// <summary>A camera on a turning logo, on a stage of their own that lasts as long as the scene.</summary>
    public static Camera SampleCamera()
    {
        const float turnSeconds = 8;
        var stage = new Node("SampleStage", Runtime.Current.Scene);
        var logo = Picture("logo_mark").Sized(3, 3).Node;
        logo.SetParent(stage);
        logo.Add(
                new TweenRotation
                {
                    To = -360,
                    Duration = turnSeconds,
                    Loops = true,
                }
            )
            .PlayForward();
        return new Node("SampleCamera", stage).Add(new Camera { Subject = stage, HalfHeight = 3.5f });
    }

    /// <summary>A web view that fills a box and opens an address.</summary>
    public static WebView WebViewIn(Node box, string name, string url) =>
        new Node(name, box)
            .Add(new WebView { BrowserPath = Facilities.Current.Device.WebViewBrowser })
            .With(view => view.Holding(new Node(nameof(WebViewNotice)).Add(new WebViewNotice(view))).Load(url));
}
