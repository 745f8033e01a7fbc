using MorrowGate.GameState;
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

    // A refusal of what the backend has already done, or of a mere read, would break the coin check by itself.
    [Fact]
    public void TheRefusingOutageRefusesOnlyAChangeThatTheBackendHasNotCarriedOut()
    {
        using var app = AppDriver.SignedIn();
        app.Wire.Fail("", Fault.Refusal(5), Wire.Always);
        app.Open<StateBuyEnergy>(new BuyEnergyStateParam { item_category_key = 13 });
        app.Tap("Poupup_Btn_Buy");
        Assert.Equal(1, Purchases());
        Assert.Equal((3000, 3000), (app.User.Coin, (int)app.Backend().UserInfo()["coin_user"]!));

        app.Wire.Mend();
        app.Wire.Fail("item/buy", Fault.LoseAnswer);
        app.Wire.Fail("", Fault.Refusal(5), Wire.Always);
        app.Tap("Poupup_Btn_Buy");

        // The silent second try reaches the backend, which answers it as it answered the first.
        app.WaitForText("Energy_Buy_Completed");
        Assert.Equal(3, Purchases());
        Assert.NotEqual(3000, app.User.Coin);
        Assert.Equal((int)app.Backend().UserInfo()["coin_user"]!, app.User.Coin);

        int Purchases() => app.Wire.Sent().Count(request => request.Address.AbsolutePath.EndsWith("/item/buy"));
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
