namespace MorrowGate.Platform;

/// <summary>What a web view has to show.</summary>
public enum WebViewStatus
{
    /// <summary>No page has arrived yet.</summary>
    Starting,
    Showing,

    /// <summary>The address is not a web address, or its server did not answer.</summary>
    Unreachable,
    NoBrowser,

    /// <summary>The browser would not start, or has died.</summary>
    Stopped,
}
