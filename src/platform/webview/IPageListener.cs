namespace MorrowGate.Platform;

/// <summary>Hears, on the main thread and for its owner, what happens in a <see cref="BrowserPage"/>.</summary>
internal interface IPageListener
{
    /// <summary>Whom the page's news is for: whoever opened the view.</summary>
    WorkOwner? Owner { get; }

    void OnMessage(string message);

    /// <summary>
    /// The page's document has been read, or the page has been painted, whichever comes first; or the page has come
    /// back from the history. Its load may still wait for a picture or a script that never comes.
    /// </summary>
    /// <param name="moment">As <see cref="WebFrame.Moment"/>: a picture of the page has one at least as large.</param>
    void OnRead(long moment);

    /// <summary>The page and everything in it have loaded.</summary>
    void OnLoaded(string address);

    void OnHistory(bool canGoBack);

    /// <summary>The box of the field being edited, in page units from the upper left corner; null when none is.</summary>
    void OnEditing(Rect? field);

    void OnFailure(WebViewStatus status);
}
