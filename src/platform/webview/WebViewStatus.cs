namespace MorrowGate.Platform;

/// <summary>What a web view has to show.</summary>
public enum WebViewStatus
{
    /// <summary>No page has been seen yet.</summary>
    Starting,
    Showing,

    /// <summary>The address is not a web address, or its server did not answer.</summary>
    Unreachable,
    NoBrowser,

    /// <summary>The browser would not start, or has died.</summary>
    Stopped,

    /// <summary>The page was not seen in time: its document was not read, or the browser sent no picture of it.</summary>
    TimedOut,
}
