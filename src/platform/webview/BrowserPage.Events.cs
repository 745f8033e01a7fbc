using System.Numerics;
using System.Text.Json;

namespace MorrowGate.Platform;

// What the browser tells us, on its own thread.
internal sealed partial class BrowserPage
{
    private const string MessageBinding = "__postMessageToHost";
    private const string EditingBinding = "__postEditingToHost";

    private const string PageScript = $$"""
        if (window === top) {
          window.{{WebView.Bridge}} = { call: text => {{MessageBinding}}(String(text)) };
          addEventListener('focusin', ({ target }) => {
            const box = target.getBoundingClientRect();
            {{EditingBinding}}(target.matches(':read-write') ? [box.x, box.y, box.width, box.height].map(Math.round).join() : '');
          }, true);
          addEventListener('focusout', () => {{EditingBinding}}(''), true);
        }
        """;

    /// <summary>The address of the page that is shown; null for the empty tab and the browser's own error page.</summary>
    private string? address;

    private string? mainFrame;
    private bool isRead;
    private long moment;

    /// <summary>How many events the browser has sent, which orders the pictures and tells whether one came after its page was read.</summary>
    public long Moment => Volatile.Read(ref moment);

    private void OnEvent(string name, JsonElement data)
    {
        var now = Interlocked.Increment(ref moment);
        switch (name)
        {
            case "Runtime.bindingCalled":
                OnBinding(data.GetProperty("name").GetString(), data.GetProperty("payload").GetString()!);
                break;
            case "Page.frameNavigated":
                OnNavigated(data, now);
                break;
            case "Page.navigatedWithinDocument" or "Page.frameStoppedLoading":
                Enqueue(ReadHistoryAsync);
                break;
            case "Page.lifecycleEvent":
                OnLifecycle(data, now);
                break;
            case "Page.loadEventFired":
                OnLoaded();
                break;
            case "Page.screencastFrame":
                var picture = data.Clone();
                _ = Task.Run(() => DecodeFrame(picture, now));
                break;
            case "Page.javascriptDialogOpening":
                // Nobody could see the dialog, and the page stands still until it is answered.
                var accept = data.GetProperty("type").GetString() is "alert" or "beforeunload";
                _ = session.SendAsync("Page.handleJavaScriptDialog", new { accept }, waitForCallback: false);
                break;
        }
    }

    private void OnBinding(string? name, string payload)
    {
        if (name == MessageBinding)
        {
            Report(() => listener.OnMessage(payload));
            return;
        }
        var numbers = payload.Split(',').Select(part => int.TryParse(part, out var number) ? number : 0).ToArray();
        Rect? field = numbers is [var x, var y, var width, var height]
            ? new(new Vector2(x, y), new(width, height))
            : null;
        Report(() => listener.OnEditing(field));
    }

    private void OnNavigated(JsonElement data, long now)
    {
        var frame = data.GetProperty("frame");
        if (frame.TryGetProperty("parentId", out _))
            return;
        (mainFrame, isRead) = (frame.GetProperty("id").GetString(), false);
        var url = frame.GetProperty("url").GetString();
        address = WebView.IsWebAddress(url) ? url : null;
        Report(() => listener.OnEditing(null));
        if (frame.TryGetProperty("unreachableUrl", out _))
            Report(() => listener.OnFailure(WebViewStatus.Unreachable));
        // A page that comes back from the history was kept whole, and does not load again.
        if (data.GetProperty("type").GetString() == "BackForwardCacheRestore")
        {
            OnRead(now);
            OnLoaded();
            Enqueue(ReadHistoryAsync);
        }
    }

    // The page can be seen once its document has been read or painted; its load may wait on a server that never answers.
    // Only the first of the two counts, as a wait for the second could pass over a picture that came between them.
    private void OnLifecycle(JsonElement data, long now)
    {
        if (
            !isRead
            && data.GetProperty("name").GetString() is "DOMContentLoaded" or "firstPaint"
            && data.GetProperty("frameId").GetString() == mainFrame
        )
        {
            isRead = true;
            OnRead(now);
        }
    }

    private void OnRead(long now)
    {
        if (address is not null)
            Report(() => listener.OnRead(now));
    }

    private void OnLoaded()
    {
        if (address is { } loaded)
            Report(() => listener.OnLoaded(loaded));
    }

    private async Task ReadHistoryAsync()
    {
        var history = await AskAsync("Page.getNavigationHistory");
        // The first entry is the empty tab.
        var canGoBack = history.GetProperty("currentIndex").GetInt32() > 1;
        Report(() => listener.OnHistory(canGoBack));
    }
}
