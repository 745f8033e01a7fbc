using MorrowGate.Benchmarks;

// Runs every benchmark, or those whose class name contains one of the arguments.
Benchmark[] all =
[
    // One a line, in the order of the layers.
    new TextBenchmark(),
    new SceneBenchmark(),
    new ServicesBenchmark(),
    new ListBenchmark(),
    new HubBenchmark(),
    new EditorBenchmark(),
    new ProgramBenchmark(),
    new MemoryTourBenchmark(),
    new MemoryGrowthBenchmark(),
];

Benchmark[] chosen = [.. all.Where(IsAskedFor)];
if (chosen.Length == 0)
{
    Console.Error.WriteLine($"No such benchmark. There are: {string.Join(", ", all.Select(NameOf))}");
    return 2;
}

foreach (Benchmark benchmark in chosen)
{
    if (benchmark.NeedsOwnProcess && chosen.Length > 1)
        System
            .Diagnostics.Process.Start("dotnet", [typeof(Benchmark).Assembly.Location, NameOf(benchmark)])
            .WaitForExit();
    else
        benchmark.Run();
}
return 0;

bool IsAskedFor(Benchmark benchmark) =>
    args.Length == 0 || args.Any(word => NameOf(benchmark).Contains(word, StringComparison.OrdinalIgnoreCase));

static string NameOf(Benchmark benchmark) => benchmark.GetType().Name;
