using Xunit.Abstractions;

namespace MorrowGate.Tests.Shaking;

/// <summary>A short stretch by default. For a long one, or a replay: MONKEY_SEEDS=100-299 MONKEY_EVENTS=5000.</summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    public static TheoryData<int> Seeds()
    {
        var ends = Array.ConvertAll(
            (Environment.GetEnvironmentVariable("MONKEY_SEEDS") ?? "1-6").Split('-'),
            int.Parse
        );
        return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingThatAUserDoesBreaksTheApplication(int seed)
    {
        var events = int.Parse(Environment.GetEnvironmentVariable("MONKEY_EVENTS") ?? "750");
        using var monkey = new Monkey(seed);
        monkey.Play(events);
        output.WriteLine($"{events} events in {string.Join(' ', monkey.Visited.Order())}");
    }

    [Fact]
    public void ASeedReplaysExactly()
    {
        Assert.Equal(Trace(), Trace());

        static List<string> Trace()
        {
            // This seed has both a slow network and outages.
            using var monkey = new Monkey(12);
            monkey.Play(1000);
            return monkey.Trace;
        }
    }
}
