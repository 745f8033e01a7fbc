namespace MorrowGate.Platform;

/// <summary>Hears, on the main thread, what happens in a <see cref="BrowserPage"/>.</summary>
internal interface IPageListener
{
    void OnMessage(string message);

    void OnLoaded(string address);

    void OnHistory(bool canGoBack);

    /// <summary>The box of the field being edited, in page units from the upper left corner; null when none is.</summary>
    void OnEditing(Rect? field);

    void OnFailure(WebViewStatus status);
}
