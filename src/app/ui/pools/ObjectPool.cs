namespace MorrowGate.TVPool;

/// <summary>Keeps idle instances, oldest first, and makes a new one when there is none.</summary>
public abstract class ObjectPool<T> : IDisposable
    where T : AbstractPoolUnit
{
    private readonly Queue<T> q = new();
    private bool isDisposed;

    public virtual int MaxPoolCount => int.MaxValue;

    /// <summary>How many instances are idle.</summary>
    public int Count => q.Count;

    public Observable<T> RentAsync()
    {
        PoolErrors.ThrowIfDisposed(isDisposed);
        if (!q.TryDequeue(out var instance))
            return CreateInstanceAsync().Do(OnBeforeRent);
        OnBeforeRent(instance);
        return Observable.Return(instance);
    }

    public void Return(T instance)
    {
        PoolErrors.ThrowIfDisposed(isDisposed);
        ArgumentNullException.ThrowIfNull(instance);
        if (Count + 1 == MaxPoolCount)
            throw new InvalidOperationException("Reached Max PoolSize");
        // Queued twice, it would be handed to two renters at once.
        if (q.Contains(instance))
            return;
        OnBeforeReturn(instance);
        q.Enqueue(instance);
    }

    public void Clear(bool callOnBeforeRent = false)
    {
        while (q.TryDequeue(out var instance))
        {
            if (callOnBeforeRent)
                OnBeforeRent(instance);
            OnClear(instance);
        }
    }

    /// <summary>From subscription on, makes up to <paramref name="threshold"/> instances a frame until enough are idle.</summary>
    public Observable<Unit> PreloadAsync(int preloadCount, int threshold)
    {
        return Observable
            .EveryUpdate()
            .TakeWhile(_ => !isDisposed && Count < preloadCount)
            .SelectMany(_ => Observable.Range(0, Math.Clamp(threshold, 1, preloadCount - Count)))
            .SelectMany(_ => CreateInstanceAsync())
            .Do(Return)
            .AsUnitObservable()
            .IgnoreElements()
            .Append(Unit.Default);
    }

    public void Dispose()
    {
        if (!isDisposed)
            Dispose(true);
        isDisposed = true;
        GC.SuppressFinalize(this);
    }

    protected abstract Observable<T> CreateInstanceAsync();

    protected virtual void OnBeforeRent(T instance) { }

    protected virtual void OnBeforeReturn(T instance) { }

    protected virtual void OnClear(T instance) { }

    protected virtual void Dispose(bool disposing) => Clear();
}
