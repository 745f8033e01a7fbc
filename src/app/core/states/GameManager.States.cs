namespace MorrowGate;

// The state machine: what is current, the links between states, and the changes that take no time.
public partial class GameManager : IGameState
{
    public AbstractGameState? CurrentState { get; private set; }

    /// <summary>A record of the ids entered. Nothing is decided by it.</summary>
    public Stack<EGameState> StateStack { get; } = new();

    public EGameState CurrentStateId => CurrentState?.GameState ?? EGameState.None;
    public AbstractGameState? PreviousState => CurrentState?.PreviousState;
    public EGameState PreviousStateId => PreviousState?.GameState ?? EGameState.None;

    public int StateStackCount(EGameState findState) => StateStack.Count(id => id == findState);

    public bool IsCurrent<T>()
        where T : AbstractGameState => CurrentState is T;

    public bool IsCurrent(EGameState scenType) => CurrentState?.GameState == scenType;

    public bool IsCurrent(Type type) => CurrentState?.GetType() == type;

    public bool IsCurrent(AbstractGameState state) => CurrentState == state;

    public T? GetCurrent<T>()
        where T : AbstractGameState => CurrentState as T;

    public T? FindState<T>(bool includeCurrent = true)
        where T : AbstractGameState => GetAllStates(includeCurrent).OfType<T>().FirstOrDefault();

    /// <summary>The states from the top of the stack to its bottom.</summary>
    public List<AbstractGameState> GetAllStates(bool includeCurrent = true)
    {
        var states = new List<AbstractGameState>();
        for (var state = includeCurrent ? CurrentState : CurrentState?.Parent; state is not null; state = state.Parent)
            states.Add(state);
        return states;
    }

    public void SendMessage(AbstractStateMessage message, bool includeCurrent = false)
    {
        foreach (var state in GetAllStates(includeCurrent))
            For(state, receiver => receiver.OnReceiveMessage(message));
    }

    public void ChangeState<T>(AbstractGameStateParam? param = null)
        where T : AbstractGameState, new()
    {
        if (!CanEnter(typeof(T)))
            return;
        For(CurrentState, state => state.Dispose());
        CurrentState = new T
        {
            Parent = CurrentState?.Parent,
            PreviousState = CurrentState,
            StateParam = param,
        };
        ReplaceTopId();
        For(CurrentState, state => state.Init(this));
    }

    public void PushState<T>(AbstractGameStateParam? param = null)
        where T : AbstractGameState, new() => PushState(new T(), param);

    public void PushState(string type, AbstractGameStateParam? param = null) => PushState(CreateState(type), param);

    public void PopState(bool isUndisposed = false)
    {
        if (!CanLeave)
            return;
        if (CurrentState.Parent is { } parent)
        {
            Drop(CurrentState, isUndisposed);
            CurrentState = parent;
        }
        For(CurrentState, state => state.Resume());
    }

    public void BackState(AbstractGameStateParam? newParam = null)
    {
        if (!CanLeave || PreviousState is not { } target)
            return;
        For(CurrentState, state => state.Dispose());
        HandOver(newParam, target);
        CurrentState = target;
        StateStack.TryPop(out _);
        For(target, state => state.Init(this));
    }

    public void PopAllState(
        bool keepCurrentState = false,
        bool isUndisposed = false,
        bool isLastResumeInvoked = true
    ) => PopAllState(null, keepCurrentState, isUndisposed, isLastResumeInvoked);

    /// <summary>
    /// Drops the states above the nearest one of exactly a class, or above the bottom one. With
    /// <paramref name="keepCurrentState"/> the current state stays, directly over that one.
    /// </summary>
    public void PopAllState(
        Type? type,
        bool keepCurrentState = false,
        bool isUndisposed = false,
        bool isLastResumeInvoked = true
    )
    {
        if (!CanLeave)
            return;
        if (FindPopTarget(type) is { } target)
        {
            foreach (var state in GetAllStates(!keepCurrentState).TakeWhile(state => state != target))
                Drop(state, isUndisposed);
            if (keepCurrentState)
                CurrentState.Parent = target;
            else
                CurrentState = target;
        }
        RebuildIds();
        if (isLastResumeInvoked && CurrentState.Parent is null)
            For(CurrentState, state => state.Resume());
    }

    /// <summary>Forgets the whole history of the current state.</summary>
    public void DisposeAllPrevious() => Unlink(CurrentState, stopState: null);

    public void DisposeAllPrevious(AbstractGameState stopState)
    {
        if (!CanLeave || PreviousState is null || !Unlink(PreviousState, stopState))
            return;
        // The history never shows the same screen twice in a row.
        CurrentState.PreviousState = IsCurrent(stopState.GetType()) ? stopState.PreviousState : stopState;
    }

    /// <summary>Enters the first state, on the first frame.</summary>
    protected virtual void InitializeState() => ChangeState<StateInit>();

    // A late answer of a screen that is not in front leads nowhere, unless it takes away the screen that asked to leave.
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(CurrentState))]
    private bool CanLeave =>
        CurrentState is not null && !IsChanging && (IsWayOutOf(CurrentState) || Lifetime.MayShow("a transition"));

    // The reset after a fatal error is entered whoever asks for it.
    private bool CanEnter(Type type) =>
        !IsChanging
        && !type.IsInstanceOfType(CurrentState)
        && (type == typeof(StateReset) || Lifetime.MayShow("a transition"));

    private void PushState(AbstractGameState state, AbstractGameStateParam? param)
    {
        if (!CanEnter(state.GetType()))
            return;
        For(CurrentState, current => current.Pause());
        (state.Parent, state.StateParam) = (CurrentState, param);
        CurrentState = state;
        StateStack.Push(state.GameState);
        For(state, pushed => pushed.Init(this));
    }

    // A developer shell may bring states of its own, so its assembly is searched too.
    private AbstractGameState CreateState(string name)
    {
        var type = typeof(GameManager)
            .Assembly.GetTypes()
            .Union(GetType().Assembly.GetTypes())
            .FirstOrDefault(type => type.Name == name && type.IsSubclassOf(typeof(AbstractGameState)));
        return (AbstractGameState)
            Activator.CreateInstance(type ?? throw new ArgumentException($"There is no state {name}.", nameof(name)))!;
    }

    private AbstractGameState? FindPopTarget(Type? type)
    {
        var parents = GetAllStates(includeCurrent: false);
        return parents.Find(state => state.GetType() == type) ?? parents.LastOrDefault();
    }

    private void ReplaceTopId()
    {
        StateStack.TryPop(out _);
        StateStack.Push(CurrentStateId);
    }

    private void RebuildIds()
    {
        StateStack.Clear();
        foreach (var parent in Enumerable.Reverse(GetAllStates(includeCurrent: false)))
            StateStack.Push(parent.GameState);
    }

    /// <summary>A state that still has its parameter takes only the new command bits.</summary>
    private static void HandOver(AbstractGameStateParam? newParam, AbstractGameState target)
    {
        if (newParam is not null)
            (target.StateParam ??= newParam).cmd = newParam.cmd;
    }

    private void Drop(AbstractGameState state, bool isUndisposed)
    {
        if (isUndisposed)
            For(state, dropped => dropped.Reset());
        else
            For(state, dropped => dropped.Dispose());
    }

    /// <summary>Clears the history links from a state down to <paramref name="stopState"/>; true when that was reached.</summary>
    private static bool Unlink(AbstractGameState? state, AbstractGameState? stopState)
    {
        while (state is not null && state != stopState)
        {
            var previous = state.PreviousState;
            state.PreviousState = null;
            state = previous;
        }
        return state is not null;
    }
}
