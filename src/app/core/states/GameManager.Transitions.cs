namespace MorrowGate;

// What all transitions that span frames share: the guard, the fade, and recovering from one that breaks off.
public partial class GameManager
{
    private const float FadeSeconds = 1;

    private Transition? transition;

    public bool IsChanging => transition is not null;

    public bool IsInFront(AbstractGameState state) =>
        (transition is null ? CurrentState : transition.Arriving) == state;

    public Lifetime FrontLifetime =>
        (transition is null ? CurrentState : transition.Arriving)?.Lifetime ?? Lifetime.Application;

    public Lifetime LifetimeOf(Node piece)
    {
        if (piece.IsDestroyed)
            return Lifetime.Ended;
        var owner = GetAllStates()
            .Prepend(transition?.Arriving)
            .FirstOrDefault(state => state?.OwnPage is { } page && piece.IsWithin(page.Node));
        return owner?.Lifetime ?? FrontLifetime;
    }

    public void Stop()
    {
        EndTransition();
        StopAllRoutines();
    }

    /// <param name="steps">Calls <see cref="EndTransition"/> when the change is made.</param>
    private void BeginTransition(Func<Transition, IEnumerator> steps)
    {
        var running = transition = new Transition();
        // What a page requested now would be dropped, after it had perhaps put up the loading overlay.
        pagePanel.IgnoresPointer = true;
        StartRoutine(Run());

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
            state.Dispose();
            CurrentState?.ReturnToPlace();
        };
        yield return state.OnLoad(this);
        if (onLoad is not null)
            yield return onLoad();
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
