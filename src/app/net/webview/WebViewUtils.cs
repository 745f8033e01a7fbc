namespace MorrowGate.OrbelUtilities;

/// <summary>Turns rectangles of the canvas into the margins that place a web view.</summary>
public static class WebViewUtils
{
    public static Margins ToMargins(Node rect)
    {
        var screen = rect.Runtime.ScreenSize;
        var scale = rect.GetInParents<Canvas>()?.ScaleFactor ?? 1;
        var (min, max) = (rect.WorldRect.Min * scale, rect.WorldRect.Max * scale);
        return new(Whole(min.X), (int)screen.Y - Whole(max.Y), (int)screen.X - Whole(max.X), Whole(min.Y));
    }

    // An edge that lies on a pixel can come out a hair below it.
    private static int Whole(float pixels) => (int)MathF.Round(pixels, 2);

    /// <summary>Distances from the screen's edges, in pixels.</summary>
    public readonly record struct Margins(int Left, int Top, int Right, int Bottom);
}
