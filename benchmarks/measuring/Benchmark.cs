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

    /// <summary>Prints the median and the 99th percentile.</summary>
    protected static void Report(string name, Timings timings)
    {
        Report($"{name}, median", timings.Median, "ms");
        Report($"{name}, 99th percentile", timings.Percentile(99), "ms");
    }
}
