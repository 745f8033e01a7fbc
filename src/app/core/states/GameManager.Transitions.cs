namespace MorrowGate;

// What all transitions that span frames share: the guard, the fade, and recovering from one that breaks off.
public partial class GameManager
{
    private const float FadeSeconds = 1;

    private Transition? transition;

    public bool IsChanging => transition is not null;

    public bool IsInFront(AbstractGameState state) =>
        (transition is null ? CurrentState : transition.Arriving) == state && !AsksToLeave(state);

    public bool IsLeaving(AbstractGameState state) =>
        (transition is not null || AsksToLeave(state)) && CurrentState == state;

    public Lifetime LifetimeOf(Node piece) =>
        piece.IsDestroyed ? Lifetime.Ended : Lifetime.OfWorkOn(piece, "a piece's work");

    public void Stop()
    {
        EndTransition();
        StopAllRoutines();
    }

    /// <param name="steps">Calls <see cref="EndTransition"/> when the change is made.</param>
    private void BeginTransition(Func<Transition, IEnumerator> steps)
    {
        var running = transition = new Transition();
        leavingVisit = null;
        // What a page requested now would be dropped, after it had perhaps put up the loading overlay.
        pagePanel.IgnoresPointer = true;
        StartRoutine(Run(), Lifetime.Application);

        IEnumerator Run()
        {
            try
            {
                yield return steps(running);
            }
            finally
            {
                // Stopped because the manager is going, with its scene or the run, there is no screen to give back.
                if (transition == running && IsLive)
                    Abandon(running);
            }
        }
    }

    private void EndTransition()
    {
        transition = null;
        pagePanel.IgnoresPointer = false;
        // The screen that was left no longer holds the overlay up.
        Scene.Loading.Refresh();
    }

    /// <summary>A step threw, which is already in the log. The user gets the current screen back.</summary>
    private void Abandon(Transition broken)
    {
        EndTransition();
        HideLoadingUI();
        DestroyUI<UI_Top_FadeInOut>();
        broken.Undo?.Invoke();
    }

    private void ShowFade(Transition running, AbstractGameStateParam? param)
    {
        if (param?.Has(AbstractGameState.FADE_IN_LAST) == true)
            running.Fade = ShowUI<UI_Top_FadeInOut>();
    }

    private IEnumerator FadeIn(Transition running)
    {
        if (running.Fade is not { IsDestroyed: false } fade)
            yield break;
        yield return fade.JobFadeIn(FadeSeconds);
        DestroyUI<UI_Top_FadeInOut>();
    }

    /// <summary>Loads a state. Until the caller commits to it, a failure disposes it again.</summary>
    private IEnumerator Load(Transition running, AbstractGameState state, ChangeStateCallback? onLoad)
    {
        running.Undo = () =>
        {
            For(state, state => state.Dispose());
            For(CurrentState, state => state.ReturnToPlace());
        };
        yield return RunFor(state, state.OnLoad(this));
        if (onLoad is not null)
            yield return onLoad();
    }

    /// <summary>A step of a state, done for its visit: whatever the step begins belongs to the state.</summary>
    private void For(AbstractGameState? state, Action<AbstractGameState> step) =>
        state?.BeginVisit(this).Run(() => step(state));

    /// <summary>A routine of a state, played for its visit. The transition waits for it, and breaks off when it fails.</summary>
    private IEnumerator RunFor(AbstractGameState state, IEnumerator steps)
    {
        var routine = StartRoutine(steps, state.BeginVisit(this));
        yield return routine;
        if (routine.WasCutShort)
            Runtime.RunningRoutine?.Stop();
    }

    private sealed class Transition
    {
        /// <summary>The state that the transition brings in or back; the one in front while it runs.</summary>
        public AbstractGameState? Arriving { get; set; }

        public UI_Top_FadeInOut? Fade { get; set; }

        /// <summary>What leaves the stack sound if the transition gets no further.</summary>
        public Action? Undo { get; set; }
    }
}
