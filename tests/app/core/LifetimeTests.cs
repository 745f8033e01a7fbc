/*
 * Checks which screen a piece of work belongs to, and what it may still do once that screen is
 * covered or gone. The main theory crosses the Kinds table with three moments: Ask runs inside the
 * settings screen's Lifetime, the screens are then rearranged, and Answer fires the callback. What
 * ran leaves a note in the shared list, which is compared with the outcome expected for that
 * moment. The facts after it cover work without a screen, lasting answers, the retry question,
 * screens that are still arriving, and handlers run by another screen's publishing.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;
using R3;

namespace MorrowGate.Tests.Core;

/// <summary>
/// Every kind of callback that a screen hands out, fired once the screen is gone, while it is in front, and while
/// another screen covers it. The settings screen asks over the hub, and the ranking covers it.
/// </summary>
public sealed class LifetimeTests : IDisposable
{
    private const string Styles = "stylelist";

    private readonly AppDriver app = AppDriver.SignedIn();
    /// <summary>
    /// Evidence of what ran. The theory only asks whether it is empty, because some kinds, such as
    /// the repeating timer, add more than one entry.
    /// </summary>
    private readonly List<string> heard = [];
    /// <summary>
    /// Keeps the background work unfinished until Answer completes it, so that the outcome cannot
    /// be delivered before the screens have been rearranged.
    /// </summary>
    private readonly TaskCompletionSource gate = new();
    private readonly GivenUp givenUp = new();
    /// <summary>
    /// Set by the theory before Ask runs. It is a field because the kind that begins a routine late
    /// needs the screen's Lifetime in its Answer, which is handed only the test.
    /// </summary>
    private StateSetting asker = null!;
    /// <summary>
    /// Made while the asking screen is in front and first used in Answer, when that screen may
    /// already be gone.
    /// </summary>
    private Backend? kept;
    /// <summary>
    /// The routine that a kind started, or null if it started none. The theory demands that it has
    /// ended, whatever became of its answer.
    /// </summary>
    private Routine? waiting;

    /// <summary>
    /// Where the asking screen is when its callback fires: popped back to the hub, still on top, or
    /// beneath the ranking.
    /// </summary>
    public enum Moment
    {
        Gone,
        InFront,
        Covered,
    }

    /// <param name="ask">Hands out the callback while the asking screen is in front.</param>
    /// <param name="answer">Makes it fire, or begins work for the asking screen's visit, as a late callback would.</param>
    /// <param name="runsWhileCovered">An answer of the backend keeps a covered screen's data; a tap does not reach it.</param>
    /// <param name="IsTapped">A popup that the user answers, which goes with the screen that put it up.</param>
    private sealed record Kind(
        Action<LifetimeTests, StateSetting> Ask,
        Action<LifetimeTests> Answer,
        bool RunsWhileCovered,
        bool IsTapped = false
    );

    /// <summary>
    /// The table is static, so its lambdas reach the running test through their parameter. The key
    /// serves both as the name of the case and for looking the kind up.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["a request's result handler"] = new(
            (test, asker) =>
            {
                // The hold has to be in place before the request is made, or the answer could
                // arrive before the screens have been rearranged.
                test.app.Wire.Hold(Styles);
                test.Requests(asker).ReqStyleList(_ => test.heard.Add("result"), _ => { });
            },
            test => test.Release(Styles),
            RunsWhileCovered: true
        ),
        ["a request's error handler"] = new(
            (test, asker) =>
            {
                // The held request ends in this fault when it is let go, so the error handler is
                // what runs late here.
                test.app.Wire.Hold(Styles, then: Fault.ServerError);
                test.Requests(asker).ReqStyleList(_ => { }, _ => test.heard.Add("error"));
            },
            test => test.Release(Styles),
            RunsWhileCovered: true
        ),
        ["an awaited answer"] = new(
            (test, asker) =>
            {
                test.app.Wire.Hold(Styles);
                // Kept so that the theory can see the routine end even when its answer is dropped,
                // instead of waiting on it for good.
                test.waiting = test.app.Game.StartRoutine(test.JobAwait(test.Requests(asker)));
            },
            test => test.Release(Styles),
            RunsWhileCovered: true
        ),
        ["the close of an alert"] = new(
            (test, _) => test.app.Game.Alert("Notice_Title", () => test.heard.Add("closed")),
            test => test.app.Tap("Popup_confirm"),
            RunsWhileCovered: false,
            IsTapped: true
        ),
        ["the yes of a question"] = new(
            (test, _) =>
                test.app.Game.Ask("Notice_Title", "popup_yes", "popup_no", () => test.heard.Add("yes"), () => { }),
            test => test.app.Tap("popup_yes"),
            RunsWhileCovered: false,
            IsTapped: true
        ),
        ["the no of a titled question"] = new(
            (test, _) =>
                test.app.Game.Ask(
                    "Notice_Title",
                    "Notice_Contents",
                    "popup_yes",
                    "popup_no",
                    () => { },
                    () => test.heard.Add("no")
                ),
            test => test.app.Tap("popup_no"),
            RunsWhileCovered: false,
            IsTapped: true
        ),
        ["a question filled by hand"] = new(
            (test, _) =>
                test.app.Game.OpenPopupOnlyTitleYesOrNo("?", "yes", "no", result => test.heard.Add($"{result}")),
            test => test.app.ClickText("yes"),
            RunsWhileCovered: false,
            IsTapped: true
        ),
        ["a popup that fills itself"] = new(
            (test, _) =>
            {
                var popup = test.app.Game.ShowUI<UI_Popup_Common_deleteID>()!;
                popup.onResult = result => test.heard.Add($"{result}");
            },
            test => test.app.Tap("Delete_Account_Popup_Yes"),
            RunsWhileCovered: false,
            IsTapped: true
        ),
        ["an embedded question"] = new(
            (test, _) =>
                test.app.Game.AskEmbedded(
                    "Notice_Title",
                    "?",
                    "popup_yes",
                    "popup_no",
                    () => test.heard.Add("yes"),
                    () => { }
                ),
            test => test.app.Tap("popup_yes"),
            RunsWhileCovered: false,
            IsTapped: true
        ),
        ["an embedded alert"] = new(
            (test, _) => test.app.Game.AlertEmbedded("Notice_Title", "!", "popup_yes", () => test.heard.Add("closed")),
            test => test.app.Tap("popup_yes"),
            RunsWhileCovered: false,
            IsTapped: true
        ),
        ["the identity check's error path"] = new(
            (test, _) =>
            {
                // Only the failure is of interest: whatever text the check then reports goes
                // straight into the list, and any entry counts as a run.
                test.app.Wire.Hold("getpassurl", then: Fault.ServerError);
                PassAuth.TryAuthentication(
                    test.app.Game,
                    PassAuth.AuthType.User,
                    test.heard.Add,
                    isWebviewClose: false
                );
            },
            test => test.Release("getpassurl"),
            RunsWhileCovered: true
        ),
        ["the block-reason popup"] = new(
            (test, _) =>
            {
                // The canned answer reports no error and carries a block with content, which leads
                // to the popup and not to onNotBlocked. Either outcome leaves a note, so a covered
                // or departed screen has to produce neither.
                test.app.Wire.Hold("blockdesc", then: Fault.Answer("""{"result":{"err":0},"block":{"content":"x"}}"""));
                test.app.Game.ShowBlockReason(1, onNotBlocked: () => test.heard.Add("not blocked"));
            },
            test =>
            {
                test.Release("blockdesc");
                if (test.app.IsShowing<UI_Popup_Common_H>())
                    test.heard.Add("reason shown");
            },
            RunsWhileCovered: false
        ),
        ["the pipeline's retry popup"] = new(
            (test, asker) =>
            {
                test.app.Wire.Hold(Styles, then: Fault.ServerError);
                // Without an error handler the failure is left to the pipeline, which puts its
                // Retry question. The result is then heard only if the second request succeeds and
                // the screen still exists.
                test.Requests(asker).ReqStyleList(_ => test.heard.Add("result"), onErrorHandler: null);
            },
            test =>
            {
                test.Release(Styles);
                // The question is the pipeline's own, and is put whoever asked.
                test.app.Tap("Retry");
                test.app.Settle();
                // One send that failed and one from Retry. This holds at all three moments, even
                // with the asker gone, when the result itself is dropped.
                Assert.Equal(2, test.app.Wire.Sent(Styles).Count);
            },
            RunsWhileCovered: true
        ),
        ["a routine's popup, after an answer that a lambda hands on"] = new(
            (test, asker) =>
            {
                test.app.Wire.Hold(Styles);
                test.waiting = test.app.Game.StartRoutine(test.JobAwaitThen(test.Requests(asker), test.Alert));
            },
            test => test.Release(Styles),
            RunsWhileCovered: false
        ),
        ["a routine's toast, after an answer"] = new(
            (test, asker) =>
            {
                test.app.Wire.Hold(Styles);
                test.waiting = test.app.Game.StartRoutine(test.JobAwaitThen(test.Requests(asker), test.Toast));
            },
            test =>
            {
                test.Release(Styles);
                // The toast gives no callback, so it has to be looked for on screen after the
                // answer has been let go.
                test.NoteAToast();
            },
            RunsWhileCovered: false
        ),
        ["a routine's new screen, after an answer"] = new(
            (test, asker) =>
            {
                test.app.Wire.Hold(Styles);
                test.waiting = test.app.Game.StartRoutine(test.JobAwaitThen(test.Requests(asker), test.Push));
            },
            test =>
            {
                test.Release(Styles);
                // The new screen has to be closed again, because the theory goes on to check which
                // screens lie beneath.
                test.NoteAndCloseAScreen();
            },
            RunsWhileCovered: false
        ),
        ["a timed wait's popup"] = new(
            (test, _) => test.waiting = test.app.Game.StartRoutine(test.JobWaitThen(test.Alert)),
            test => test.app.Pass(2),
            RunsWhileCovered: false
        ),
        ["a timer's popup"] = new(
            (test, _) =>
                Observable
                    .Timer(TimeSpan.FromSeconds(2), test.app.Runtime.Clock)
                    .Subscribe(_ => test.Alert())
                    .AddTo(test.app.Game),
            test => test.app.Pass(2),
            RunsWhileCovered: false
        ),
        ["a frame stream's popup"] = new(
            (test, _) => test.app.Game.EveryFrame().Skip(100).Take(1).Subscribe(_ => test.Alert()).AddTo(test.app.Game),
            test => test.app.Pass(2),
            RunsWhileCovered: false
        ),
        ["the failure of a drawing order"] = new(
            (test, _) =>
            {
                // The order's own callback is ignored. What is checked is whether the network
                // error message appears, and that must happen only while the settings screen is in
                // front.
                test.app.Wire.Hold("divor/drawing", then: Fault.ServerError);
                test.app.Game.GetWorld<IWorldDivorAI>().RequestDrawing(new DivorAI.Drawing_Req(), (_, _) => { });
            },
            test =>
            {
                test.Release("divor/drawing");
                if (test.app.Shows("Network_Error_Message"))
                    test.heard.Add("told");
            },
            RunsWhileCovered: false
        ),
        ["a routine begun for it"] = new(
            (_, _) => { },
            test => test.asker.Lifetime.Run(() => test.waiting = test.app.Game.StartRoutine(test.JobNote())),
            RunsWhileCovered: true
        ),
        ["a repeating timer's ticks"] = new(
            (test, _) =>
                Observable
                    .Timer(TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(1), test.app.Runtime.Clock)
                    .Subscribe(_ => test.heard.Add("tick")),
            test => test.app.Pass(3),
            RunsWhileCovered: true
        ),
        ["a frame stream's frames"] = new(
            (test, _) => test.app.Game.EveryFrame().Skip(120).Take(1).Subscribe(_ => test.heard.Add("frame")),
            test => test.app.Pass(2),
            RunsWhileCovered: true
        ),
        ["the outcome of background work"] = new(
            (test, _) =>
                test.app.Runtime.Await(
                    async () =>
                    {
                        // Waits for the gate, so the delegate that notes the delivery cannot run
                        // until Answer opens it.
                        await Runtime.HoldBack(test.gate.Task);
                        return 0;
                    },
                    _ => test.heard.Add("delivered")
                ),
            test =>
            {
                test.gate.SetResult();
                // Opening the gate only completes the task. The runtime still needs to go on for
                // the outcome to be handed over.
                test.app.Settle();
            },
            RunsWhileCovered: true
        ),
        ["a subscription to a message"] = new(
            (test, _) => test.app.Runtime.Messages.Receive<Probe>().Subscribe(_ => test.heard.Add("heard")),
            test => test.PublishInFront(),
            RunsWhileCovered: true
        ),
        ["a message's popup, whoever publishes"] = new(
            (test, _) => test.app.Runtime.Messages.Receive<Probe>().Subscribe(_ => test.Alert()),
            test => test.PublishInFront(),
            RunsWhileCovered: false
        ),
        ["a balance's popup, whoever changes it"] = new(
            (test, _) => test.app.User.ObservableCoin.Skip(1).Subscribe(_ => test.Alert()),
            test => Lifetime.Application.Run(() => test.app.User.Coin += 1),
            RunsWhileCovered: false
        ),
        ["a request not sent yet"] = new(
            (test, asker) => test.kept = test.Requests(asker),
            test =>
            {
                // The handler does nothing, so the sending itself is measured: a count that has
                // not grown means that the request of a departed screen never reached the wire.
                var before = test.app.Wire.Sent(Styles).Count;
                test.kept!.ReqStyleList(_ => { });
                test.app.Settle();
                if (test.app.Wire.Sent(Styles).Count > before)
                    test.heard.Add("sent");
            },
            RunsWhileCovered: true
        ),
        ["a lasting answer's popup"] = new(
            (test, asker) =>
            {
                test.app.Wire.Hold(Styles);
                // A lasting handler runs even after its screen has gone, so Alert is called at all
                // three moments. Only the popup is withheld, and Alert makes its note only when
                // one is up.
                test.Requests(asker).Lasting.ReqStyleList(_ => test.Alert());
            },
            test => test.Release(Styles),
            RunsWhileCovered: false
        ),
        ["the finally block of a routine cut short"] = new(
            (test, _) => test.waiting = test.app.Game.StartRoutine(test.JobGiveUpThen(test.Alert)),
            test =>
            {
                // Ends the wait as abandoned, which cuts the routine short. The popup is then
                // asked for from its finally block and not from a normal continuation.
                test.givenUp.IsGivenUp = true;
                test.app.Settle();
            },
            RunsWhileCovered: false
        ),
        ["the answer of a log-out"] = new(
            (test, _) =>
            {
                // Held so that the session ends only after the screens have been rearranged.
                // Answer then checks that the token is gone even where the callback was dropped.
                test.app.Wire.Hold("logout");
                test.app.User.Logout((_, _) => test.heard.Add("answered"));
            },
            test =>
            {
                test.Release("logout");
                // The session is the application's, and ends whoever asked.
                Assert.False(test.app.User.HasToken);
            },
            RunsWhileCovered: true
        ),
    };

    /// <summary>
    /// Passes the name and the moment and leaves the delegates in Kinds, so the data stays plain
    /// values that the test runner can list as separate cases.
    /// </summary>
    public static TheoryData<string, Moment> Cases()
    {
        var cases = new TheoryData<string, Moment>();
        // Three cases for each kind: "the close of an alert", for instance, is run with Gone,
        // InFront and Covered.
        foreach (var kind in Kinds.Keys)
        foreach (var moment in Enum.GetValues<Moment>())
            cases.Add(kind, moment);
        return cases;
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void ACallbackActsForItsScreenAloneAndOnlyWhileThatIsThere(string name, Moment moment)
    {
        var kind = Kinds[name];
        asker = app.Open<StateSetting>();
        // As a tap on the screen would.
        asker.Lifetime.Run(() => kind.Ask(this, asker));
        // Half a second is shorter than the one-second wait and the two-second timers among the
        // kinds, so these are still pending when the screens change.
        app.Pass(0.5f);

        if (moment == Moment.Gone)
        {
            // The pop only begins here. Firing the callback before the hub has arrived would test
            // a screen that is still leaving.
            app.Game.PopStateAsync();
            app.WaitForState<StateMain>();
        }
        else if (moment == Moment.Covered)
            app.Open<StateRank>();
        // A popup goes with the screen that put it up, and nobody is left to answer it.
        if (moment == Moment.Gone && kind.IsTapped)
            Assert.False(app.Game.IsAnyPopupActive());
        else
            kind.Answer(this);
        // Lets what the callback began come to an end, so that an empty list means nothing ran and
        // not that it was still on its way.
        app.Settle();

        // && binds tighter than ||, so this reads: in front, or covered with a kind that allows
        // it. For "the close of an alert" that gives false when gone, true in front and false when
        // covered.
        var runs = moment == Moment.InFront || moment == Moment.Covered && kind.RunsWhileCovered;
        Assert.Equal(runs, heard.Count > 0);
        Assert.True(waiting is null or { IsDone: true }, "A routine still waits for an answer that was dropped.");
        // The callback must not have disturbed the stack: the hub is current once the asker is
        // gone, and otherwise the settings screen is still in its place.
        Assert.Equal(moment == Moment.Gone ? typeof(StateMain) : asker.GetType(), Beneath(moment).GetType());
    }

    /// <summary>
    /// Each entry asks for something that a screen shows, from a component on a node that belongs
    /// to no screen. The theory below expects a logged OwnerlessWorkException for each.
    /// </summary>
    private static readonly Dictionary<string, Action<Asker>> OwnerlessAsks = new()
    {
        ["a popup"] = asker => GameManager.Instance.Alert("Notice_Title"),
        ["a popup fetched in the background"] = asker => GameManager.Instance.GetUIAsyc<UI_Popup_Common_B>(_ => { }),
        ["the loading overlay"] = asker => GameManager.Instance.ShowLoadingUI(),
        ["lowering the loading overlay"] = asker => GameManager.Instance.HideLoadingUI(),
        ["the finally block of a routine cut short"] = asker => asker.StartRoutine(JobAlertWhenStopped()).Stop(),
    };

    public static TheoryData<string> OwnerlessAskNames() => [.. OwnerlessAsks.Keys];

    [Theory]
    [MemberData(nameof(OwnerlessAskNames))]
    public void WorkOfNoScreenThatAsksForWhatAScreenShowsIsAFault(string name)
    {
        // The exception is the expected result here, so the driver is told to put up with it and
        // it is read from the log afterwards.
        app.ToleratesExceptions = true;
        // The node hangs directly on the scene, which leaves the component's work without a screen
        // to own it.
        new Node("Stray", app.Runtime.Scene).Add(new Asker(OwnerlessAsks[name]));
        app.Step(2);

        Assert.Contains(app.Log.Exceptions, exception => exception is OwnerlessWorkException);
    }

    private static IEnumerator JobAlertWhenStopped()
    {
        // An iterator's finally block runs on an early stop only once execution has entered the
        // try. The routine must therefore have taken its first step before Stop is called on it.
        try
        {
            // The condition never comes true, so stopping the routine is the only way into the
            // finally block.
            yield return Wait.Until(() => false);
        }
        finally
        {
            GameManager.Instance.Alert("Notice_Title");
        }
    }

    [Fact]
    public void WhatTheServerHasDoneIsAppliedAfterItsScreenHasGoneButShowsNothing()
    {
        var asker = app.Open<StateSetting>();
        app.Wire.Hold(Styles);
        // Lasting is what lets this handler run without its screen. "applied" is noted first, so
        // the checks below can tell a handler that ran without visible effect from one that never
        // ran.
        Requests(asker)
            .Lasting.ReqStyleList(_ =>
            {
                heard.Add("applied");
                app.Game.Alert("Notice_Title");
                app.Game.Push<StateRank>();
            });

        app.Game.PopStateAsync();
        app.WaitForState<StateMain>();
        Release(Styles);

        Assert.Equal(["applied"], heard);
        Assert.False(app.Game.IsAnyPopupActive());
        Assert.True(app.Game.IsCurrent<StateMain>());
    }

    [Fact]
    public void TheRetryQuestionIsTheApplicationsAndOutlivesTheScreenThatItWasPutOver()
    {
        var asker = app.Open<StateSetting>();
        // The request fails without being held, so the question is already up before the settings
        // screen is left.
        app.Wire.Fail(Styles, Fault.ServerError);
        Requests(asker).ReqStyleList(_ => heard.Add("result"), onErrorHandler: null);
        app.WaitForText("Retry");

        app.Game.PopStateAsync();
        app.WaitForState<StateMain>();
        app.Tap("Retry");
        app.Settle();

        // Retry still sends the request a second time, but the result handler belonged to the
        // settings screen and stays silent.
        Assert.Equal(2, app.Wire.Sent(Styles).Count);
        Assert.Empty(heard);
    }

    [Fact]
    public void AQuestionPutWhileItsScreenArrivesBelongsToThatScreen()
    {
        // Pushes without waiting for the arrival, because the question has to be asked in the
        // middle of the change.
        app.Game.Push<StateSetting>();
        app.WaitUntil(() => app.IsShowing<UI_Page_Settings>());
        // Guards the premise: if the change were already over, the test would pass without
        // covering the arriving screen.
        Assert.True(app.Game.IsChanging);
        // As the arriving page's own work does, a tap on it or what its screen fills it with.
        var page = app.Page<UI_Page_Settings>();
        // The lifetime is looked up from the page's node, not from the current state, so the
        // question goes to the screen that the page belongs to.
        app.Game.LifetimeOf(page.Node)
            .Run(() => app.Game.Ask("Notice_Title", "popup_yes", "popup_no", () => heard.Add("yes")));
        app.WaitForState<StateSetting>();

        app.Game.PopStateAsync();
        app.WaitForState<StateMain>();

        // The question went with the settings screen. Had it been given to the hub beneath, it
        // would still be up.
        Assert.False(app.Game.IsAnyPopupActive());
    }

    [Fact]
    public void WhatAHandlerBeginsIsItsSubscribersAndOutlivesThePublisher()
    {
        // The subscription is made in the settings screen's Lifetime, and the routine that its
        // handler starts has to belong there too.
        var settings = app.Open<StateSetting>();
        settings.Lifetime.Run(() =>
            app.Runtime.Messages.Receive<Probe>().Subscribe(_ => app.Game.StartRoutine(JobWaitForFrontThenAlert()))
        );
        var ranking = app.Open<StateRank>();
        // The ranking publishes and then leaves at once. A routine owned by the publisher would
        // end with it, and "shown" would never be noted.
        ranking.Lifetime.Run(() =>
        {
            app.Runtime.Messages.Publish(new Probe());
            app.Game.PopStateAsync();
        });
        app.Settle();

        Assert.Equal(["shown"], heard);
        Assert.True(app.Game.IsCurrent<StateSetting>());
    }

    /// <summary>
    /// Under Covered the ranking is current, so its parent is the screen to look at. At the other
    /// moments it is the current one.
    /// </summary>
    private AbstractGameState Beneath(Moment moment) =>
        moment == Moment.Covered ? app.Game.CurrentState!.Parent! : app.Game.CurrentState!;

    /// <summary>
    /// Binds the requests to the screen's Lifetime, which decides whether their handlers may still
    /// run when an answer arrives.
    /// </summary>
    private Backend Requests(AbstractGameState asker) => new(asker.Lifetime);

    /// <summary>Lets the held request go, once it is on the wire.</summary>
    private void Release(string path)
    {
        // A request may take some frames to be sent. Mending the wire before that would leave
        // nothing held to let go.
        app.WaitUntil(() => app.Wire.Sent(path).Count > 0, what: path);
        app.Wire.Mend();
        app.Settle();
    }

    /// <summary>Waits for an answer that a lambda hands on, as screens often write it, and then shows something.</summary>
    private IEnumerator JobAwaitThen(Backend requests, Action show)
    {
        var styles = new Answer<StyleList_Ack>();
        // The lambda hides the Answer inside a closure, whereas JobAwait passes a delegate whose
        // target is the Answer itself. The routine has to end in both forms when the answer is
        // dropped.
        requests.ReqStyleList(ack => styles.Set(ack));
        yield return styles;
        show();
    }

    private IEnumerator JobNote()
    {
        // An iterator's body does not run when the method is called, so this note shows that the
        // routine was really stepped.
        heard.Add("ran");
        yield break;
    }

    private IEnumerator JobWaitForFrontThenAlert()
    {
        // Both conditions matter: the popup should be asked for only when no change is under way
        // and the settings screen is back in front.
        yield return Wait.Until(() => app.Game is { IsChanging: false } && app.Game.IsCurrent<StateSetting>());
        Alert();
    }

    /// <summary>Waits for what will be given up, as for an answer that is dropped, and shows something as it ends.</summary>
    private IEnumerator JobGiveUpThen(Action show)
    {
        try
        {
            // Nothing follows this line inside the try, so show is reached through the finally
            // block alone.
            yield return givenUp;
        }
        finally
        {
            show();
        }
    }

    /// <summary>
    /// Publishes as whichever screen is current: the hub when the asker is gone, the ranking when
    /// it is covered. The subscriber is then a different screen from the publisher.
    /// </summary>
    private void PublishInFront() =>
        app.Game.CurrentState!.Lifetime.Run(() => app.Runtime.Messages.Publish(new Probe()));

    private IEnumerator JobWaitThen(Action show)
    {
        // One second falls within the two that Answer lets pass, so the wait is over before the
        // result is checked.
        yield return Wait.Seconds(1);
        show();
    }

    private void Alert()
    {
        app.Game.Alert("Notice_Title");
        // Notes the popup and not the call, since a request to show something may be dropped
        // without an error. No other popup may be up beforehand, or it would be counted.
        if (app.Game.IsAnyPopupActive())
            heard.Add("shown");
    }

    private void Toast() => app.Game.Toast("Notice_Title");

    private void Push() => app.Game.Push<StateCoinHistory>();

    private void NoteAToast()
    {
        // Looks before each step, for up to ten frames, and stops at the first sighting. Where no
        // toast is allowed, all ten pass and the list stays empty.
        for (var frame = 0; frame < 10 && heard.Count == 0; frame++, app.Step())
        {
            if (app.IsShowing<UI_Toast_Message>())
                heard.Add("toast");
        }
    }

    /// <summary>Notes a screen that the work opened, and closes it, so that the screens beneath can be looked at.</summary>
    private void NoteAndCloseAScreen()
    {
        app.Settle();
        // Without this check the pop would remove the settings screen or the ranking in the cases
        // where nothing was opened.
        if (!app.Game.IsCurrent<StateCoinHistory>())
            return;
        heard.Add("opened");
        app.Game.PopStateAsync();
        app.Settle();
    }

    private IEnumerator JobAwait(Backend requests)
    {
        var styles = new Answer<StyleList_Ack>();
        requests.ReqStyleList(styles.Set);
        yield return styles;
        // Reached only when the answer arrives. If it is dropped, the routine has to end without
        // this note.
        heard.Add("went on");
    }

    private sealed record Probe;

    /// <summary>
    /// A wait that the test ends by hand. One flag drives both properties, so it counts as over and
    /// as abandoned in the same moment.
    /// </summary>
    private sealed class GivenUp : Wait
    {
        public bool IsGivenUp { get; set; }

        public override bool IsDone => IsGivenUp;

        public override bool IsAbandoned => IsGivenUp;
    }

    /// <summary>Asks for something on its first frame, from a node that no screen or popup claims.</summary>
    private sealed class Asker(Action<Asker> ask) : Component
    {
        protected override void OnStart() => ask(this);
    }
}
