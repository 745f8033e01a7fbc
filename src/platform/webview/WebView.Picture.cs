namespace MorrowGate.Platform;

// Until a picture shows the page as it now stands: once its document has been read, when the view is shown again,
// and after what the user did to it. The browser is asked for one when none comes of its own, and given up on in the end.
public partial class WebView
{
    private PictureWait wait = null!;

    /// <summary>
    /// How long a page may take to be seen, from when it is asked for, shown again or touched, before the view says
    /// that it cannot show it. As long as a request to the backend may take.
    /// </summary>
    public TimeSpan LongestWait { get; init; } = TimeSpan.FromSeconds(15);

    private void RefreshPicture(long moment) => wait.Refresh(moment, Runtime.Clock.Time);

    private void Show(WebFrame frame)
    {
        Scroll = frame.Scroll;
        if (picture is null)
            picture = new Texture(frame.Image);
        else
            picture.Replace(frame.Image);
        if (wait.Take(frame.Moment))
            Status = WebViewStatus.Showing;
    }

    private void WaitForPicture()
    {
        if (!HasBrowser)
            return;
        var now = Runtime.Clock.Time;
        if (wait.GivesUp(now))
        {
            Runtime.Log.Write(
                $"The web view showed nothing of its page within {LongestWait.TotalSeconds:0} s, "
                    + $"though it asked the browser {wait.Requests} times."
            );
            Status = WebViewStatus.TimedOut;
        }
        if (!wait.Asks(now))
            return;
        if (wait.Requests == 1)
            Runtime.Log.Write("No picture of the page came from the browser, so it is asked for one.");
        page.AskForPicture(wait.Answered);
    }
}
