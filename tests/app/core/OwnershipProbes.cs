/*
 * Checks for whom work acts once it has left the callback that began it. A typical test opens the
 * settings screen in a signed-in application, begins work under that visit's Lifetime, and closes,
 * covers or keeps the screen before the work can finish. Delayed work waits on the shared gate,
 * and whatever gets through is written to the shared heard list, which the assertions compare with
 * the expected words. The order matters: begin the work, let it reach its wait, move the screen,
 * open the gate, let the application settle, then read heard.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using R3;

namespace MorrowGate.Tests.Core;

/// <summary>
/// Work of a screen's visit that is handed on in ways that the callbacks of one screen do not show: back from other
/// threads, through routines of other owners, through a page that a later visit claims, and across transitions.
/// </summary>
public sealed class OwnershipProbes : IDisposable
{
    private const string Styles = "stylelist";

    /// <summary>
    /// The test framework builds a new instance of the class for each case, so the application, the
    /// list and the gate all start fresh.
    /// </summary>
    private readonly AppDriver app = AppDriver.SignedIn();
    private readonly List<string> heard = [];
    /// <summary>
    /// Opened once per case, after the screen has been moved, so that waiting work resumes at a
    /// known point. A second SetResult would throw.
    /// </summary>
    private readonly TaskCompletionSource gate = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Where the asking visit stands when its work comes back. Cover brings Gone and Covered about,
    /// and leaves the screen alone for InFront.
    /// </summary>
    public enum Moment
    {
        Gone,
        InFront,
        Covered,
    }

    /// <summary>Ways for background work to come back to the main thread, each of which then shows a popup.</summary>
    private static readonly Dictionary<string, Action<OwnershipProbes>> WaysBack = new()
    {
        ["a post from background work"] = test =>
            test.app.Runtime.Await(async () =>
            {
                await Runtime.HoldBack(test.gate.Task);
                // The alert runs from the post and not from the awaiting code, so a post that is
                // dropped leaves heard empty.
                test.app.Runtime.Post(test.AlertAndNote);
                return 0;
            }),
    };

    /// <summary>
    /// Pairs each way back with each moment: one way and three moments give three cases. A new
    /// entry in WaysBack is tested without a change here.
    /// </summary>
    public static TheoryData<string, Moment> WayBackCases()
    {
        var cases = new TheoryData<string, Moment>();
        foreach (var way in WaysBack.Keys)
        foreach (var moment in Enum.GetValues<Moment>())
            cases.Add(way, moment);
        return cases;
    }

    [Theory]
    [MemberData(nameof(WayBackCases))]
    public void WorkThatComesBackFromAnotherThreadActsForTheVisitThatBeganIt(string way, Moment moment)
    {
        var asker = app.Open<StateSetting>();
        asker.Lifetime.Run(() => WaysBack[way](this));
        // Gives the work time to reach its wait for the gate before the screen is moved.
        app.Pass(0.5f);
        Cover(moment);

        // As a download finishes, on a thread of the pool.
        var pool = new Thread(gate.SetResult);
        pool.Start();
        // Join returns only after SetResult has run, so the gate is surely open when the
        // application settles.
        pool.Join();
        app.Settle();

        Assert.Equal(moment == Moment.InFront ? ["shown"] : [], heard);
    }

    [Fact]
    public void APostOfAVisitThatEndsBeforeItRunsIsDropped()
    {
        var asker = app.Open<StateSetting>();
        app.Game.PopStateAsync();
        // Popping is asynchronous, so the test waits for IsOver. A post made earlier could run
        // while the visit still lasts, and would prove nothing.
        app.WaitUntil(() => asker.Lifetime.IsOver, what: "the visit to end");
        // Posted, as a handler of the visit's would post it, in the frame in which the visit ends.
        app.Runtime.ActFor(asker.Lifetime, () => app.Runtime.Post(() => heard.Add("ran")));
        app.Settle();

        Assert.Empty(heard);
    }

    /// <summary>Routines that wait for routines of other owners.</summary>
    private static readonly Dictionary<string, Action<OwnershipProbes, StateSetting>> Nestings = new()
    {
        // The application's routine waits for the visit's, which ends with the visit.
        ["the application waits for the visit"] = (test, asker) =>
        {
            // Run has to call back before it returns, because the routine started next waits for
            // the value assigned to inner inside it.
            Routine inner = null!;
            asker.Lifetime.Run(() => inner = test.app.Game.StartRoutine(test.JobWaitForGate()));
            Lifetime.Application.Run(() => test.app.Game.StartRoutine(test.JobAwaitThenAlert(inner)));
        },
        // The visit's routine waits for the application's, and must not show once its screen is covered.
        ["the visit waits for the application"] = (test, asker) =>
        {
            Routine inner = null!;
            Lifetime.Application.Run(() => inner = test.app.Game.StartRoutine(test.JobWaitForGate()));
            asker.Lifetime.Run(() => test.app.Game.StartRoutine(test.JobAwaitThenAlert(inner)));
        },
        // The visit's routine yields the steps of a routine begun for the application, as its own.
        ["the visit plays the application's steps"] = (test, asker) =>
        {
            // Calling an iterator method runs none of its body, so both the wait and the alert
            // happen in the routine that is started under the visit, not where steps is made.
            var steps = test.JobWaitForGateThenAlert();
            asker.Lifetime.Run(() => test.app.Game.StartRoutine(steps));
        },
    };

    public static TheoryData<string, Moment> NestingCases()
    {
        // Three nestings and three moments give nine cases.
        var cases = new TheoryData<string, Moment>();
        foreach (var nesting in Nestings.Keys)
        foreach (var moment in Enum.GetValues<Moment>())
            cases.Add(nesting, moment);
        return cases;
    }

    [Theory]
    [MemberData(nameof(NestingCases))]
    public void ARoutineThatWaitsForAnotherShowsOnlyForAVisitInFront(string nesting, Moment moment)
    {
        var asker = app.Open<StateSetting>();
        Nestings[nesting](this, asker);
        app.Pass(0.5f);
        Cover(moment);

        gate.SetResult();
        app.Settle();

        // Only the application's routine that waits for a visit's may go on once the visit is gone, and shows then.
        var shows = moment == Moment.InFront || nesting == "the application waits for the visit";
        // Five of the nine cases show: all three moments when the application waits for the visit,
        // and only InFront for the other two nestings.
        Assert.Equal(shows ? ["shown"] : [], heard);
    }

    [Fact]
    public void ASubscriptionOfAnEarlierVisitDoesNotHearForTheNextVisitOfItsPage()
    {
        var first = app.Open<StateSetting>();
        // The subscription made next is tied to the page, not to the visit. If the page lives on
        // for the second visit, only the fact that the subscription was made under the first one
        // can keep it silent.
        var page = app.Page<UI_Page_Settings>();
        // As the page's Wire would subscribe, and tie the subscription to the page.
        first.Lifetime.Run(() => app.Runtime.Messages.Receive<Probe>().Subscribe(_ => heard.Add("first")).AddTo(page));
        app.Game.PopStateAsync();
        app.WaitForState<StateMain>();

        var second = app.Open<StateSetting>();
        // Published under the second visit while it is in front, so a handler that simply acted
        // for the publisher would be heard.
        second.Lifetime.Run(() => app.Runtime.Messages.Publish(new Probe()));
        app.Settle();

        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATimerStreamOfAVisitStopsWithIt(bool isInterval)
    {
        var asker = app.Open<StateSetting>();
        asker.Lifetime.Run(() =>
            (
                isInterval
                    ? Observable.Interval(TimeSpan.FromSeconds(1), app.Runtime.Clock)
                    : Observable.Timer(TimeSpan.FromSeconds(1), TimeSpan.FromSeconds(1), app.Runtime.Clock)
            ).Subscribe(_ => heard.Add("tick"))
        );
        // Both streams tick at 1 s and 2 s, so 2.5 s is enough to show that they run before the
        // visit ends.
        app.Pass(2.5f);
        Assert.NotEmpty(heard);

        app.Game.PopStateAsync();
        app.WaitForState<StateMain>();
        // Ticks up to the end of the visit are allowed, so the list is emptied only once the main
        // state is back. The 3 s that follow would have room for further ticks.
        heard.Clear();
        app.Pass(3);

        Assert.Empty(heard);
    }

    [Fact]
    public void AHoldOfARoutineStoppedWhileItsScreenIsCoveredIsNotUpWhenItComesBack()
    {
        var asker = app.Open<StateSetting>();
        Routine holding = null!;
        asker.Lifetime.Run(() => holding = app.Game.StartRoutine(JobHoldUntilStopped()));
        app.Step(2);
        Assert.True(app.Game.OnLoading);

        app.Game.Push<StateRank>();
        app.WaitUntil(() => app.Game is { CurrentState: StateRank, IsChanging: false }, what: "the ranking");
        // Stopping runs the routine's finally block, which notes "stopped" but does not lower the
        // overlay. The hold therefore has to go with the routine, even though its screen is
        // covered at the time.
        holding.Stop();
        app.Game.PopStateAsync();
        app.WaitForState<StateSetting>();
        app.Step(2);

        Assert.False(app.Game.OnLoading);
        Assert.Equal(["stopped"], heard);
    }

    [Fact]
    public void AHoldRaisedWhileCoveredIsNotUpWhenTheScreenComesBack()
    {
        var asker = app.Open<StateSetting>();
        app.Open<StateRank>();
        // Raised for the settings visit while the ranking is in front, and with no routine behind
        // it whose end could lower it.
        asker.Lifetime.Run(() => app.Game.ShowLoadingUI());
        app.Game.PopStateAsync();
        app.WaitForState<StateSetting>();
        app.Step(2);

        Assert.False(app.Game.OnLoading);
    }

    /// <summary>When an answer of the screen that a transition leaves, or brings, arrives.</summary>
    public enum Transition
    {
        CoveredBySlidingIn,
        LeavingBySlidingOut,
        ComingBackWhileTheOtherSlidesOut,
    }

    [Theory]
    [InlineData(Transition.CoveredBySlidingIn, false)]
    [InlineData(Transition.LeavingBySlidingOut, false)]
    [InlineData(Transition.ComingBackWhileTheOtherSlidesOut, true)]
    public void AnAnswerThatArrivesDuringATransitionShowsOnlyForTheScreenComingIn(Transition when, bool shows)
    {
        var asker = app.Open<StateSetting>();
        // Here the asker begins covered, so the pop below brings it back. In the other two cases
        // it is in front and is the screen that goes away.
        if (when == Transition.ComingBackWhileTheOtherSlidesOut)
            app.Open<StateRank>();
        // Keeps the answer back, so that the request is sent but still open when the transition
        // starts. Mend lets it through.
        app.Wire.Hold(Styles);
        // Stays null until the answer comes, then tells whether the transition was still running
        // at that moment.
        bool? duringTheTransition = null;
        asker.Lifetime.Run(() =>
            new Backend(asker.Lifetime).ReqStyleList(_ =>
            {
                duringTheTransition = app.Game.IsChanging;
                AlertAndNote();
            })
        );
        app.WaitUntil(() => app.Wire.Sent(Styles).Count > 0, what: Styles);

        if (when == Transition.CoveredBySlidingIn)
            app.Game.Push<StateRank>();
        else
            app.Game.PopStateAsync();
        // The answer is released only once the change is under way. The wait after it ends with
        // the answer or with the transition, whichever comes first.
        app.WaitUntil(() => app.Game.IsChanging, what: "the transition");
        app.Wire.Mend();
        app.WaitUntil(() => duringTheTransition is not null || !app.Game.IsChanging, what: "the answer");
        // Both null and false fail here, because an answer outside the transition would make the
        // last assertion speak about a different situation.
        Assert.True(duringTheTransition, "The transition was over before the answer came.");
        app.Settle();

        Assert.Equal(shows ? ["shown"] : [], heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WorkBegunOnACoveredPageIsThePagesVisitsWhoeverBeginsIt(bool byTheScreenOverIt)
    {
        var settings = app.Open<StateSetting>();
        var page = app.Page<UI_Page_Settings>();
        var ranking = app.Open<StateRank>();
        var frames = new List<WorkOwner?>();
        Routine routine = null!;
        (byTheScreenOverIt ? ranking.Lifetime : settings.Lifetime).Run(() =>
        {
            page.EveryFrame().Subscribe(_ => frames.Add(app.Runtime.Acting));
            routine = page.StartRoutine(JobWaitForGate());
        });
        // Holds in both cases: even when the ranking is the one acting, a routine started on the
        // settings page belongs to the settings visit.
        Assert.Same(settings.Lifetime, routine.Owner);

        app.Game.PopStateAsync();
        app.WaitForState<StateSetting>();
        // Drops the owners noted before and during the return, so that only the five steps below
        // are judged.
        frames.Clear();
        app.Step(5);

        Assert.NotEmpty(frames);
        Assert.All(frames, owner => Assert.Same(settings.Lifetime, owner));
        // The gate is never opened in this test, so a routine that is done would have been cut off
        // by the covering or the return.
        Assert.False(routine.IsDone);
    }

    [Theory]
    [InlineData(Moment.Gone)]
    [InlineData(Moment.InFront)]
    [InlineData(Moment.Covered)]
    public void ALastingRoutineAndWhatItBeginsGoOnAfterTheVisitAndShowOnlyForItInFront(Moment moment)
    {
        var asker = app.Open<StateSetting>();
        // Begun through Lasting, the routine does not end with the visit, which is why "went on"
        // and "nested" are expected at every moment.
        asker.Lifetime.Lasting.Run(() => app.Game.StartRoutine(JobLastingThenShow()));
        app.Pass(0.5f);
        Cover(moment);

        gate.SetResult();
        app.Settle();

        Assert.Equal(moment == Moment.InFront ? ["went on", "shown", "nested"] : ["went on", "nested"], heard);
        // The nested push takes effect only for a visit in front. Otherwise the state stays where
        // Cover left it: main after Gone, the ranking after Covered.
        Assert.Equal(
            moment == Moment.InFront ? typeof(StateCoinHistory) : Front(moment),
            app.Game.CurrentState!.GetType()
        );
    }

    private static Type Front(Moment moment) => moment == Moment.Gone ? typeof(StateMain) : typeof(StateRank);

    private IEnumerator JobLastingThenShow()
    {
        yield return Wait.Until(() => gate.Task.IsCompleted);
        heard.Add("went on");
        AlertAndNote();
        // Needs an acting owner while the routine runs, since Acting would otherwise be null.
        // Visit leads from that owner to the one whose popups are hidden.
        app.Game.HidePopupsOf(Lifetime.Acting!.Visit);
        // Started from inside the lasting routine, so it has to outlive the visit as well for
        // "nested" to be heard.
        var nested = app.Game.StartRoutine(JobPushNext());
        yield return nested;
    }

    private IEnumerator JobPushNext()
    {
        yield return null;
        heard.Add("nested");
        app.Game.Push<StateCoinHistory>();
    }

    /// <summary>
    /// For Gone it returns only when the main state is there, so the gate is not opened in the
    /// middle of the pop.
    /// </summary>
    private void Cover(Moment moment)
    {
        if (moment == Moment.Gone)
        {
            app.Game.PopStateAsync();
            app.WaitForState<StateMain>();
        }
        else if (moment == Moment.Covered)
            app.Open<StateRank>();
    }

    /// <summary>Begins the awaiting code in a frame, where awaits come back to the main thread.</summary>
    private IEnumerator JobWaitForGate()
    {
        yield return Wait.Until(() => gate.Task.IsCompleted);
    }

    private IEnumerator JobWaitForGateThenAlert()
    {
        yield return Wait.Until(() => gate.Task.IsCompleted);
        AlertAndNote();
    }

    private IEnumerator JobAwaitThenAlert(Routine inner)
    {
        yield return inner;
        AlertAndNote();
    }

    private IEnumerator JobHoldUntilStopped()
    {
        try
        {
            app.Game.ShowLoadingUI();
            // The condition is never true, so the routine ends only by being stopped, and the
            // finally block is the sole trace of that.
            yield return Wait.Until(() => false);
        }
        finally
        {
            heard.Add("stopped");
        }
    }

    /// <summary>
    /// Looks for an active popup instead of trusting the call: an alert asked for by a visit that
    /// is not in front may run and still show nothing.
    /// </summary>
    private void AlertAndNote()
    {
        app.Game.Alert("Notice_Title");
        if (app.Game.IsAnyPopupActive())
            heard.Add("shown");
    }

    /// <summary>
    /// Private to this class, so no message of the application itself can set off the handler.
    /// </summary>
    private sealed record Probe;
}
