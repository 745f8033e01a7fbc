using System.Numerics;
using System.Text.Json;

namespace MorrowGate.Platform;

// The pictures of the page: the frames of its screencast and, when those fail to come, a screenshot.
internal sealed partial class BrowserPage
{
    private readonly Lock frameGate = new();
    private double newestFrameTime;
    private WebFrame? latestFrame;

    /// <summary>The newest picture, if one has come since the last call. The caller owns it.</summary>
    public WebFrame? TakeFrame() => Interlocked.Exchange(ref latestFrame, null);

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
                var (now, time) = (Moment, DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() / 1000.0);
                var shot = await AskAsync("Page.captureScreenshot", new { format = "png" });
                var metrics = await AskAsync("Page.getLayoutMetrics");
                if (
                    shot.TryGetProperty("data", out var data)
                    && Texture.DecodePixels(data.GetBytesFromBase64()) is { } image
                )
                    Offer(new(image, ScrollOf(metrics), now), time);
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
            Offer(new(image, scroll, now), metadata.GetProperty("timestamp").GetDouble());
        // The browser sends no further pictures until it hears of this one, so it cannot outrun us.
        var sessionId = data.GetProperty("sessionId").GetInt32();
        _ = session.SendAsync("Page.screencastFrameAck", new { sessionId }, waitForCallback: false);
    }

    /// <param name="time">When the browser painted it, in seconds since 1970.</param>
    private void Offer(WebFrame frame, double time)
    {
        lock (frameGate)
        {
            // Several pictures can be on their way, and an older one may finish decoding last.
            if (isDisposed || time < newestFrameTime)
                frame.Image.Dispose();
            else
            {
                newestFrameTime = time;
                Interlocked.Exchange(ref latestFrame, frame)?.Image.Dispose();
            }
        }
    }
}
