/*
 * Pins down the order in which GameManager takes game states through their steps when they are
 * pushed, popped, changed or gone back from. The probe states write each step they go through into
 * the shared Steps list; Run empties it, makes a request, waits for the transition to end and
 * returns the steps as one line to compare. Two relations are kept apart throughout: the stack of
 * parents, shown by Stack, and the history that the Back calls follow. Expected strings are
 * therefore exact, and a step added to a transition changes them.
 */
using MorrowGate.GameState;
using static MorrowGate.GameState.AbstractGameState;
using static MorrowGate.Tests.Core.ProbeState;

namespace MorrowGate.Tests.Core;

public sealed class StateMachineTests : IDisposable
{
    private readonly ShellStage stage = new();

    private GameManager Game => stage.Game;

    /// <summary>
    /// The class names from the current state down to the bottom one, so A with B pushed on it
    /// reads "B A".
    /// </summary>
    private string Stack => string.Join(' ', Game.GetAllStates().Select(state => state.GetType().Name));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void PushAndPopTakeBothStatesThroughTheirStepsInOrder()
    {
        Push<A>();

        // The covered state is paused and not disposed, which is why the pop below can resume it
        // without a load.
        Assert.Equal("A.Uninit B.Load A.Pause B.Init B.Changed", Push<B>());
        Assert.Equal([EGameState.Shop, EGameState.Main], Game.StateStack);
        Assert.Equal("B.Uninit A.OnResume callback B.Dispose", Run(() => Game.PopStateAsync(null, Callback)));
        Assert.Equal([EGameState.Main], Game.StateStack);
    }

    [Fact]
    public void RequestsAreDroppedDuringATransitionAndForTheCurrentClass()
    {
        // The three requests share one Run, so the last two arrive while the first is still in
        // transition. They are dropped, not queued: only A is there afterwards.
        Run(() =>
        {
            Game.Push<A>();
            Game.Push<B>();
            Game.ChangeState<C>();
        });

        Assert.Equal("A", Stack);
        Assert.Equal("", Push<A>());
        Assert.Equal("", Run(() => Game.BackStateAsync()));
    }

    [Fact]
    public void BackLoadsTheReplacedStateAgainUnlessTheChangeKeptNoHistory()
    {
        Push<A>();
        // A change disposes the old state, so going back has to load A again instead of resuming
        // it.
        Assert.Equal("A.Uninit B.Load A.Dispose B.Init B.Changed", Run(() => Game.ChangeStateAsync<B>()));
        Assert.Equal("B.Uninit A.Load B.Dispose A.Init", Run(() => Game.BackStateAsync()));

        Run(() => Game.ChangeStateAsync<B>(savePrevious: false));
        Assert.Equal("", Run(() => Game.BackStateAsync()));
    }

    [Fact]
    public void APushCanReplaceTheCurrentState()
    {
        Push<A>();
        Push<B>();

        // With this command B is disposed and C takes its place above A, where a plain push would
        // give "C B A".
        Assert.Contains("B.Dispose", Run(() => Game.Push<C>(new LoadStateParam { cmd = REMOVE_PRE_STATE })));
        Assert.Equal("C A", Stack);
    }

    [Fact]
    public void PoppingDownToAClassSparesTwinsOfTheLeavingStateAndFinishesAfterTheGuardIsLifted()
    {
        Push<A>();
        Push<B>();
        Push<C>();
        Push<D>();
        Push<C>();

        // From the top the stack is C D C B A. D between them goes first, then the leaving C gives
        // way to B. The steps hold one C.Uninit and one C.Dispose although two states of that
        // class were stacked.
        var steps = Run(() => Game.PopAllStateAsync<B>(new LoadStateParam(), onFinish: Callback));

        Assert.Equal("D.Uninit D.Dispose C.Uninit B.OnResume C.Dispose callback-when-idle", steps);
        Assert.Equal("B A", Stack);
        Assert.Equal([EGameState.Main], Game.StateStack);

        Push<C>();
        // No D is on the stack, so the search runs down to the bottom state and stops at A.
        Run(() => Game.PopAllStateAsync<D>(new LoadStateParam()));
        Assert.Equal("A", Stack);
    }

    [Fact]
    public void TheBottomStateStaysCurrentWhenPopped()
    {
        Push<A>();

        // With nothing beneath it A is uninitialised and resumed but not disposed, and the
        // callback still runs.
        Assert.Equal("A.Uninit A.OnResume callback", Run(() => Game.PopAllStateAsync(null, Callback)));
        Assert.Equal("A.Uninit A.OnResume", Run(() => Game.PopStateAsync()));
        Assert.Equal("A", Stack);
        Assert.Matches(@"^\d\d:\d\d:\d\d\.\d{3}, StateStack is Empty!!!$", stage.Log.Lines.Last());
    }

