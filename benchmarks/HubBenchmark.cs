/*
 * Measures frames of the signed-in application in two phases, first the feed scrolling and then a
 * page sliding in and out. Both go through the local PlayFrame, which times a frame and sleeps for
 * the rest of its slot. They share one FrameTimes, so the feed must be reported before it is
 * cleared for the slides.
 */
using MorrowGate.GameState;
using MorrowGate.Tests;
using MorrowGate.UI;

namespace MorrowGate.Benchmarks;

/// <summary>The whole application at 780 x 1688 pixels, in real time: the feed while its pictures arrive, and a page's slides.</summary>
internal sealed class HubBenchmark : Benchmark
{
    private const int Avatars = 120;
    private const int FeedFrames = 700;
    private const float FeedSpeed = 1100;
    private const int Slides = 12;

    public override void Run()
    {
        using var app = AppDriver.SignedIn(
            new()
            {
                PixelsPerUnit = 2,
                Services = new() { ShowPromotion = false, SampleAvatars = Avatars },
            }
        );
        using var screen = new OffScreen(app);
        app.Tap("Tab_Feed");
        screen.PlayFrame();
        app.Runtime.WaitsForBackground = false;

        var feed = app.Page<UI_Contents_Feed>().Node.GetInChildren<InfinityScrollView>().First().RecyclingScrollRect;
        var frames = new FrameTimes();
        while (frames.Count < FeedFrames)
        {
            // Set again before each frame, so that the scrolling does not die down during the 700
            // frames.
            feed.Velocity = new(0, FeedSpeed);
            PlayFrame();
        }
        ReportFrames("feed", frames);

        frames.Clear();
        for (var slide = 0; slide < Slides; slide++)
        {
            app.Game.Push<StateRank>();
            PlayTransition();
            app.Game.CloseCurrent();
            PlayTransition();
        }
        ReportFrames("slide", frames);

        void PlayTransition()
        {
            while (app.Game.IsChanging)
                PlayFrame();
        }

        // Downloads take real time, so the frames must too.
        void PlayFrame()
        {
            var taken = frames.Time(screen.PlayFrame);
            // A frame that overran gives a negative remainder, which Thread.Sleep would reject or,
            // at -1 ms, take as an endless wait.
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, Stage.FrameTime * 1000 - taken)));
        }
    }
}
