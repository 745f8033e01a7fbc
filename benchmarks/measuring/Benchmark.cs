using System.Globalization;

namespace MorrowGate.Benchmarks;

/// <summary>A group of measurements. Each one is printed as a line of <c>name: value</c>.</summary>
internal abstract class Benchmark
{
    /// <summary>True for a measurement of memory, which whatever ran before in the process would spoil.</summary>
    public virtual bool NeedsOwnProcess => false;

    public abstract void Run();

    protected static void Report(string name, double value, string unit = "") =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.###} {unit}").TrimEnd());

    /// <summary>
    /// Prints the 99th percentile of the frames by the clock and, where it can be had, in processor time, with the median
    /// frame's processor time and a frame's allocations. The few slowest frames of a run are mostly the machine's doing;
    /// the median shows the work that a frame does.
    /// </summary>
    protected static void ReportFrames(string name, FrameTimes frames)
    {
        Report($"{name}_frame_p99_ms", frames.Wall.Percentile(99));
        if (ThreadClock.IsAvailable)
        {
            Report($"{name}_frame_cpu_p99_ms", frames.Processor.Percentile(99));
            Report($"{name}_frame_cpu_median_ms", frames.Processor.Median);
        }
        Report($"{name}_frame_bytes", frames.BytesPerFrame);
    }

    /// <summary>Prints the median and the 99th percentile.</summary>
    protected static void Report(string name, Timings timings)
    {
        Report($"{name}, median", timings.Median, "ms");
        Report($"{name}, 99th percentile", timings.Percentile(99), "ms");
    }
}
