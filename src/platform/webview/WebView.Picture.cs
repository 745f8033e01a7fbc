namespace MorrowGate.Platform;

// Until a page is seen, once it has loaded or is shown again. The browser is asked for a picture when none comes of
// its own, and given up on in the end.
public partial class WebView
{
    /// <summary>How long a loaded page may go without a picture before the browser is asked for one.</summary>
    private const double PictureGrace = 0.5;

    /// <summary>The moment at which the page loaded or was shown, while no picture of it has come since.</summary>
    private long? unseenLoad;
    private double? giveUpAt;
    private double askAt;
    private bool isAsking;
    private bool hasAsked;

    /// <summary>
    /// How long a page may take to be seen, from when it is asked for or has loaded, before the view says that it
    /// cannot show it. As long as a request to the backend may take.
    /// </summary>
    public TimeSpan LongestWait { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>A page has been asked for.</summary>
    private void AwaitPicture() => giveUpAt = Runtime.Clock.Time + LongestWait.TotalSeconds;

    /// <summary>A page has loaded, or is shown again; it is seen once a picture comes from this moment on.</summary>
    private void AwaitPicture(long moment)
    {
        (unseenLoad, hasAsked) = (moment, false);
        askAt = Runtime.Clock.Time + PictureGrace;
        giveUpAt ??= Runtime.Clock.Time + LongestWait.TotalSeconds;
    }

    private void StopWaitingForPicture() => (unseenLoad, giveUpAt) = (null, null);

    private void WaitForPicture()
    {
        if (!HasBrowser)
            return;
        var now = Runtime.Clock.Time;
        if (giveUpAt <= now)
        {
            Runtime.Log.Write($"The web view showed nothing of its page within {LongestWait.TotalSeconds:0} s.");
            giveUpAt = null;
            Status = WebViewStatus.TimedOut;
        }
        // A picture that comes later is still shown, but nothing more is asked of a browser that does not answer.
        if (unseenLoad is null || giveUpAt is null || isAsking || now < askAt)
            return;
        if (!hasAsked)
            Runtime.Log.Write("No picture of the page came from the browser, so it is asked for one.");
        (isAsking, hasAsked, askAt) = (true, true, now + PictureGrace);
        page.AskForPicture(() => isAsking = false);
    }
}
