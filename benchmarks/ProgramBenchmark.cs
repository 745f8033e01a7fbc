using System.Diagnostics;
using MorrowGate.Tests;
using MorrowGate.Tests.DesktopProgram;

namespace MorrowGate.Benchmarks;

/// <summary>The program as ./run builds it, in a real window on a virtual display: how it starts and how it rests.</summary>
internal sealed class ProgramBenchmark : Benchmark
{
    private const int Starts = 5;

    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(10);

    public override void Run()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using (
            var build = Process.Start(
                new ProcessStartInfo(Path.Combine(Repository.Root, "run"), "--help") { RedirectStandardOutput = true }
            )!
        )
            build.WaitForExit();
        using var screen = new RunningProgram(
            "Xvfb",
            null,
            "-displayfd",
            "1",
            "-noreset",
            "-screen",
            "0",
            "900x1900x24"
        );
        var display = ":" + screen.NextLine().Result;
        using var data = new TempFolder();

        // The first start makes the database, and leaves the tutorial over the hub, which keeps the screen still.
        var starts = Enumerable
            .Range(0, Starts + 1)
            .Select(number => Start(display, data.Path, rests: number == Starts))
            .Skip(1)
            .ToList();
        Report("first_frame_ms", new Timings(starts.Select(start => start.FirstFrame)).Median);
        Report("hub_ready_ms", new Timings(starts.Select(start => start.Hub)).Median);
        Report("idle_cpu_percent", starts[^1].IdleCpu);
        screen.Terminate().Wait();
    }

    private static (double FirstFrame, double Hub, double IdleCpu) Start(string display, string data, bool rests)
    {
        // A start writes beside the log until the services are ready, and the log takes its lines then.
        string[] logs = [Path.Combine(data, "log.txt"), Path.Combine(data, "log.new.txt")];
        foreach (var log in logs)
            File.Delete(log);
        var dll = Path.Combine(
            Repository.Root,
            "artifacts",
            "publish",
            "MorrowGate.Desktop",
            "release",
            "MorrowGate.Desktop.dll"
        );
        var watch = Stopwatch.StartNew();
        using var program = new RunningProgram("dotnet", display, dll, "--data", data);
        var result = (
            TimeOf("The first frame is shown."),
            TimeOf("The hub is ready."),
            rests ? IdleCpuOf(program.Id) : 0
        );
        program.Terminate().Wait();
        return result;

        double TimeOf(string line)
        {
            while (!logs.Any(log => Holds(log, line)))
            {
                if (watch.Elapsed > RunningProgram.Patience)
                    throw new TimeoutException($"The program never logged \"{line}\"");
                Thread.Sleep(3);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
    }

    // The draft may be moved into the log's place between the two calls.
    private static bool Holds(string log, string line)
    {
        try
        {
            return File.ReadAllText(log).Contains(line);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    private static double IdleCpuOf(int processId)
    {
        // The compiler goes on optimising for some seconds after the start.
        Thread.Sleep(Rest * 1.5);
        using var process = Process.GetProcessById(processId);
        var before = process.TotalProcessorTime;
        Thread.Sleep(Rest);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / Rest;
    }
}
