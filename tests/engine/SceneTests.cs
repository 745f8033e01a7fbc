/*
 * Runs the engine's nodes, components, routines, messages, timers and tweens on a Stage, which a
 * test moves on with Step or Pass. A test puts nodes under the scene, the persistent root or the
 * canvas, acts on them, lets frames go by and checks the outcome. Hooks and routines write to the
 * shared list heard, so many tests compare the order of its entries. xUnit makes a new instance
 * for each test, so both the stage and the list start fresh.
 */
using MorrowGate.Engine;
using R3;

namespace MorrowGate.Tests.EngineLayer;

public sealed class SceneTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void HooksRunInOrderAndOnlyInsideAScene()
    {
        var node = new Node("Subject");
        node.Add(new Witness(heard));
        // The node has no parent yet, so even a whole step brings it no hook but Build.
        stage.Step();
        Assert.Equal(["build"], heard);

        node.SetParent(stage.Runtime.Scene);
        stage.Step();
        stage.Runtime.SetFocus(false);
        stage.Step();
        node.SetActive(false);
        stage.Step();
        // Switched on and destroyed with no step between, so the node gets enable, disable and
        // destroy but no frame. Start does not come again either, as it already came with the
        // first frame.
        node.SetActive(true);
        node.Destroy();
        stage.Step();

        Assert.Equal(
            "build create enable start frame focus frame disable enable disable destroy",
            string.Join(' ', heard)
        );
    }

    // A frame calls only the kinds of component that have a hook of their own for it, so each must still get its own.
    [Fact]
    public void EachKindOfComponentGetsTheFrameHooksThatItHas()
    {
        var node = new Node("Subject", stage.Runtime.Scene);
        node.Add(new StartOnly(heard));
        node.Add(new LateOnly(heard));
        node.Add(new FrameFromItsBase(heard));
        stage.Step(2);
        // Off and on again between steps: the third step must bring another frame but no second
        // start.
        node.SetActive(false);
        node.SetActive(true);
        stage.Step();

        // LateOnly was added before FrameFromItsBase, yet "late" follows "base-frame" in each
        // step: frame hooks of all components come before the late ones.
        Assert.Equal("start base-frame late base-frame late base-frame late", string.Join(' ', heard));
    }

    [Fact]
    public void ASceneLoadEndsEverythingButThePersistent()
    {
        var (passing, lasting) = (
            new Node("Passing", stage.Runtime.Scene),
            new Node("Lasting", stage.Runtime.Persistent)
        );
        // The callback fills the new scene. Single then proves two things: that "Passing" has left
        // the scene's children, and that "Next" was not cleared away with it.
        stage.Runtime.LoadScene(() => _ = new Node("Next", stage.Runtime.Scene));
        stage.Step();

        Assert.True(passing.IsDestroyed);
        Assert.False(lasting.IsDestroyed);
        Assert.Equal("Next", Assert.Single(stage.Runtime.Scene.Children).Name);
    }

    [Fact]
    public void ACopyLooksTheSameAndLivesApart()
    {
        var original = new Node("Row", stage.Canvas) { SizeDelta = new(100, 20) };
        original.Add(new RowLayout { Spacing = 5 });
        var dot = new Node("Dot", original) { SizeDelta = new(10) }.Add(new Image { Color = Color.Black });

        var copy = original.Copy(stage.Canvas);
        stage.Step();
        Assert.Equal(dot.Node.WorldRect, copy.Children[0].WorldRect);

        // The copy lies exactly over the original, so the original has to go before a black pixel
        // can be put down to the copy.
        original.Destroy();
        Assert.Equal(Color.Black, stage.ColorAt(copy.Children[0].WorldRect.Center));
    }

    [Fact]
    public void ARoutineStartsAtOnceAndWaitsForWhatItYields()
    {
        Host().StartRoutine(Outer());
        Assert.Equal(["outer 0", "inner 0"], heard);

        stage.Pass(1);
        // The number at the end is the frame. Inner waits one frame, and Outer goes on in the same
        // frame that Inner ends, 1. Half a second is 30 frames, hence 31. The computed value
        // arrives a frame later, at 32, and the end of that frame still counts as 32.
        Assert.Equal(["outer 0", "inner 0", "nested 1", "slept 31", "computed 42 32", "late 32"], heard);

        IEnumerator Outer()
        {
            Note("outer");
            yield return Inner();
            Note("nested");
            yield return Wait.Seconds(0.5f);
            Note("slept");
            var work = stage.Runtime.Compute(() => 42);
            yield return work;
            Note($"computed {work.Value}");
            yield return Wait.EndOfFrame;
            Note("late");
        }

        IEnumerator Inner()
        {
            Note("inner");
            yield return null;
        }
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void AnEndedRoutineNeverResumes(string ending)
    {
        var host = Host();
        // Runs up to the first yield at once, which matters here: an iterator that is disposed
        // before it has entered its try block would skip the finally.
        var routine = host.StartRoutine(Steps());
        if (ending == "stop")
            routine.Stop();
        else if (ending == "deactivate")
            host.SetActive(false);
        else
            host.Node.Destroy();
        // Follows all three endings, to show that switching the host on again does not revive the
        // routine.
        host.SetActive(true);
        stage.Step(3);

        Assert.Equal(["cleaned up"], heard);

        IEnumerator Steps()
        {
            try
            {
                yield return null;
                heard.Add("resumed");
            }
            finally
            {
                heard.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutineOrHandler()
    {
        stage.ToleratesExceptions = true;
        var host = Host();
        // The failing routine and the failing handler are both added first, so that the ones after
        // them are heard only if the exception stopped nothing else.
        host.StartRoutine(Steps(fails: true));
        host.StartRoutine(Steps(fails: false));
        stage.Runtime.Messages.Receive<int>().Subscribe(_ => throw new InvalidOperationException());
        stage.Runtime.Messages.Receive<int>().Subscribe(number => heard.Add($"message {number}"));

        stage.Step();
        stage.Runtime.Messages.Publish(7);

        Assert.Equal(["routine", "message 7"], heard);
        Assert.Equal(2, stage.Log.Exceptions.Count);

        IEnumerator Steps(bool fails)
        {
            yield return null;
            // The throw happens while the argument is evaluated, so Add is not reached and the
            // list gets nothing from this routine.
            heard.Add(fails ? throw new InvalidOperationException() : "routine");
        }
    }

    [Fact]
    public void TasksAndStreamsFollowTheRunsClockOnItsThread()
    {
        var thread = Environment.CurrentManagedThreadId;
        var host = Host();
        var ticks = 0;
        // Due at 0.25, 0.5, 0.75 and 1.0 seconds. The passes before the host is destroyed add up
        // to 1.1, which makes 4 ticks; AddTo ends the subscription with the host, so the last
        // second adds none.
        Observable.Interval(TimeSpan.FromSeconds(0.25)).Subscribe(_ => ticks++).AddTo(host);
        stage.Runtime.Post(async () =>
        {
            await Task.Delay(TimeSpan.FromSeconds(0.5), stage.Runtime.Clock);
            heard.Add(Environment.CurrentManagedThreadId == thread ? "main" : "other");
        });

        stage.Pass(0.4f);
        Assert.Empty(heard);
        stage.Pass(0.7f);
        host.Node.Destroy();
        stage.Pass(1);

        Assert.Equal(["main"], heard);
        Assert.Equal(4, ticks);
    }

    [Fact]
    public void ATweenPlaysBothWaysAndSaysWhenItIsDone()
    {
        var tween = Host().Node.Add(new TweenPosition { From = new(100, 0), Duration = 0.5f });
        tween.Finished.Subscribe(_ => heard.Add($"at {tween.Node.AnchoredPosition.X}"));

        // Forward goes from 100 to 0, with 50 at half time, and reverse goes back to 100. Finished
        // comes once for each way, though the last pass is twice as long as the tween.
        tween.PlayForward();
        stage.Pass(0.25f);
        Assert.Equal(50, tween.Node.AnchoredPosition.X, 0.01f);
        stage.Pass(0.25f);
        tween.PlayReverse();
        stage.Pass(1);

        Assert.Equal(["at 0", "at 100"], heard);
    }

    /// <summary>
    /// The Witness gets a list of its own, so that the host's hooks do not mix with what a test
    /// reads in heard.
    /// </summary>
    private Component Host() => new Node("Host", stage.Runtime.Scene).Add(new Witness([]));

    private void Note(string what) => heard.Add($"{what} {stage.Runtime.Clock.Frame}");

    private sealed class StartOnly(List<string> heard) : Component
    {
        protected override void OnStart() => heard.Add("start");
    }

    private sealed class LateOnly(List<string> heard) : Component
    {
        protected override void OnLateFrame() => heard.Add("late");
    }

    private abstract class FramesEach(List<string> heard) : Component
    {
        protected override void OnFrame() => heard.Add("base-frame");
    }

    /// <summary>
    /// Overrides nothing itself: its frame hook is inherited, so a search of only the methods this
    /// class declares would miss it.
    /// </summary>
    private sealed class FrameFromItsBase(List<string> heard) : FramesEach(heard);

    private sealed class Witness(List<string> heard) : Component
    {
        protected override void Build() => heard.Add("build");

        protected override void OnCreate() => heard.Add("create");

        protected override void OnEnable() => heard.Add("enable");

        protected override void OnStart() => heard.Add("start");

        protected override void OnFrame() => heard.Add("frame");

        protected override void OnFocus(bool focus) => heard.Add("focus");

        protected override void OnDisable() => heard.Add("disable");

        protected override void OnDestroy() => heard.Add("destroy");
    }
}
