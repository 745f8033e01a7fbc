/*
 * Plays frames until the run asks to quit, waiting between them. A frame delivers the window's
 * events, steps the run, updates text input and cursor, and draws last, so the picture shows what
 * the input changed. Frame and wait share two readings of one stopwatch: the latest frame's start,
 * from which the remaining sleep is counted, and the latest activity, which decides whether the
 * loop rests.
 */
using System.Diagnostics;

namespace MorrowGate.Desktop;

/// <summary>Plays a run in the window until it ends: at the display's rate while things move, slowly at rest.</summary>
internal sealed class FrameLoop(DesktopWindow window, Runtime runtime)
{
    /// <summary>After a stall, animations go on from where they were instead of jumping to their end.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(250);

    private static readonly TimeSpan RestingFrame = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan RestsAfter = TimeSpan.FromMilliseconds(200);
    private static readonly TimeSpan DozingFrame = TimeSpan.FromMilliseconds(125);
    private static readonly TimeSpan DozesAfter = TimeSpan.FromSeconds(2);

    private readonly WindowEvents events = new(window, runtime);
    private readonly TextInputSession textInput = new(window, runtime.Input);
    private readonly MouseCursor cursor = new(runtime.Input.Pointer);
    private readonly Stopwatch watch = new();
    private TimeSpan frameStart;
    private TimeSpan lastActivity;

    public void Run()
    {
        runtime.Input.Clipboard = new SystemClipboard();
        watch.Start();
        PlayFrame();
        runtime.Log.Write("The first frame is shown.");
        while (!runtime.QuitRequested)
        {
            WaitForNextFrame();
            PlayFrame();
        }
    }

    private void PlayFrame()
    {
        var previousStart = frameStart;
        frameStart = watch.Elapsed;
        var hadEvents = events.Deliver();
        runtime.Step((float)Math.Min((frameStart - previousStart).TotalSeconds, LongestFrame.TotalSeconds));
        textInput.Update();
        cursor.Update();

        // A minimized window is not drawn, so a redraw it still wants does not by itself count as
        // activity.
        var draws = runtime.NeedsRedraw && !window.IsMinimized;
        if (draws)
        {
            runtime.Draw(window.Surface.Canvas);
            window.Surface.Present();
        }
        if (hadEvents || draws || runtime.HasBackgroundWork)
            lastActivity = frameStart;
    }

    private void WaitForNextFrame()
    {
        var rate = Math.Min(runtime.TargetFrameRate, window.RefreshRate);
        // At 60 frames a second, a frame that took 5 ms leaves about 11.7 ms to sleep; one that
        // overran leaves none.
        var left = TimeSpan.FromSeconds(1 / rate) - (watch.Elapsed - frameStart);
        if (left > TimeSpan.Zero)
            SDL.SDL3.SDL_DelayNS((ulong)left.TotalNanoseconds);
        var still = frameStart - lastActivity;
        // This wait is added to the sleep above, but an event ends it early, so input at rest is
        // still answered promptly.
        if (still > RestsAfter)
            WindowEvents.WaitForOne(still > DozesAfter ? DozingFrame : RestingFrame);
    }
}
