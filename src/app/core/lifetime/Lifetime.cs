namespace MorrowGate;

/// <summary>
/// How long what a screen asked for means anything. A screen's lifetime begins when its state is set up and ends when
/// the state is disposed; going back to it begins a new one. Every answer of a request and every answer of a popup
/// reaches its handler through the lifetime of whoever asked, so none can act for a screen that has gone:
/// <list type="bullet">
/// <item>an answer of the backend reaches a screen that is in front or covered, so that a paused screen keeps its
/// data, and is dropped once the screen has ended (a routine that waits for it ends there). While a
/// handler runs, its lifetime is <see cref="Acting"/>: what it would open, cover or navigate is dropped unless its
/// screen is in front;</item>
/// <item>a popup's button acts only while the screen that asked is in front: the user's tap belongs to that screen.</item>
/// </list>
/// Work done on the application's behalf has the <see cref="Application"/> lifetime, which never ends.
/// </summary>
public sealed class Lifetime
{
    private readonly Func<bool> isInFront;

    private Lifetime(Func<bool> isInFront) => this.isInFront = isInFront;

    /// <summary>The work that the application does for itself: the session, the balances, the grants.</summary>
    public static Lifetime Application { get; } = new(() => true);

    /// <summary>What a piece that is already destroyed asks for.</summary>
    public static Lifetime Ended { get; } = EndedOne();

    public bool HasEnded { get; private set; }

    /// <summary>Whether its screen is the one that the user sees and works on, or the one that is being brought in.</summary>
    public bool IsInFront => !HasEnded && isInFront();

    /// <summary>The lifetime of one visit of a state.</summary>
    public static Lifetime Of(AbstractGameState state, IGameState states) => new(() => states.IsInFront(state));

    /// <summary>The state has left: what it still waits for is dropped.</summary>
    internal void End() => HasEnded = true;

    /// <summary>The lifetime of the handler that runs now, if one does.</summary>
    public static Lifetime? Acting => Runtime.Current.Local<ActingSlot>().Acting;

    /// <summary>
    /// False while a handler runs for a screen that is not in front: what it would open, cover or navigate is
    /// dropped. Code that no handler runs, such as the pipeline's own questions, may always act.
    /// </summary>
    public static bool MayShow => Acting is not { IsInFront: false };

    /// <summary>A handler of an answer of the backend; none stays none, which the pipeline reads as "ask to retry".</summary>
    public Action<T>? Deliver<T>(Action<T>? handler)
    {
        if (handler is null)
            return null;
        return answer => Hand(handler, answer);
    }

    /// <summary>
    /// A handler of an answer that records what the server has done, and so runs even after the screen has left; what
    /// it would open, cover or navigate is still dropped then.
    /// </summary>
    public Action<T>? Apply<T>(Action<T>? handler)
    {
        if (handler is null)
            return null;
        return answer => ActFor(handler, answer);
    }

    /// <summary>Runs a handler with an answer, unless the lifetime has ended.</summary>
    private void Hand<T>(Action<T> handler, T answer)
    {
        if (HasEnded)
            Drop(handler);
        else
            ActFor(handler, answer);
    }

    /// <summary>A popup's answer, which acts only while the screen that asked is in front.</summary>
    public Action<T> WhileInFront<T>(Action<T> handler) =>
        answer =>
        {
            if (IsInFront)
                ActFor(handler, answer);
        };

    private void ActFor<T>(Action<T> handler, T answer)
    {
        var slot = Runtime.Current.Local<ActingSlot>();
        var outer = slot.Acting;
        slot.Acting = this;
        try
        {
            handler(answer);
        }
        finally
        {
            slot.Acting = outer;
        }
    }

    // A routine that waits for the answer must not wait for ever.
    private static void Drop<T>(Action<T> handler) => (handler.Target as IAbandonable)?.Abandon();

    private static Lifetime EndedOne()
    {
        var ended = new Lifetime(() => false);
        ended.End();
        return ended;
    }

    private sealed class ActingSlot
    {
        public Lifetime? Acting;
    }
}
