/*
 * Creates controllers and keeps the open ones in a list, which a controller leaves only when it is
 * closed through CloseWebView here.
 */
namespace MorrowGate;

// The web views that are open.
public sealed partial class World : IWorldWebView
{
    private readonly List<WebViewController> webViewControllers = [];
    /// <summary>
    /// Raised before use, so the first view gets 1; closing a view does not free its number.
    /// </summary>
    private int id;

    public WebViewController OpenWebView(EWebCommand cmd, params Action<string>?[]? actions)
    {
        var controller = new WebViewController(iGame, ++id, cmd, actions);
        webViewControllers.Add(controller);
        return controller;
    }

    public void CloseWebView(WebViewController? wc)
    {
        if (wc is null)
            return;
        wc.CloseWebView();
        webViewControllers.Remove(wc);
    }
}
