namespace MorrowGate;

/// <summary>
/// The stack of screens. A transition spans frames, and whatever is requested while one runs is dropped, as is a
/// request to enter the class of state that is already current.
/// </summary>
public interface IGameState
{
    EGameState CurrentStateId { get; }

    AbstractGameState? CurrentState { get; }

    bool IsChanging { get; }

    /// <summary>
    /// Whether a state is the one in front: the current one while no transition runs, else the one that the running
    /// transition brings in or back. A state that is leaving, paused or gone is not.
    /// </summary>
    bool IsInFront(AbstractGameState state);

    /// <summary>
    /// Whether the user is being taken away from a state, which is still current until it has gone: a transition runs, or
    /// the state has asked to leave (<see cref="BeginLeaving"/>).
    /// </summary>
    bool IsLeaving(AbstractGameState state);

    /// <summary>
    /// The current state is on its way out, once some work has finished. Until a transition begins it stays in sight but
    /// is no longer in front: what its work would open, cover or navigate is held back, except the pop that takes it away.
    /// </summary>
    void BeginLeaving(AbstractGameState state);

    /// <summary>
    /// The lifetime of the screen whose page or popup holds a piece, by the rule for the owner of new work: the owner of
    /// its node, else whoever acts.
    /// </summary>
    Lifetime LifetimeOf(Node piece);

    bool IsCurrent<T>()
        where T : AbstractGameState;

    /// <summary>The nearest state of a class, from the current one down its parents.</summary>
    T? FindState<T>(bool includeCurrent = true)
        where T : AbstractGameState;

    /// <summary>Replaces the current state at once. No loading routine runs: the new state works from its Init.</summary>
    void ChangeState<T>(AbstractGameStateParam? param = null)
        where T : AbstractGameState, new();

    /// <summary>Loads a state in place of the current one, which can stay as history to go back to.</summary>
    void ChangeStateAsync<T>(
        AbstractGameStateParam? param = null,
        ChangeStateCallback? onLoad = null,
        bool savePrevious = true
    )
        where T : AbstractGameState, new();

    /// <summary>Loads the state that the current one replaced, in its place.</summary>
    void BackStateAsync(AbstractGameStateParam? newParam = null, ChangeStateCallback? onLoad = null);

    /// <summary>Loads a state over the current one, which is paused.</summary>
    void PushStateAsync<T>(AbstractGameStateParam param, ChangeStateCallback? onLoad = null)
        where T : AbstractGameState, new();

    /// <summary>Returns to the parent at once.</summary>
    void PopState(bool isUndisposed = false);

    /// <summary>Resumes the parent, runs <paramref name="onLoad"/> and ends the current state.</summary>
    void PopStateAsync(AbstractGameStateParam? newParam = null, ChangeStateCallback? onLoad = null);

    /// <summary>Ends every state above the bottom one.</summary>
    void PopAllStateAsync(AbstractGameStateParam? newParam, ChangeStateCallback onResume);

    /// <summary>Ends every state above the nearest <typeparamref name="T"/>, or above the bottom one when there is none.</summary>
    void PopAllStateAsync<T>(
        AbstractGameStateParam newParam,
        ChangeStateCallback? onActive = null,
        ChangeStateCallback? onFinish = null
    )
        where T : AbstractGameState;

    /// <summary>Forgets the history between the current state and <paramref name="stopState"/>.</summary>
    void DisposeAllPrevious(AbstractGameState stopState);

    /// <summary>Stops every routine of the application object and rolls nothing back. It comes right before a reset.</summary>
    void Stop();

    /// <summary>Hands a message to the paused states, nearest first.</summary>
    void SendMessage(AbstractStateMessage message, bool includeCurrent = false);
}
