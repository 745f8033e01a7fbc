/*
 * Drives each unit's web view from that unit's three buttons, which OnStart binds. The state lives
 * in the unit: `webView` is null until Create and again after Destroy, so a repeated Create or
 * Destroy does nothing, and neither does Swap without a view. Swap captures a visible view into
 * the unit's picture and hides it, or shows a hidden one again.
 */
namespace MorrowGate.UIWebViewTest;

/// <summary>Two web views side by side in one browser, each made, swapped for its picture and destroyed by its own buttons.</summary>
public sealed class UI_Page_Common_Embedded : Component
{
    private const int LargestCapture = 512;

    public List<Unit> units { get; } =
    [
        new("Setting_Terms", $"{DeveloperSettings.Backend}/terms/{TxtMgr.CurrentLanguage}/terms"),
        new("Dev_Web_Verify", WebViewTest.Address),
    ];

    /// <summary>The screen's pixels over a unit's rectangle. The caller owns them.</summary>
    public Texture ScreenShoot(Unit unit)
    {
        using var screen = Runtime.Screenshot();
        // The margins are what lies outside the rectangle: on a screen 400 wide with 30 at the
        // left and 50 at the right, the texture is 320 wide. Drawing the screen at minus left and
        // minus top brings the rectangle's corner to the origin.
        var (left, top, right, bottom) = OrbelUtilities.WebViewUtils.ToMargins(unit.rt);
        return Texture.Paint(
            screen.Width - left - right,
            screen.Height - top - bottom,
            hasAlpha: false,
            canvas => screen.Draw(canvas, SkiaSharp.SKRect.Create(-left, -top, screen.Width, screen.Height))
        );
    }

    protected override void Build() => this.AsScene("Dev_Web_Views", [.. units.Select(unit => unit.Build())]);

    protected override void OnStart()
    {
        foreach (var unit in units)
        {
            unit.btnCreate.Pressed.Subscribe(_ => Create(unit)).AddTo(this);
            unit.btnDestroy.Pressed.Subscribe(_ => Destroy(unit)).AddTo(this);
            unit.btnEnable.Pressed.Subscribe(_ => Swap(unit)).AddTo(this);
        }
    }

    private static void Create(Unit unit)
    {
        if (unit.webView is not null)
            return;
        unit.webView = DeveloperKit.WebViewIn(unit.rt, "WebViewObject " + unit.txtTitle.Text, unit.url);
        unit.txtEnable.Text = "Disable";
    }

    private static void Destroy(Unit unit)
    {
        unit.webView?.Node.Destroy();
        unit.webView = null;
    }

    private static void Swap(Unit unit)
    {
        if (unit.webView is not { } view)
            return;
        if (view.IsVisible)
        {
            // Releases the capture of an earlier swap before it is replaced. The new one is taken
            // while the view is still visible.
            unit.imgWebView.Sprite?.Dispose();
            unit.imgWebView.Sprite = view.Capture(LargestCapture);
        }
        view.IsVisible = !view.IsVisible;
        unit.txtEnable.Text = view.IsVisible ? "Disable" : "Enable";
    }
}
