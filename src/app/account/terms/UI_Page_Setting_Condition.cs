/*
 * Shows a backend page in a web view under a title bar: the bar's height is read once the page
 * exists, and each load leaves that much room at the top.
 */
namespace MorrowGate.UI;

/// <summary>A title bar over a web page of the backend's.</summary>
public sealed class UI_Page_Setting_Condition : UI_Webview
{
    public UI_Contents_MainMenuBar UiBar { get; private set; } = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        topHeight = UiBar.Node.Height;
        UiBar.onClickTop = ScrollToTop;
    }

    public override void LoadUrl(
        EWebCommand cmd,
        string api,
        IReadOnlyDictionary<string, string>? @params,
        params Action<string>?[]? actions
    )
    {
        var controller = OpenController(cmd, actions);
        // ToPixels converts the height for the margins, which keep the web content from covering
        // the bar.
        controller.SetMargins(0, ToPixels(topHeight), 0, 0);
        controller.LoadUrl(api, @params);
    }

    protected override void Build() => this.AsPage(UiBar = TopBar());
}
