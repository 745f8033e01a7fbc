using System.Globalization;

namespace MorrowGate.Platform;

/// <summary>What a phone would say about itself. On a desktop these are settings.</summary>
public sealed record Device
{
    /// <summary>Where preferences, keys, caches and logs are kept.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>Where the gallery makes its albums.</summary>
    public string PicturesFolder { get; init; } = "";

    /// <summary>The built content that is shipped with the program.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>The system's language as two letters.</summary>
    public string Language { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>In pixels.</summary>
    public int NavigationBarHeight { get; init; }

    /// <summary>In pixels.</summary>
    public int StatusBarHeight { get; init; }

    public bool NotificationsAllowed { get; init; } = true;

    /// <summary>The dynamic link that the program was started with.</summary>
    public Uri? Link { get; init; }

    /// <summary>The browser behind the web view; by default the first of the Chromium family that is installed.</summary>
    public string? WebViewBrowser { get; init; }
}
