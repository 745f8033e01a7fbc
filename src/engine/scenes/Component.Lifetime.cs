namespace MorrowGate.Engine;

// The routines and subscriptions that end with a component.
public abstract partial class Component
{
    private List<Routine>? routines;
    private List<IDisposable>? untilDisabled;
    private List<IDisposable>? untilDestroyed;

    /// <summary>
    /// Runs an iterator's first step now and the others on later frames. It is stopped when the node is deactivated or
    /// destroyed, and when its owner ends: the owner of the node, else whoever acts now.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => StartRoutine(steps, Runtime.OwnerOfWorkOn(Node));

    /// <summary>As <see cref="StartRoutine(IEnumerator)"/>, for work done for a named owner whoever asks for it.</summary>
    public Routine StartRoutine(IEnumerator steps, WorkOwner? owner)
    {
        var routine = new Routine(Runtime, steps, owner);
        if (IsDestroyed)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static ended => ended.IsDone);
        routines.Add(routine);
        Runtime.Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAllRoutines()
    {
        var stopping = routines;
        routines = null;
        stopping?.ForEach(static routine => routine.Stop());
    }

    /// <summary>
    /// Ticks once a frame while the component is live, and completes when it is destroyed. A subscription is work begun
    /// on the node, so it ticks for the node's owner, whoever subscribes.
    /// </summary>
    public Observable<Unit> EveryFrame()
    {
        var ticks = Observable.EveryUpdate(Runtime.Frames).TakeWhile(_ => !IsDestroyed).Where(_ => IsLive);
        return Observable.Create<Unit>(observer =>
        {
            IDisposable subscription = Disposable.Empty;
            Runtime.SetUp(Node, () => subscription = ticks.Subscribe(observer));
            return subscription;
        });
    }

    internal void DisposeWhenDestroyed(IDisposable disposable) => Keep(ref untilDestroyed, disposable);

    internal void DisposeWhenDisabled(IDisposable disposable) => Keep(ref untilDisabled, disposable);

    private void Keep(ref List<IDisposable>? list, IDisposable disposable)
    {
        if (IsDestroyed)
            disposable.Dispose();
        else
            (list ??= []).Add(disposable);
    }

    private void Release(ref List<IDisposable>? list)
    {
        if (list is not { } releasing)
            return;
        list = null;
        foreach (var disposable in releasing)
            Runtime.Guard(disposable.Dispose);
    }
}
