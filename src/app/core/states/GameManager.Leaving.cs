namespace MorrowGate;

// The transitions that return to an earlier state: back and the pops.
public partial class GameManager
{
    public void BackStateAsync(AbstractGameStateParam? newParam = null, ChangeStateCallback? onLoad = null)
    {
        if (CanLeave && CurrentState is { PreviousState: { } target } leaving)
            BeginTransition(running => JobBack(running, leaving, target, newParam, onLoad));
    }

    public void PopStateAsync(AbstractGameStateParam? newParam = null, ChangeStateCallback? onLoad = null)
    {
        if (CanReturnTo(CurrentState?.Parent) && CurrentState is { } leaving)
            BeginTransition(running => JobPop(running, leaving, newParam, onLoad));
    }

    public void PopAllStateAsync(AbstractGameStateParam? newParam, ChangeStateCallback onResume)
    {
        if (CanReturnTo(FindPopTarget(type: null)) && CurrentState is { } leaving)
            BeginTransition(running => JobPopAll(running, leaving, type: null, newParam, onResume, onFinish: null));
    }

    public void PopAllStateAsync<T>(
        AbstractGameStateParam newParam,
        ChangeStateCallback? onActive = null,
        ChangeStateCallback? onFinish = null
    )
        where T : AbstractGameState
    {
        if (CanReturnTo(FindPopTarget(typeof(T))) && CurrentState is { } leaving)
            BeginTransition(running => JobPopAll(running, leaving, typeof(T), newParam, onActive, onFinish));
    }

    // A screen may close the screens over it, and so come back, also while they cover it: it asks for nothing to be
    // shown over another screen then. Everything else that leaves the current screen is for the screen in front.
    private bool CanReturnTo(AbstractGameState? target) =>
        Lifetime.Acting is { IsOver: false } acting && acting.Visit == target?.Lifetime
            ? CurrentState is not null && !IsChanging
            : CanLeave;

    private IEnumerator JobBack(
        Transition running,
        AbstractGameState leaving,
        AbstractGameState target,
        AbstractGameStateParam? newParam,
        ChangeStateCallback? onLoad
    )
    {
        running.Arriving = target;
        For(leaving, state => state.Uninit());
        HandOver(newParam, target);
        ShowFade(running, newParam);
        target.Set(this);
        target.SetCachedStateParam(target.CachedStateParam ?? newParam);
        yield return Load(running, target, onLoad);

        running.Undo = () => CurrentState = target;
        For(leaving, state => state.Dispose());
        CurrentState = null;
        yield return FadeIn(running);
        CurrentState = target;
        For(target, state => state.Init(this));
        StateStack.TryPop(out _);
        EndTransition();
    }

    private IEnumerator JobPop(
        Transition running,
        AbstractGameState leaving,
        AbstractGameStateParam? newParam,
        ChangeStateCallback? onLoad
    )
    {
        yield return ReturnTo(running, leaving, leaving.Parent, newParam, onLoad);
        if (!StateStack.TryPop(out _))
            Debug.LogError("StateStack is Empty!!!");
        EndTransition();
    }

    private IEnumerator JobPopAll(
        Transition running,
        AbstractGameState leaving,
        Type? type,
        AbstractGameStateParam? newParam,
        ChangeStateCallback? onActive,
        ChangeStateCallback? onFinish
    )
    {
        var target = FindPopTarget(type);
        foreach (var between in GetAllStates(includeCurrent: false).TakeWhile(state => state != target))
        {
            // A twin of the leaving state shares its page, which has yet to slide out.
            if (type is not null && between.GetType() == leaving.GetType())
                continue;
            For(between, state => state.Uninit());
            For(between, state => state.Dispose());
        }
        leaving.Parent = target;

        if (target is null && type is not null)
        {
            running.Arriving = leaving;
            ShowFade(running, newParam);
            For(leaving, state => state.Uninit());
            yield return FadeIn(running);
        }
        else
            yield return ReturnTo(running, leaving, target, newParam, onActive);
        RebuildIds();
        EndTransition();
        if (onFinish is not null)
            yield return onFinish();
    }

    /// <summary>Resumes the target and ends the leaving state. Without a target the leaving state is resumed and stays.</summary>
    private IEnumerator ReturnTo(
        Transition running,
        AbstractGameState leaving,
        AbstractGameState? target,
        AbstractGameStateParam? newParam,
        ChangeStateCallback? onResume
    )
    {
        void Commit()
        {
            if (target is null)
                return;
            CurrentState = target;
            For(target, state => state.ReturnToPlace());
            For(leaving, state => state.Dispose());
        }

        // A screen whose closing fails is closed all the same: the user could never leave it otherwise.
        running.Undo = Commit;
        running.Arriving = target ?? leaving;
        For(leaving, state => state.Uninit());
        if (target is not null)
        {
            HandOver(newParam, target);
            ShowFade(running, newParam);
        }
        yield return RunFor(target ?? leaving, (target ?? leaving).OnResume());
        if (onResume is not null)
            yield return onResume();

        if (target is null)
        {
            For(leaving, state => state.ReturnToPlace());
            yield break;
        }
        For(leaving, state => state.Dispose());
        CurrentState = target;
        running.Undo = null;
        yield return FadeIn(running);
    }
}
