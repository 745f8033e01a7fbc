using System.Numerics;
using System.Text.Json;

namespace MorrowGate.Platform;

// The pictures of the page: the frames of its screencast and, when those fail to come, a screenshot.
internal sealed partial class BrowserPage
{
    private readonly Lock frameGate = new();
    private long newestFrame = -1;
    private WebFrame? latestFrame;

    /// <summary>The newest picture, if one has come since the last call. The caller owns it.</summary>
    public WebFrame? TakeFrame()
    {
        lock (frameGate)
        {
            var frame = latestFrame;
            latestFrame = null;
            return frame;
        }
    }

    /// <summary>
    /// Has the browser paint the page as it stands, for <see cref="TakeFrame"/>; <paramref name="done"/> runs on the
    /// main thread either way. The screencast sends a frame only when something repaints, and drops one that comes while
    /// earlier ones are on their way, so a page that stands still may never be seen without this.
    /// </summary>
    public void AskForPicture(Action done) =>
        Enqueue(async () =>
        {
            try
            {
                // The picture shows the page as it stood when asked for, or later.
                var now = Moment;
                var shot = await AskAsync("Page.captureScreenshot", new { format = "png" });
                var metrics = await AskAsync("Page.getLayoutMetrics");
                if (
                    shot.TryGetProperty("data", out var data)
                    && Texture.DecodePixels(data.GetBytesFromBase64()) is { } image
                )
                    Offer(new(image, ScrollOf(metrics), now));
            }
            finally
            {
                Report(done);
            }
        });

    private static Vector2 ScrollOf(JsonElement metrics) =>
        metrics.TryGetProperty("cssVisualViewport", out var viewport)
            ? new(viewport.GetProperty("pageX").GetSingle(), viewport.GetProperty("pageY").GetSingle())
            : Vector2.Zero;

    private void DecodeFrame(JsonElement data, long now)
    {
        var metadata = data.GetProperty("metadata");
        var scroll = new Vector2(
            metadata.GetProperty("scrollOffsetX").GetSingle(),
            metadata.GetProperty("scrollOffsetY").GetSingle()
        );
        if (Texture.DecodePixels(data.GetProperty("data").GetBytesFromBase64()) is { } image)
            Offer(new(image, scroll, now));
        // The browser sends no further pictures until it hears of this one, so it cannot outrun us.
        var sessionId = data.GetProperty("sessionId").GetInt32();
        _ = session.SendAsync("Page.screencastFrameAck", new { sessionId }, waitForCallback: false);
    }

    private void Offer(WebFrame frame)
    {
        lock (frameGate)
        {
            // Several pictures can be on their way, and an older one may finish decoding last.
            if (isDisposed || frame.Moment < newestFrame)
                frame.Image.Dispose();
            else
            {
                newestFrame = frame.Moment;
                latestFrame?.Image.Dispose();
                latestFrame = frame;
            }
        }
    }

    /// <summary>Frees the picture that waits, and every one that comes after.</summary>
    private void DropFrames()
    {
        lock (frameGate)
        {
            isDisposed = true;
            latestFrame?.Image.Dispose();
            latestFrame = null;
        }
    }
}
