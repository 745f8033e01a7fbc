using System.Diagnostics;

namespace MorrowGate.Benchmarks;

/// <summary>Each frame's time by the clock and in the processor time of the thread that played it, and what they allocated.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> wall = [];
    private readonly List<double> processor = [];
    private long allocated;

    public int Count => wall.Count;

    public Timings Wall => new(wall);

    public Timings Processor => new(processor);

    /// <summary>The bytes that a frame allocated on the thread that played it, on average.</summary>
    public double BytesPerFrame => Count == 0 ? 0 : (double)allocated / Count;

    /// <returns>The frame's time by the clock, in milliseconds.</returns>
    public double Time(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        var used = ThreadClock.IsAvailable ? ThreadClock.Milliseconds : 0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        frame();
        allocated += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (ThreadClock.IsAvailable)
            processor.Add(ThreadClock.Milliseconds - used);
        var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        wall.Add(taken);
        return taken;
    }

    public void Clear()
    {
        wall.Clear();
        processor.Clear();
        allocated = 0;
    }
}
