using MorrowGate.Engine;
using MorrowGate.Platform;

namespace MorrowGate.Tests;

// The user's hands on the local services' pages in the web view. These need an installed browser.
public sealed partial class AppDriver
{
    /// <summary>Waits until a web view shows a picture of its page.</summary>
    public WebView WaitForWebPage()
    {
        WaitUntil(() => All<WebView>() is [.., { Sprite: not null }], what: "a web page");
        return Page<WebView>();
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
