/*
 * Build creates the bars and notes the top height, and LoadUrl opens the page and then fits the
 * view between them. Clicks on the button go to whatever onClickAgree holds at that moment.
 */
namespace MorrowGate.UI;

/// <summary>The writers' terms: one of the backend's pages between a title bar and a button that agrees to them.</summary>
public sealed class UI_Page_Webview_WriterRegist : UI_Page_Webview
{
    public Action? onClickAgree;

    private UI_Contents_TotalDepthMenu topUI = null!;
    private Node bottomArea = null!;
    private Button btnAgree = null!;

    public UI_Contents_TotalDepthMenu TopMainMenuBar => topUI;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        btnAgree.WhenClicked(() => onClickAgree?.Invoke());
    }

    public override void LoadUrl(
        EWebCommand cmd,
        string api,
        IReadOnlyDictionary<string, string>? @params,
        params Action<string>?[]? actions
    )
    {
        base.LoadUrl(cmd, api, @params, actions);
        // Measured on each load because the height depends on the current width; a hidden footer
        // counts as 0, so the page reaches the bottom edge.
        bottomHeight = bottomArea.ActiveSelf ? bottomArea.MeasureHeight(Node.Width) : 0;
        // The base call has just set wc, so the margins must come after it.
        wc!.SetMargins(0, ToPixels(topHeight), 0, ToPixels(bottomHeight));
    }

    protected override void Build()
    {
        this.AsPage(topUI = CloseBar(), Spacer(), bottomArea = Footer(btnAgree = MainButton("Webview_Agree")));
        topHeight = topUI.TopBarHeight;
    }
}