    [Fact]
    public void SynchronousFormsAndFormsByNameRelinkTheStack()
    {
        Game.ChangeState<A>();
        // The synchronous push goes straight to Pause and Init, with none of the Uninit, Load and
        // Changed steps of the asynchronous one.
        Assert.Equal("A.Pause B.Init", Run(() => Game.PushState(nameof(B))));
        Run(() => Game.PushStateAsync(nameof(C), new LoadStateParam()));
        Assert.Equal("C.Uninit D.Load C.Dispose D.Init", Run(() => Game.ChangeStateAsync(nameof(D))));
        Assert.Equal("D.Dispose C.Init", Run(() => Game.BackState()));

        // The stack is C B A. C is kept as the current state and A as the bottom one; B is taken
        // out from between and, being left undisposed, gets Reset. The pop below then shows that C
        // is linked to A.
        Assert.Equal("B.Reset", Run(() => Game.PopAllState(keepCurrentState: true, isUndisposed: true)));
        Assert.Equal("C A", Stack);
        Assert.Equal("C.Dispose A.Resume", Run(() => Game.PopState()));
    }

    [Fact]
    public void MessagesAndSearchesFollowTheParentsAndNotTheHistory()
    {
        Push<A>();
        Push<B>();
        Run(() => Game.ChangeStateAsync<C>());

        // B was replaced by C, so it lives on in the history but not among the parents. Without
        // the flag the message passes over the current state C and starts at its parent A.
        Assert.Equal("A.Message", Run(() => Game.SendMessage(new AvatarChangedMessage())));
        Assert.Equal("C.Message A.Message", Run(() => Game.SendMessage(new AvatarChangedMessage(), true)));
        Assert.Null(Game.FindState<B>());
        Assert.Null(Game.FindState<C>(includeCurrent: false));
    }

    [Fact]
    public void ASenderCutsTheHistoryBackToItselfExceptForTheLogIn()
    {
        Push<A>();
        var sender = Game.CurrentState;
        Run(() => Game.ChangeStateAsync<B>());
        Run(() => Game.ChangeStateAsync<Login>(new LoadStateParam { senderState = sender }));
        // The log-in leaves the history whole, so B is still the previous state although the
        // sender is A.
        Assert.IsType<B>(Game.PreviousState);

        Run(() => Game.ChangeStateAsync<C>(new LoadStateParam { senderState = sender }));
        Assert.Same(sender, Game.PreviousState);

        // Changing to the sender's own class leaves nothing to go back to.
        Run(() => Game.ChangeStateAsync<A>(new LoadStateParam { senderState = sender }));
        Assert.Null(Game.PreviousState);
    }

    [Fact]
    public void ALoadErrorUndoesThePush()
    {
        Push<A>();

        // Refusing gets as far as its load and is then taken down again; A receives the error in
        // place of OnResume and stays current.
        Assert.Equal("A.Uninit Refusing.Load Refusing.Uninit Refusing.Dispose A.Error7", Push<Refusing>());
        Assert.Equal("A", Stack);
    }

    [Fact]
    public void AnExceptionInATransitionLeavesTheApplicationUsable()
    {
        stage.ToleratesExceptions = true;
        Push<A>();

        Assert.EndsWith("Throwing.Dispose", Run(() => Game.Push<Throwing>(new LoadStateParam { cmd = FADE_IN_LAST })));
        Assert.Equal("A", Stack);
        // The push asked for a fade, so a failed transition could leave the screen covered. Both
        // the loading flag and the fade must be gone, or the user could do nothing more.
        Assert.False(Game.OnLoading || Game.IsUIActive<UI.UI_Top_FadeInOut>());

        Push<B>();
        Run(() => Game.PopStateAsync(null, () => throw new InvalidDataException()));
        Assert.Equal("A", Stack);
        // One exception comes from the throwing state and one from the pop's callback.
        Assert.Equal(2, stage.Log.Exceptions.Count);
    }

    [Fact]
    public void ReloadingTheSceneDisposesThePausedStatesToo()
    {
        Push<A>();
        Push<B>();

        Assert.Equal("B.Dispose A.Dispose", Run(MainScene.Load));
        Assert.Equal("", Stack);
    }

    /// <summary>
    /// Records whether the transition guard was still up when it was called, which tells callbacks
    /// inside a transition from those after it.
    /// </summary>
    private IEnumerator Callback()
    {
        Steps.Add(Game.IsChanging ? "callback" : "callback-when-idle");
        yield return null;
    }

    private string Push<T>()
        where T : AbstractGameState, new() => Run(() => Game.Push<T>());

    /// <summary>
    /// The list is emptied before the request because synchronous forms write their steps during
    /// the call. The three extra frames after the guard is lifted catch late work, such as the
    /// callback of PopAllStateAsync.
    /// </summary>
    private string Run(Action request)
    {
        Steps.Clear();
        request();
        stage.WaitUntil(() => !Game.IsChanging);
        stage.Step(3);
        return string.Join(' ', Steps);
    }
}
