/*
 * Holds the widgets of one web view, made together with the unit and arranged by Build, while the
 * page binds the buttons and sets `webView`, which is null as long as there is no view.
 */
namespace MorrowGate.UIWebViewTest;

/// <summary>One web view of the test page, with its place and its buttons.</summary>
public sealed class Unit(string titleKey, string address)
{
    public readonly string url = address;
    public readonly Label txtTitle = Caption(titleKey).Bolded();
    /// <summary>
    /// Frames the picture and is also the parent of the web view, so both occupy the same place.
    /// </summary>
    public readonly Node rt = Layers().Filled(Theme.Surface).Grows();
    public readonly Image imgWebView = Picture();
    public readonly Button btnCreate = PillButton("Dev_Create");
    public readonly Button btnDestroy = SoftPillButton("Dev_Destroy");
    public readonly LabelButton btnEnable = SoftPillButton().With(button => button.Label.Text = "Disable");
    public WebView? webView;

    public Label txtEnable => btnEnable.Label;

    internal Node Build() => Column(txtTitle, Row(btnCreate, btnEnable, btnDestroy), rt.Holding(imgWebView)).Grows();
}
