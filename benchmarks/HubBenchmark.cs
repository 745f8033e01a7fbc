using System.Diagnostics;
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
        var frames = new List<double>();
        while (frames.Count < FeedFrames)
        {
            feed.Velocity = new(0, FeedSpeed);
            PlayFrame();
        }
        Report("feed_frame_p99_ms", new Timings(frames).Percentile(99));

        frames.Clear();
        for (var slide = 0; slide < Slides; slide++)
        {
            app.Game.Push<StateRank>();
            PlayTransition();
            app.Game.CloseCurrent();
            PlayTransition();
        }
        Report("slide_frame_p99_ms", new Timings(frames).Percentile(99));

        void PlayTransition()
        {
            while (app.Game.IsChanging)
                PlayFrame();
        }

        // Downloads take real time, so the frames must too.
        void PlayFrame()
        {
            var watch = Stopwatch.StartNew();
            screen.PlayFrame();
            frames.Add(watch.Elapsed.TotalMilliseconds);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, Stage.FrameTime - watch.Elapsed.TotalSeconds)));
        }
    }
}
