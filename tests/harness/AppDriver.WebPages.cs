using MorrowGate.Engine;
using MorrowGate.Platform;

namespace MorrowGate.Tests;

// The user's hands on the local services' pages in the web view. These need an installed browser.
public sealed partial class AppDriver
{
    /// <summary>
    /// Waits until the newest web view shows a picture of its page, and fails as soon as it says that it cannot.
    /// </summary>
    /// <param name="orNoBrowser">Whether the notice that no browser is installed will do.</param>
    public WebView WaitForWebPage(bool orNoBrowser = false)
    {
        WaitUntil(() => All<WebView>() is [.., { Status: not WebViewStatus.Starting }], what: "a web page");
        var view = Page<WebView>();
        if (view.Status is not WebViewStatus.Showing && !(orNoBrowser && view.Status is WebViewStatus.NoBrowser))
            throw new InvalidOperationException(
                $"The web view shows no page: it is {view.Status}. The log ends:\n{string.Join('\n', Log.Lines.TakeLast(12))}"
            );
        return view;
    }

    /// <summary>Types a name into the sign-in or verification page, sends it, and waits until the view has closed.</summary>
    public void FillWebPage(string name)
    {
        var view = WaitForForm();
        Type(name);
        PressKey(Key.Enter);
        WaitUntil(() => view.IsDestroyed);
        Settle();
    }

    /// <summary>Follows the page's cancel link, which comes after its field and its button.</summary>
    public void CancelWebPage()
    {
        var view = WaitForForm();
        PressKey(Key.Tab);
        PressKey(Key.Tab);
        PressKey(Key.Enter);
        WaitUntil(() => view.IsDestroyed);
        Settle();
    }

    private WebView WaitForForm()
    {
        var view = WaitForWebPage();
        WaitUntil(() => view.IsKeyboardVisible);
        return view;
    }
}
