/*
 * Walks the same round of screens 60 times and reports how far the process's working set grew
 * after the tenth round. GoRound plays the steps of a round, and MemoryAtRest reads the memory
 * once the screen has settled.
 */
using MorrowGate.Tests;
using MorrowGate.UI;

namespace MorrowGate.Benchmarks;

/// <summary>Whether going round the editor, the feed and the shop again and again leaves memory behind.</summary>
internal sealed class MemoryGrowthBenchmark : Benchmark
{
    private const int WarmRounds = 10;
    private const int Rounds = 60;

    private static readonly Vector2 Middle = new(195, 400);

    public override bool NeedsOwnProcess => true;

    public override void Run()
    {
        using var app = AppDriver.SignedIn(
            new()
            {
                PixelsPerUnit = 2,
                Services = new() { ShowPromotion = false },
            }
        );
        using var screen = new OffScreen(app);
        app.Wire.Records = false;
        long warm = 0;
        for (var round = 1; round <= Rounds; round++)
        {
            GoRound(app, screen, round);
            // The first ten rounds fill caches, so growth is counted over the remaining fifty. A
            // rise from 200 MB to 210 MB is reported as 5.
            if (round == WarmRounds)
                warm = MemoryAtRest(app);
        }
        Report("rss_growth_percent", 100.0 * (MemoryAtRest(app) - warm) / warm);
    }

    // The allocator holds on to a varying amount of free memory until the screen has been still for a moment.
    private static long MemoryAtRest(AppDriver app)
    {
        app.Pass(2);
        return Environment.WorkingSet;
    }

    private static void GoRound(AppDriver app, OffScreen screen, int round)
    {
        // Each step is a delegate, so its lookups run only when its turn comes, on the screen that
        // the step before it left. The order is therefore a path, and it has to end where the next
        // round can start.
        Action[] steps =
        [
            () => app.StartAvatar($"Style_{round % 3 + 1}"),
            () => app.Wear(ePartsType.hair_front),
            () => app.Wear(ePartsType.clothes),
            () => app.Wear(ePartsType.background),
            app.Back,
            () => app.Tap("Btn_Back"),
            app.Back,
            () => app.Tap("Tab_Feed"),
            .. Enumerable.Repeat(() => app.Wheel(Middle, -6), 6),
            () => app.Wheel(Middle, 40),
            () => app.TapNamed("btnStore"),
            () => app.Tap(app.All<UI_ContentsUnit_Shop_Pakage>()[1]),
            app.Back,
            app.Back,
            () => app.Tap("Tab_Home"),
        ];
        foreach (var step in steps)
        {
            step();
            screen.PlayFrame();
        }
    }
}
