using MorrowGate.Engine;

namespace MorrowGate.Tests.Core;

public sealed class SingletonTests
{
    [Fact]
    public void OneThatWasMadeSurvivesSceneLoadsButNotTheRun()
    {
        var stage = new Stage();
        var first = Agent.Instance;

        stage.Runtime.LoadScene(() => { });
        stage.Step();
        Assert.Same(first, Agent.Instance);

        stage.Dispose();
        Assert.Null(Agent.Instance);
        Assert.DoesNotContain(stage.Runtime.Persistent.Subtree(), node => node.Name.StartsWith("(singleton)"));
        using var next = new Stage();
        Assert.False(Agent.IsAlive);
    }

    [Fact]
    public void OneFoundInTheSceneEndsWithIt()
    {
        using var stage = new Stage();
        var placed = new Node("First", stage.Runtime.Scene).Add<Agent>();
        new Node("Second", stage.Runtime.Scene).Add<Agent>();

        Assert.Same(placed, Agent.Instance);
        Assert.Contains("never be more than 1 singleton", Assert.Single(stage.Log.Lines));

        stage.Runtime.LoadScene(() => { });
        stage.Step();
        Assert.NotSame(placed, Agent.Instance);
    }

    private sealed class Agent : SingletonBase<Agent>;
}
