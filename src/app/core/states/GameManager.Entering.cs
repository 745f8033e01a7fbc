/*
 * Replaces the current screen with a new one, or lays a new one over it. The public methods ask
 * CanEnter and hand a routine to BeginTransition. JobChange and JobPush then load the new state
 * while the old one is still current, dispose or pause the old one, fade in, initialise the new
 * one and make it current. Once the old screen is being given up, Undo leads forward to the new
 * state and not back.
 */
namespace MorrowGate;

// The transitions that load a new state: change and push.
public partial class GameManager
{
    public void ChangeStateAsync<T>(
        AbstractGameStateParam? param = null,
        ChangeStateCallback? onLoad = null,
        bool savePrevious = true
    )
        where T : AbstractGameState, new()
    {
        // A request is dropped without notice during another transition or when the current state
        // is already a T. The state is only created inside the routine, so a refused request makes
        // none.
        if (CanEnter(typeof(T)))
            BeginTransition(running =>
                JobChange(running, Prepare(new T(), param), onLoad, savePrevious, announces: true)
            );
    }

    /// <summary>Changes to the state of a class name, which is not set up before it loads and not announced afterwards.</summary>
    public void ChangeStateAsync(
        string type,
        AbstractGameStateParam? param = null,
        ChangeStateCallback? onLoad = null,
        bool savePrevious = true
    )
    {
        // The class is known only by name, so the state must be created before CanEnter can judge
        // its type; an unknown name throws here.
        var next = CreateState(type);
        next.StateParam = param;
        if (CanEnter(next.GetType()))
            BeginTransition(running => JobChange(running, next, onLoad, savePrevious, announces: false));
    }

    public void PushStateAsync<T>(AbstractGameStateParam param, ChangeStateCallback? onLoad = null)
        where T : AbstractGameState, new()
    {
        if (CanEnter(typeof(T)))
            BeginTransition(running => JobPush(running, Prepare(new T(), param), param, onLoad, checksError: true));
    }

    /// <summary>Pushes the state of a class name, which is not set up before it loads and cannot report a load error.</summary>
    public void PushStateAsync(string type, AbstractGameStateParam param, ChangeStateCallback? onLoad = null)
    {
        var next = CreateState(type);
        next.StateParam = param;
        if (CanEnter(next.GetType()))
            BeginTransition(running => JobPush(running, next, param, onLoad, checksError: false));
    }

    /// <summary>
    /// Set comes before loading because OnLoad may use the interfaces and the visit that it
    /// provides. The parameter is kept twice: a state may clear StateParam, and a reload restores
    /// it from the cached one.
    /// </summary>
    private AbstractGameState Prepare(AbstractGameState state, AbstractGameStateParam? param)
    {
        state.StateParam = param;
        state.Set(this);
        state.SetCachedStateParam(param);
        return state;
    }

    private IEnumerator JobChange(
        Transition running,
        AbstractGameState next,
        ChangeStateCallback? onLoad,
        bool savePrevious,
        bool announces
    )
    {
        var old = CurrentState;
        running.Arriving = next;
        ShowFade(running, next.StateParam);
        For(old, state => state.Uninit());
        // The old state is still current here, so it is its history that gets unlinked.
        if (!savePrevious)
            DisposeAllPrevious();
        // The new state takes the old one's place over the same parent. With history kept, the old
        // state stays linked though disposed, and going back sets it up again.
        next.Parent = old?.Parent;
        next.PreviousState = savePrevious ? old : null;
        yield return Load(running, next, onLoad);

        running.Undo = () => CurrentState = next;
        For(old, state => state.Dispose());
        yield return FadeIn(running);
        For(next, state => state.Init(this));
        CurrentState = next;
        // Reads the current id, so it must follow the assignment above.
        ReplaceTopId();
        // Comes before OnChangedState, since a state that navigates from there would be refused
        // while a transition is running.
        EndTransition();
        if (announces)
            For(next, state => state.OnChangedState());
    }

    private IEnumerator JobPush(
        Transition running,
        AbstractGameState next,
        AbstractGameStateParam param,
        ChangeStateCallback? onLoad,
        bool checksError
    )
    {
        var old = CurrentState;
        running.Arriving = next;
        ShowFade(running, param);
        For(old, state => state.Uninit());
        next.Parent = old;
        yield return Load(running, next, onLoad);

        // The failed state is discarded and the old one simply stays current: it has not been
        // paused, and no id has been pushed. It then receives the error code, of which -999 raises
        // an alert by default.
        if (checksError && next.ErrorWhenLoad != 0)
        {
            For(next, state => state.Uninit());
            For(next, state => state.Dispose());
            yield return FadeIn(running);
            EndTransition();
            // What the screen below raised for the push, which its new screen would have lowered.
            For(old, _ => HideLoadingUI());
            For(old, state => state.OnErrorWhenChangingState(next.ErrorWhenLoad));
            yield break;
        }

        running.Undo = () => CurrentState = next;
        if (param.Has(AbstractGameState.REMOVE_PRE_STATE))
        {
            // With B over A, pushing C with this bit gives C the parent A and disposes B, so
            // closing C leads to A. Without the bit B is only paused and remains the parent.
            next.Parent = old?.Parent;
            For(old, state => state.Dispose());
        }
        else
            For(old, state => state.Pause());
        yield return FadeIn(running);
        For(next, state => state.Init(this));
        CurrentState = next;
        StateStack.Push(next.GameState);
        EndTransition();
        For(next, state => state.OnChangedState());
    }
}
