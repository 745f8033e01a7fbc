using MorrowGate.Platform;

namespace MorrowGate.Tests;

/// <summary>A test that needs an installed browser, and is skipped where there is none.</summary>
public sealed class BrowserFactAttribute : FactAttribute
{
    public BrowserFactAttribute()
    {
        if (BrowserLocator.Find() is null)
            Skip = "No Chromium-family browser is installed.";
    }
}
