/*
 * Keeps a line of text in step with an embedded page. OnStart makes the view and subscribes to it;
 * from then on OnFrame has the page post its location, which comes back through Message into the
 * label. The back key destroys the view and clears the field, after which the calls in OnFrame do
 * nothing.
 */
namespace MorrowGate;

/// <summary>The identity-verification page under a line that shows where the view is. The back key destroys the view.</summary>
public sealed class WebViewTest : Component
{
    private const int TopMargin = 50;
    private const string PostLocation = $"window.{WebView.Bridge}?.call(window.location)";

    private Label txtLog = null!;
    private WebView? webViewObject;

    internal static string Address =>
        DeveloperSettings.AddressOr(DeveloperSettings.Current.VerificationUrl, "/pass/test");

    protected override void Build() => this.AsPage(txtLog = Tiny().OneLine()).Padded(Theme.SmallGap);

    protected override void OnStart()
    {
        webViewObject = DeveloperKit.WebViewIn(Node, "WebViewObject", Address);
        webViewObject.Message += message => txtLog.Text = message;
        webViewObject.StatusChanged += status => txtLog.Text = status.ToString();
        webViewObject.SetMargins(0, TopMargin, 0, 0);
    }

    protected override void OnFrame()
    {
        if (!Runtime.Input.TakeBack())
        {
            webViewObject?.Evaluate(PostLocation);
            return;
        }
        webViewObject?.Node.Destroy();
        webViewObject = null;
    }
}
