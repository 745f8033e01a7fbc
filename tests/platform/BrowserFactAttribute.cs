using MorrowGate.Platform;

namespace MorrowGate.Tests;

/// <summary>A test that needs an installed browser, and is skipped where there is none.</summary>
public sealed class BrowserFactAttribute : FactAttribute
{
    /// <param name="wrapsBrowser">Whether the test puts a shell script before the browser, for which Windows has no shell.</param>
    public BrowserFactAttribute(bool wrapsBrowser = false)
    {
        if (BrowserLocator.Find() is null)
            Skip = "No Chromium-family browser is installed.";
        else if (wrapsBrowser && OperatingSystem.IsWindows())
            Skip = "The browser is wrapped in a shell script.";
    }
}
