/*
 * Opens a fresh controller for each load, in place of the piece's earlier one, and treats api as a
 * backend path even when the parameters are null, unlike the base.
 */
namespace MorrowGate.UI;

/// <summary>One of the backend's pages over the whole screen.</summary>
public class UI_Page_Webview : UI_Webview
{
    public override void LoadUrl(
        EWebCommand cmd,
        string api,
        IReadOnlyDictionary<string, string>? @params,
        params Action<string>?[]? actions
    ) => OpenController(cmd, actions).LoadUrl(api, @params);

    protected override void Build() => this.AsPage();

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (disposing)
            Node.Destroy();
    }
}
