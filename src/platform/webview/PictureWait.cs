namespace MorrowGate.Platform;

/// <summary>
/// A web view's wait for a picture of its page: which browser event a picture must come after, when the browser is
/// next asked for one, whether a request is out, and when the view gives up. Browser events are counted as
/// <see cref="BrowserPage.Moment"/>, which orders the pictures too, so no clock decides which picture is newer.
/// </summary>
internal sealed class PictureWait(TimeSpan longestWait)
{
    /// <summary>How long the view goes without the wanted picture before it asks the browser for one.</summary>
    public const double Grace = 0.5;

    private bool hasDocument;
    private long? wanted;
    private double askAt;
    private double? giveUpAt;
    private bool isAsking;

    /// <summary>How many pictures have been asked for since the wait began.</summary>
    public int Requests { get; private set; }

    /// <summary>A page has been asked for, and has until the longest wait to be seen.</summary>
    public void Start(double now) =>
        (hasDocument, wanted, giveUpAt, Requests) = (false, null, now + longestWait.TotalSeconds, 0);

    /// <summary>The page's document has been read: a picture from this moment on shows it.</summary>
    public void Read(long moment, double now)
    {
        hasDocument = true;
        Want(moment, now);
    }

    /// <summary>
    /// What is shown may have gone out of date: the view is shown again, or has passed on what the user did. Nothing
    /// is wanted of a page whose document has not been read, as a picture would show the page before it.
    /// </summary>
    public void Refresh(long moment, double now)
    {
        if (hasDocument)
            Want(moment, now);
    }

    /// <summary>A picture has come from this moment; true when it is the one waited for, which ends the wait.</summary>
    public bool Take(long moment)
    {
        if (wanted is not { } since || moment < since)
            return false;
        (wanted, giveUpAt) = (null, null);
        return true;
    }

    /// <summary>The page cannot be shown.</summary>
    public void Stop() => (hasDocument, wanted, giveUpAt) = (false, null, null);

    /// <summary>True once, when the longest wait has passed. A picture that comes later still ends the wait.</summary>
    public bool GivesUp(double now)
    {
        if (!(giveUpAt <= now))
            return false;
        giveUpAt = null;
        return true;
    }

    /// <summary>Whether to ask the browser for a picture now; then one request is out until <see cref="Answered"/>.</summary>
    public bool Asks(double now)
    {
        // A browser that has not answered in time is asked nothing more until the wait begins again.
        if (wanted is null || giveUpAt is null || isAsking || now < askAt)
            return false;
        (isAsking, askAt) = (true, now + Grace);
        Requests++;
        return true;
    }

    public void Answered() => isAsking = false;

    private void Want(long moment, double now)
    {
        // What the browser says comes from two threads, so a moment may arrive after a later one.
        (wanted, askAt) = (Math.Max(wanted ?? moment, moment), now + Grace);
        // A wait that had ended, or had been given up, begins again.
        if (giveUpAt is null)
            (giveUpAt, Requests) = (now + longestWait.TotalSeconds, 0);
    }
}
