/*
 * Checks the life of managers built on SingletonBase: when one is made, what ends it, and what
 * code finds that asks for one after the application has quit. Disposing a Stage stands for the
 * quit, so most tests dispose it halfway and then go on asking. AfterTheQuit pairs the name of
 * each way to a manager with its expected outcome, and Reaches turns those names into theory
 * cases. The managers are reached through static members, which outlive a Stage, so one test
 * starts a second Stage to show that nothing is carried over.
 */
using MorrowGate.Engine;
using MorrowGate.TVPool;
using MorrowGate.UI;

namespace MorrowGate.Tests.Core;

public sealed class SingletonTests
{
    // What each way to a manager does once the run has ended: running code hears of it, teardown does nothing.
    private static readonly Dictionary<string, Action> AfterTheQuit = new()
    {
        ["Running throws, naming the manager"] = () =>
            Assert.Equal(
                "Agent was asked for after the application quit.",
                Assert.Throws<ApplicationQuitException>(() => Agent.Running).Message
            ),
        ["Instance is none"] = () => Assert.Null(Agent.Instance),
        ["TryGet finds none"] = () => Assert.False(Agent.TryGet(out _)),
        ["IsAlive is false"] = () => Assert.False(Agent.IsAlive),
        ["the storage's destroy helper does nothing"] = StorageAgent.Destroy,
        ["the other platform's destroy helper does nothing"] = IosAdsAgent.Destroy,
        ["a native advertisement's cell gives its unit back to nobody"] = () =>
            Assert.False(AdsAgent.ReturnUnit("unit")),
    };

    /// <summary>
    /// Gives each name twice, without and with managers made beforehand, so the seven entries make
    /// fourteen cases. The theory gets the name and looks the action up itself.
    /// </summary>
    public static TheoryData<string, bool> Reaches()
    {
        TheoryData<string, bool> cases = [];
        foreach (var reach in AfterTheQuit.Keys)
        {
            cases.Add(reach, false);
            cases.Add(reach, true);
        }
        return cases;
    }

    [Fact]
    public void OneThatWasMadeSurvivesSceneLoadsButNotTheRun()
    {
        var stage = new Stage();
        var first = Agent.Instance;

        // The load is asked for here and the step lets it happen; comparing without the step could
        // pass before the scene had changed.
        stage.Runtime.LoadScene(() => { });
        stage.Step();
        Assert.Same(first, Agent.Instance);

        stage.Dispose();
        Assert.Null(Agent.Instance);
        Assert.DoesNotContain(stage.Runtime.Persistent.Subtree(), node => node.Name.StartsWith("(singleton)"));
        // A second run must start with no manager. IsAlive is asked because Instance would make
        // one.
        using var next = new Stage();
        Assert.False(Agent.IsAlive);
    }

    [Theory]
    [MemberData(nameof(Reaches))]
    public void AfterTheQuitNoneIsMadeAndOnlyRunningCodeHearsOfIt(string reach, bool wereMade)
    {
        var stage = new Stage();
        // Reading Instance is what makes each manager; the values themselves are not needed.
        if (wereMade)
            _ = (Agent.Instance, StorageAgent.Instance, IosAdsAgent.Instance);
        stage.Dispose();

        AfterTheQuit[reach]();

        // A late request must not leave a new manager's node behind under the persistent root,
        // whatever it answered.
        Assert.DoesNotContain(stage.Runtime.Persistent.Subtree(), node => node.Name.StartsWith("(singleton)"));
        Assert.Empty(stage.Log.Exceptions);
    }

    [Fact]
    public void WorkThatReachesAManagerAfterTheQuitLeavesOneLineThatNamesIt()
    {
        var stage = new Stage();
        stage.Dispose();

        // Guard turns the quit exception into a single log line, so the list of exceptions stays
        // empty.
        stage.Runtime.Guard(() => _ = Agent.Running);

        Assert.Empty(stage.Log.Exceptions);
        Assert.EndsWith("Agent was asked for after the application quit.", Assert.Single(stage.Log.Lines));
    }

    [Fact]
    public void TeardownBeforeTheQuitMakesNoneToUndo()
    {
        using var stage = new Stage();

        Assert.False(Agent.TryGet(out _));
        StorageAgent.Destroy();
        // Neither TryGet nor Destroy may make a manager just to answer or to destroy it; the empty
        // root proves that.
        Assert.Empty(stage.Runtime.Persistent.Children);

        var made = Agent.Instance;
        Assert.True(Agent.TryGet(out var found));
        Assert.Same(made, found);
    }

    [Fact]
    public void RequestsWhoseAnswerIsAwaitedFailAfterTheQuitInsteadOfNeverAnswering()
    {
        var stage = new ShellStage();
        var game = stage.Game;
        var answers = new List<object?>();
        stage.Dispose();

        (string Manager, Action Request)[] requests =
        [
            (nameof(AssetManager), () => game.GetUIAsyc<UI_Popup_Tutorial>(answers.Add)),
            (
                nameof(ObjectPoolMgr),
                () => game.GetWorld<IWorldStorage>().RentAsync<PoolSpriteUnit>("a.png", answers.Add)
            ),
        ];
        // The exception must come out of the request call itself and start with the manager's
        // name, while the callback is not called with a null answer.
        foreach (var (manager, request) in requests)
            Assert.StartsWith(manager, Assert.Throws<ApplicationQuitException>(request).Message);
        Assert.Empty(answers);
    }

    [Fact]
    public void OneFoundInTheSceneEndsWithIt()
    {
        using var stage = new Stage();
        // Both are placed in the scene by hand. The first one is taken, and the second costs one
        // logged warning.
        var placed = new Node("First", stage.Runtime.Scene).Add<Agent>();
        new Node("Second", stage.Runtime.Scene).Add<Agent>();

        Assert.Same(placed, Agent.Instance);
        Assert.Contains("never be more than 1 singleton", Assert.Single(stage.Log.Lines));

        stage.Runtime.LoadScene(() => { });
        stage.Step();
        // A placed manager belongs to its scene and goes with it, unlike one made on demand, so
        // the next request gets another object.
        Assert.NotSame(placed, Agent.Instance);
    }

    private sealed class Agent : SingletonBase<Agent>;
}
