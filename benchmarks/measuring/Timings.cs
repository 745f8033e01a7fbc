using System.Diagnostics;

namespace MorrowGate.Benchmarks;

/// <summary>How long each of many runs of one step took, in milliseconds.</summary>
internal sealed class Timings(IEnumerable<double> milliseconds)
{
    private readonly double[] sorted = [.. milliseconds.Order()];

    /// <summary>What one run allocated on the measuring thread, on average.</summary>
    public double BytesPerRun { get; private init; }

    public double Median => Percentile(50);

    public double Mean => sorted.Average();

    public double Percentile(double percent) =>
        sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];

    /// <summary>Times a step, after some runs that fill caches and let the compiler optimise.</summary>
    public static Timings Of(Action step, int runs, int warmUp = 100)
    {
        for (var i = 0; i < warmUp; i++)
            step();

        var taken = new double[runs];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            taken[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Timings(taken) { BytesPerRun = (double)allocated / runs };
    }
}
