using MorrowGate.Tests;

namespace MorrowGate.Benchmarks;

/// <summary>The process's memory, local services included, over a walk through every screen at 780 x 1688 pixels.</summary>
internal sealed class MemoryTourBenchmark : Benchmark
{
    public override bool NeedsOwnProcess => true;

    public override void Run()
    {
        // The tour restarts the application between its legs, which frees pictures, so the highest stop counts.
        long highest = 0;
        new Tour(new() { PixelsPerUnit = 2 }, Measure) { OpensWebPages = false }.Walk();
        Report("rss_mb", highest / 1024.0 / 1024);

        void Measure(AppDriver app, string stop)
        {
            using var screen = new OffScreen(app);
            screen.PlayFrame();
            highest = Math.Max(highest, Environment.WorkingSet);
        }
    }
}
