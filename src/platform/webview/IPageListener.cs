namespace MorrowGate.Platform;

/// <summary>Hears, on the main thread, what happens in a <see cref="BrowserPage"/>.</summary>
internal interface IPageListener
{
    void OnMessage(string message);

    /// <param name="moment">As <see cref="WebFrame.Moment"/>: a picture of the loaded page has one at least as large.</param>
    void OnLoaded(string address, long moment);

    void OnHistory(bool canGoBack);

    /// <summary>The box of the field being edited, in page units from the upper left corner; null when none is.</summary>
    void OnEditing(Rect? field);

    void OnFailure(WebViewStatus status);
}
