using MorrowGate.Engine;
using MorrowGate.GameState;

namespace MorrowGate.Tests.Shaking;

/// <summary>
/// A user without a plan. The seed decides everything: the language, whether they are signed in, the first screen, how
/// slow and how unreliable the network is, and every event.
/// </summary>
internal sealed partial class Monkey : IDisposable
{
    private const int EventsPerScreen = 200;

    private static readonly string[] Languages = ["en", "ko", "ja"];

    private readonly int seed;
    private readonly Random random;
    private readonly AppDriver app;
    private readonly Inspector inspector;
    private readonly bool hasOutages;

    public Monkey(int seed)
    {
        this.seed = seed;
        random = new(seed);
        var clock = new RunClock();
        app = new AppDriver(
            new()
            {
                Seed = seed,
                Language = Pick(Languages),
                ShowsTutorial = OneIn(5),
                Services = new()
                {
                    Clock = clock,
                    SampleAvatars = Pick([0, 5, 48]),
                    ShowPromotion = OneIn(5),
                    StartingCoins = Pick([150, 3000, 20000]),
                    StartingEnergy = Pick([5, 100, 1000]),
                    DrawingTime = TimeSpan.FromSeconds(Pick([0, 8])),
                },
                // A browser runs on the wall clock, and no seed could replay it.
                Device = device => device with { WebViewBrowser = "none" },
            }
        );
        clock.Runtime = app.Runtime;
        inspector = new(app);
        hasOutages = seed % 3 == 0;
    }

    /// <summary>Every event so far, with the frame and the screen that it met.</summary>
    public List<string> Trace { get; } = [];

    public HashSet<EGameState> Visited { get; } = [];

    public void Play(int events)
    {
        try
        {
            Begin();
            for (var played = 0; played < events; played++)
            {
                if (played % EventsPerScreen == 0)
                    StartElsewhere();
                Act();
                app.Step(OneIn(3) ? random.Next(40) : random.Next(3));
                if (OneIn(25))
                    Rest();
            }
            Rest();
            inspector.FindWayHome();
        }
        catch (Exception failure)
        {
            var picture = SaveEvidence();
            throw new InvalidOperationException(
                $"Seed {seed} failed in {State} ({picture}) after:\n{string.Join('\n', Trace.TakeLast(14))}",
                failure
            );
        }
    }

    public void Dispose() => app.Dispose();

    private EGameState State => GameManager.IsAlive ? app.Game.CurrentStateId : EGameState.None;

    private void Begin()
    {
        app.WaitForHome();
        if (seed % 4 != 1)
            app.Runtime.BackgroundDelay = () => OneIn(4) ? random.Next(60) : random.Next(6);
    }

    // Left alone it would spend most of its time near the hub.
    private void StartElsewhere()
    {
        Rest();
        inspector.FindWayHome();
        if (!app.User.HasToken && !OneIn(3))
            app.SignIn($"ape{Trace.Count}");
        Action[] forAnyone =
        [
            () => { },
            () => app.Game.Push<StateShop>(),
            () => app.Game.Push<StateRank>(),
            () => app.Game.Push<StateSetting>(),
        ];
        Action[] forMembers =
        [
            () => app.Game.Push<StateAvatarList>(),
            () => app.Game.Push<StateDrawingStyle>(new DrawingStyleStateParam()),
            () => app.Game.Push<StateDrawingStyle>(new DrawingStyleStateParam()),
            () => app.Game.Push<StateAIimageStyle>(),
            () => app.Game.Push<StateAIimageStyle>(),
            () => app.Game.Push<StateWorldMailbox>(),
            () => app.Game.Push<StateBuyEnergy>(new BuyEnergyStateParam { item_category_key = 13 }),
            () => app.Game.Push<StateAIimageResult>(Journeys.StudioSteps.FinishedJob(app)),
        ];
        Pick(app.User.HasToken ? [.. forAnyone, .. forMembers] : forAnyone)();
    }

    private void Rest()
    {
        Note("rest");
        SetOutage(null);
        // An input method keeps the back key for itself until it has finished.
        app.Runtime.Input.Compose("");
        inspector.Inspect();
    }

    private void SetOutage(Fault? fault, string pathPart = "")
    {
        // A request on its way would meet the old rules or the new ones by chance.
        app.Runtime.WaitForBackground();
        app.Wire.Mend();
        if (fault is not null)
            app.Wire.Fail(pathPart, fault, Wire.Always);
    }

    private void Note(string what)
    {
        Visited.Add(State);
        Trace.Add($"{app.Runtime.Clock.Frame} {State}: {what}");
    }

    /// <summary>Saves a picture of the screen and, beside it, all events.</summary>
    private string SaveEvidence()
    {
        app.ToleratesExceptions = true;
        var picture = app.Screenshot($"monkey/{seed}");
        File.WriteAllLines(Path.ChangeExtension(picture, "txt"), Trace, System.Text.Encoding.UTF8);
        return picture;
    }

    private bool OneIn(int count) => random.Next(count) == 0;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>Gives the services the run's own time.</summary>
    private sealed class RunClock : TimeProvider
    {
        private readonly DateTimeOffset start = DateTimeOffset.FromUnixTimeSeconds(
            System.GetUtcNow().ToUnixTimeSeconds()
        );

        public Runtime? Runtime { get; set; }

        public override DateTimeOffset GetUtcNow() => start.AddSeconds(Runtime?.Clock.Time ?? 0);
    }
}
