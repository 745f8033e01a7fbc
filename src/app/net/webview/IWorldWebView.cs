namespace MorrowGate;

/// <summary>Hands out web views and takes them back.</summary>
public interface IWorldWebView
{
    /// <param name="actions">The first hears what the page reports, the second the address of each loaded page.</param>
    WebViewController OpenWebView(EWebCommand cmd, params Action<string>?[]? actions);

    void CloseWebView(WebViewController? wc);
}
