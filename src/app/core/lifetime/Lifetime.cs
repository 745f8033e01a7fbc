namespace MorrowGate;

/// <summary>
/// One visit of a screen, and the owner of all the work that it starts. A screen's lifetime begins when its state is
/// set up and ends when the state is disposed; going back to it begins a new one. What the state, its page or a piece
/// on it begins belongs to it, and every step of that work runs for it: routines with their timed waits and finally
/// blocks, timers, frame streams, subscriptions, requests and their answers, background work, web-view callbacks and
/// popups. So:
/// <list type="bullet">
/// <item>once the lifetime has ended, all of that has ended: its routines have stopped wherever they waited, its
/// subscriptions are let go, its requests are no longer sent and its answers are dropped, except those of lasting
/// requests, which record what the server has done;</item>
/// <item>while its screen is covered, its work goes on and keeps its data, but what it would open, cover, navigate or
/// put on the loading overlay is held back (<see cref="MayShow"/>);</item>
/// <item>a popup's answer belongs to the screen that filled it, and acts only while that screen is in front.</item>
/// </list>
/// The application's own work (the session, the balances, the pipeline's questions, the transitions) has the
/// <see cref="Application"/> lifetime, which never ends.
/// </summary>
public sealed class Lifetime : WorkOwner
{
    private readonly Func<bool> isInFront;
    private readonly Func<bool> isInSight;
    private readonly bool lastsTheRun;
    private readonly Lifetime? visit;
    private Lifetime? lasting;

    private Lifetime(
        Func<bool> isInFront,
        Func<bool>? isInSight = null,
        bool lastsTheRun = false,
        Lifetime? visit = null
    )
    {
        (this.isInFront, this.isInSight) = (isInFront, isInSight ?? isInFront);
        (this.lastsTheRun, this.visit) = (lastsTheRun, visit);
    }

    /// <summary>The work that the application does for itself, which no screen's leaving ends.</summary>
    public static Lifetime Application { get; } = new(() => true, lastsTheRun: true);

    /// <summary>What a piece that is already destroyed asks for.</summary>
    public static Lifetime Ended { get; } = EndedOne();

    /// <summary>Whether its screen is the one that the user sees and works on, or the one that is being brought in.</summary>
    public bool IsInFront => !HasEnded && isInFront();

    /// <summary>Whether its screen is in front, or is the one that a running transition takes the user away from.</summary>
    public bool IsInSight => !HasEnded && isInSight();

    /// <summary>
    /// The same visit's work that must be finished whatever becomes of the screen, such as what the server has begun: it
    /// goes on once the visit has ended, but then it opens, covers or navigates nothing.
    /// </summary>
    public Lifetime Lasting =>
        lastsTheRun ? this : lasting ??= new(() => IsInFront, () => IsInSight, lastsTheRun: true, visit: this);

    /// <summary>The visit that this is the lifetime of, or whose lasting work it is.</summary>
    public Lifetime Visit => visit ?? this;

    /// <summary>Whether the visit is over, also for its lasting work.</summary>
    public bool IsOver => Visit.HasEnded;

    /// <summary>The owner of the work that runs now, if it has one.</summary>
    public static Lifetime? Acting => Runtime.Current.Acting as Lifetime;

    protected override bool CanEnd => !lastsTheRun;

    /// <summary>The lifetime of one visit of a state.</summary>
    public static Lifetime Of(AbstractGameState state, IGameState states) =>
        new(() => states.IsInFront(state), () => states.IsInFront(state) || states.IsLeaving(state));

    /// <summary>The state has left: its routines stop, and what it still waits for is dropped.</summary>
    internal void End() => EndWork();

    /// <summary>
    /// Whether the work that runs now may open, cover or navigate, or put up the loading overlay: only while its screen is
    /// in front, or when it is the application's own. Work of a frame that has no owner is a fault, which a run that
    /// requires owners logs; elsewhere it is let through, as is what the host asks for between frames.
    /// </summary>
    /// <param name="what">What is asked for, to name in the fault.</param>
    public static bool MayShow(string what)
    {
        if (Acting is { } acting)
            return acting.IsInFront;
        ReportOwnerless(what);
        return true;
    }

    private static void ReportOwnerless(string what)
    {
        var run = Runtime.Current;
        if (run.RequiresOwners && run.IsStepping)
            run.Log.Write(new OwnerlessWorkException(what));
    }

    /// <summary>
    /// The owner of the work that runs now. Work of a frame that has none is a fault, logged where owners are required;
    /// it is then taken for the application's.
    /// </summary>
    public static Lifetime OfActingWork(string what) => OfWorkOn(null, what);

    /// <summary>
    /// The owner of work begun now on a piece, by the engine's one rule: the screen or popup that claims the piece, else
    /// whoever acts. Work of a frame that has none is a fault, as for <see cref="OfActingWork"/>.
    /// </summary>
    public static Lifetime OfWorkOn(Node? piece, string what)
    {
        if (Runtime.Current.OwnerOfWorkOn(piece) is Lifetime owner)
            return owner;
        ReportOwnerless(what);
        return Application;
    }

    /// <summary>Runs work for this lifetime: what it begins belongs to it.</summary>
    public void Run(Action work) => Runtime.Current.ActFor(this, work);

    /// <summary>
    /// A callback for whoever acts now, handed to work that is not theirs: it runs for them, and is dropped once they have
    /// ended. Without an owner it runs as it is.
    /// </summary>
    public static Action<T>? ForActing<T>(Action<T>? callback) =>
        callback is null || Acting is not { } owner ? callback : owner.Deliver(callback);

    /// <inheritdoc cref="ForActing{T}(Action{T})"/>
    public static Action? ForActing(Action? callback)
    {
        if (callback is null || ForActing<bool>(_ => callback()) is not { } bound)
            return callback;
        return () => bound(true);
    }

    /// <summary>A handler of an answer of the backend; none stays none, which the pipeline reads as "ask to retry".</summary>
    public Action<T>? Deliver<T>(Action<T>? handler)
    {
        if (handler is null)
            return null;
        return answer =>
        {
            if (HasEnded)
                Drop(handler);
            else
                ActFor(handler, answer);
        };
    }

    /// <summary>A popup's answer, which acts only while the screen that asked is in front.</summary>
    public Action<T> WhileInFront<T>(Action<T> handler) =>
        answer =>
        {
            if (IsInFront)
                ActFor(handler, answer);
        };

    private void ActFor<T>(Action<T> handler, T answer) => Runtime.Current.ActFor(this, () => handler(answer));

    /// <summary>Gives up a handler that will never hear its answer: a routine that waits for the answer must not wait for ever.</summary>
    internal static void Drop<T>(Action<T>? handler) => (handler?.Target as IAbandonable)?.Abandon();

    private static Lifetime EndedOne()
    {
        var ended = new Lifetime(() => false);
        ended.End();
        return ended;
    }
}
