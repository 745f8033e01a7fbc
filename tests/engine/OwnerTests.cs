/*
 * Checks which owner the runtime reports as acting when routines, hooks, timers, input,
 * subscriptions and awaited work come due. Visits act through Run and set work off on the claimed
 * page or the unclaimed stray node; then the stage goes on and callbacks note Runtime.Acting in a
 * list. The tests compare that list in order and length. Ending a visit shows which of the work is
 * dropped.
 */
using MorrowGate.Engine;
using R3;

namespace MorrowGate.Tests.EngineLayer;

/// <summary>
/// Whom new work belongs to: the owner of the node that it is begun on, or whose hook runs, and else whoever acts. The
/// page is claimed by one visit and then by the next, while another owner's work calls into it.
/// </summary>
public sealed class OwnerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Visit first = new(nameof(first)),
        second = new(nameof(second)),
        other = new(nameof(other));
    private readonly Node page,
        stray;
    /// <summary>
    /// Comparing the whole list catches a callback too many as well as a wrong owner.
    /// </summary>
    private readonly List<WorkOwner?> heard = [];

    public OwnerTests()
    {
        page = new Node("Page", stage.Runtime.Scene) { Owner = first };
        stray = new Node("Stray", stage.Runtime.Scene);
    }

    public void Dispose() => stage.Dispose();

    public static TheoryData<string> Starters() => [.. Starting.Keys];

    /// <summary>
    /// The ways to begin work on a node, by the name that the theories pass. An entry notes the
    /// acting owner once: at once for the plain hook, after 0.1 s for the routine and the timer.
    /// </summary>
    private static readonly Dictionary<string, Action<OwnerTests, Node>> Starting = new()
    {
        ["a routine begun on it"] = (test, node) => node.Add(new Host()).StartRoutine(test.JobNoteOwner()),
        ["a hook of a piece that comes alive on it"] = (test, node) =>
            node.Add(new Hook(() => test.heard.Add(test.stage.Runtime.Acting))),
        ["a timer that its hook makes"] = (test, node) =>
            node.Add(
                new Hook(() =>
                    Observable
                        .Timer(TimeSpan.FromSeconds(0.1), test.stage.Runtime.Clock)
                        .Subscribe(_ => test.heard.Add(test.stage.Runtime.Acting))
                )
            ),
    };

    [Theory]
    [MemberData(nameof(Starters))]
    public void WorkOnAClaimedNodeIsItsOwnersAndOnANodeThatNobodyClaimsTheActorsWork(string starter)
    {
        // The other visit acts in both calls. The page's claim outweighs it, so first is heard
        // there; the stray node has no claimer, so the actor is heard.
        other.Run(stage.Runtime, () => Starting[starter](this, page));
        other.Run(stage.Runtime, () => Starting[starter](this, stray));
        stage.Pass(0.2f);

        Assert.Equal([first, other], heard);
    }

    [Theory]
    [MemberData(nameof(Starters))]
    public void WorkOnANodeMovedUnderAnotherClaimedNodeIsTheNewClaimers(string starter)
    {
        // As a pooled cell goes back to its pool and on to another visit's list.
        var pool = new Node("Pool", stage.Runtime.Scene);
        var list = new Node("List", stage.Runtime.Scene) { Owner = second };
        var cell = new Node("Cell", page);
        other.Run(stage.Runtime, () => Starting[starter](this, cell));
        stage.Pass(0.2f);

        // The move must set nothing off by itself: the hook added before it is still on the cell,
        // and a further note from it would make the list longer than two.
        cell.SetParent(pool);
        cell.SetParent(list);
        other.Run(stage.Runtime, () => Starting[starter](this, cell));
        stage.Pass(0.2f);

        Assert.Equal([first, second], heard);
    }

    public static TheoryData<string> Deliveries() => [.. Delivering.Keys];

    private static readonly Dictionary<string, Action<Input>> Delivering = new()
    {
        ["a key"] = input => input.PressKey(new(Key.Left)),
        ["text"] = input => input.Type("한"),
        ["a composition"] = input => input.Compose("ㅎ"),
    };

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void WhatReachesAFocusedFieldIsTheOwnersOfItsNodeWhoeverActs(string delivery)
    {
        var input = stage.Runtime.Input;
        // The field hangs on the page and has the focus before anything is delivered: its node
        // decides the owner, while the other visit is the one that sends.
        input.Focus = new Node("Field", page).Add(new Field(() => heard.Add(stage.Runtime.Acting)));

        other.Run(stage.Runtime, () => Delivering[delivery](input));
        stage.Step();

        Assert.Equal([first], heard);
    }

    [Fact]
    public void AFieldWhoseFocusAnotherOwnerTakesCommitsAndEndsItsEditForItsOwner()
    {
        var field = new Node("Field", page).Add<InputField>();
        var seen = new List<(string, WorkOwner?)>();
        // As the page would subscribe, with handlers that begin its own work.
        field.ValueChanged.Subscribe(text => seen.Add(($"changed {text}", stage.Runtime.Acting)));
        field.EditEnded.Subscribe(text => seen.Add(($"ended {text}", stage.Runtime.Acting)));
        field.Activate();
        // The syllable is still being composed when the focus goes. The list must then hold one
        // change and one end, in this order, though the other visit's Activate causes them.
        stage.Runtime.Input.Compose("한");
        stage.Step();

        // A popup of another owner puts its own field in front.
        var popup = new Node("Popup", stage.Runtime.Scene) { Owner = other };
        var theirs = new Node("Field", popup).Add<InputField>();
        other.Run(stage.Runtime, theirs.Activate);

        Assert.Equal([("changed 한", first), ("ended 한", first)], seen);
        Assert.Same(theirs, stage.Runtime.Input.Focus);
    }

    [Fact]
    public void AHookThatAClaimedNodesHookSetsOffOnANodeThatNobodyClaimsWorksForTheClaimer()
    {
        var waking = new Node("Waking", stray);
        // Switched off before the hook is added; otherwise OnEnable could run outside the waker's
        // frame, and the note would not show whose work waking it is.
        waking.SetActive(false);
        waking.Add(new Hook(() => heard.Add(stage.Runtime.Acting)));
        page.Add(new Waker(waking));
        stage.Step();

        Assert.Equal([first], heard);
    }

    [Theory]
    [InlineData("the claimed node")]
    [InlineData("a node beneath it")]
    public void ASubscriptionThatAHookMakesServesWhoeverClaimsTheNodeAndOneMadeByAVisitEndsWithIt(string where)
    {
        var messages = stage.Runtime.Messages;
        // A cell on the page subscribes in its hook as the page does, and serves the page's claimer as well.
        var node = where == "the claimed node" ? page : new Node("Cell", new Node("Row", page));
        // This subscription hangs on the node: it must outlive first and serve second once the
        // page changes hands. The next one hangs on the visit that acts and must end with it.
        node.Add(new Hook(() => messages.Receive<int>().Subscribe(_ => heard.Add(stage.Runtime.Acting))));
        other.Run(stage.Runtime, () => messages.Receive<int>().Subscribe(_ => heard.Add(stage.Runtime.Acting)));

        second.Run(stage.Runtime, () => messages.Publish(1));
        first.End();
        page.Owner = second;
        other.End();
        messages.Publish(2);

        // Message 1 reaches both subscriptions, for their own owners and not for second, who
        // publishes. Message 2 reaches only the hook's.
        Assert.Equal([first, other, second], heard);
    }

    [Fact]
    public void ASubscriptionIsLetGoWhenItsOwnerEnds()
    {
        var listening = 0;
        // Counts live subscriptions: one up on subscribing, one down on disposal, so 0 at the end
        // shows that the visit's end disposed it.
        var source = Observable.Create<int>(_ =>
        {
            listening++;
            return Disposable.Create(() => listening--);
        });
        other.Run(stage.Runtime, () => source.ForSubscribers().Subscribe(_ => { }));
        Assert.Equal(1, listening);

        other.End();

        Assert.Equal(0, listening);
    }

    [Fact]
    public void WhatAnEndedOwnerBeganIsDroppedWhenItComesDue()
    {
        var gate = new TaskCompletionSource();
        Pending<int>? outcome = null;
        Routine? waiting = null;
        other.Run(
            stage.Runtime,
            () =>
            {
                Observable
                    .Interval(TimeSpan.FromSeconds(0.1), stage.Runtime.Clock)
                    .Subscribe(_ => heard.Add(stage.Runtime.Acting));
                // The gate holds the task open, so that its result arrives only after the visit
                // has ended. The routine below reads outcome as soon as Run returns, so it relies
                // on this action having been called by then.
                outcome = stage.Runtime.Await(
                    async () =>
                    {
                        await Runtime.HoldBack(gate.Task);
                        return 1;
                    },
                    _ => heard.Add(stage.Runtime.Acting)
                );
            }
        );
        first.Run(stage.Runtime, () => waiting = stray.Add(new Host()).StartRoutine(JobAwait(outcome!)));

        other.End();
        gate.SetResult();
        stage.Pass(0.5f);

        Assert.Empty(heard);
        Assert.True(waiting!.IsDone, "A routine still waits for an outcome that was dropped.");
    }

    private IEnumerator JobNoteOwner()
    {
        yield return Wait.Seconds(0.1f);
        heard.Add(stage.Runtime.Acting);
    }

    /// <summary>
    /// Notes an owner only if it is resumed after the wait. With a dropped outcome it must end
    /// without getting there, as the list stays empty.
    /// </summary>
    private IEnumerator JobAwait(Pending<int> outcome)
    {
        yield return outcome;
        heard.Add(stage.Runtime.Acting);
    }

    /// <summary>
    /// An owner that the tests can steer: Run makes it the acting one for the work given, End ends
    /// what it began. The name shows up in failed comparisons.
    /// </summary>
    private sealed class Visit(string name) : WorkOwner
    {
        public void Run(Runtime runtime, Action work) => runtime.ActFor(this, work);

        public void End() => EndWork();

        public override string ToString() => name;
    }

    private sealed class Host : Component;

    /// <summary>
    /// Switches the sleeper on in every frame; only the first time changes anything, so its hook is
    /// heard once.
    /// </summary>
    private sealed class Waker(Node sleeper) : Component
    {
        protected override void OnFrame() => sleeper.SetActive(true);
    }

    /// <summary>A field that notes every key and text that reaches it.</summary>
    private sealed class Field(Action note) : Component, IKeyboardHandler
    {
        public Rect CaretArea => Node.WorldRect;

        public bool OnKey(KeyPress press)
        {
            note();
            return true;
        }

        public void OnText(string text) => note();

        public void OnComposition(string text) => note();

        public void OnFocusLost() { }
    }

    private sealed class Hook(Action onEnable) : Component
    {
        protected override void OnEnable() => onEnable();
    }
}
