namespace MorrowGate.TVPool;

/// <summary>
/// Downloads each picture once and keeps it under its file name. A picture may be freed, when there are many or memory
/// is short, only once every renter has returned it.
/// </summary>
/// <param name="allocatedMegabytes">The application's memory use apart from this pool's pictures.</param>
public sealed class SpritePool(Func<double> allocatedMegabytes) : IDisposable
{
    public const int MAX_COUNT = 50;
    public const int MAX_MEMORY = 300;

    internal const float ShrinkRatio = 0.4f;
    internal static readonly TimeSpan ShrinkInterval = TimeSpan.FromSeconds(30);

    private readonly OrderedDictionary<string, PoolSpriteUnit> texturePool = [];
    private readonly Dictionary<PoolSpriteUnit, int> renters = [];
    private readonly Dictionary<PoolSpriteUnit, Subject<PoolSpriteUnit>> downloads = [];
    private IDisposable? disposable;
    private int minSize;
    private bool isDisposed;

    public SpritePool()
        : this(() => Utilities.GetAllocMemory(out _)) { }

    /// <summary>Every picture from the start of its download, oldest first.</summary>
    public IReadOnlyDictionary<string, PoolSpriteUnit> TexturePool => texturePool;

    public IReadOnlyCollection<PoolSpriteUnit> ActivatedTextures => renters.Keys;

    public static string KeyOf(string url) => Path.GetFileNameWithoutExtension(url);

    /// <summary>Gives the picture, at once when it is cached, or fails. Each unit given must be returned.</summary>
    public Observable<PoolSpriteUnit> RentAsync(string url)
    {
        PoolErrors.ThrowIfDisposed(isDisposed);
        return Observable.Defer(() =>
        {
            var unit = texturePool.GetValueOrDefault(KeyOf(url)) ?? LoadSpriteImageFromUrl(url);
            return (downloads.GetValueOrDefault(unit) ?? Observable.Return(unit)).Do(OnBeforeRent);
        });
    }

    public void Return(PoolSpriteUnit instance)
    {
        PoolErrors.ThrowIfDisposed(isDisposed);
        ArgumentNullException.ThrowIfNull(instance);
        if (renters.TryGetValue(instance, out var count) && (renters[instance] = count - 1) == 0)
            renters.Remove(instance);
    }

    /// <summary>Frees the oldest idle pictures: a share of all, at least <paramref name="minSize"/>, and none if there are fewer than that.</summary>
    public void Shrink(float instanceCountRatio, int minSize)
    {
        var size = Math.Max(minSize, (int)(Math.Clamp(instanceCountRatio, 0, 1) * texturePool.Count));
        if (texturePool.Count < size)
            return;
        foreach (var unit in texturePool.Values.Where(IsIdle).Take(size).ToList())
        {
            unit.texture?.Dispose();
            texturePool.Remove(unit.name);
        }
    }

    /// <summary>Shrinks now and at every interval.</summary>
    public IDisposable StartShrinkTimer(TimeSpan checkInterval, float instanceCountRatio, int minSize)
    {
        this.minSize = minSize;
        Shrink(instanceCountRatio, minSize);
        return Observable
            .Interval(checkInterval)
            .TakeWhile(_ => !isDisposed)
            .Subscribe(_ => Shrink(instanceCountRatio, this.minSize));
    }

    /// <summary>Frees every picture, rented or not. Downloads under way end without an answer.</summary>
    public void Clear()
    {
        foreach (var unit in texturePool.Values)
            unit.texture?.Dispose();
        texturePool.Clear();
        renters.Clear();
        downloads.Clear();
    }

    public void Dispose()
    {
        Clear();
        disposable?.Dispose();
        isDisposed = true;
    }

    private bool IsIdle(PoolSpriteUnit unit) => !renters.ContainsKey(unit) && !downloads.ContainsKey(unit);

    private void OnBeforeRent(PoolSpriteUnit unit) => renters[unit] = renters.GetValueOrDefault(unit) + 1;

    private PoolSpriteUnit LoadSpriteImageFromUrl(string url)
    {
        var folder = url.Replace('\\', '/');
        var unit = new PoolSpriteUnit(folder[..Math.Max(0, folder.LastIndexOf('/'))], KeyOf(url));
        texturePool.Add(unit.name, unit);
        downloads.Add(unit, new());
        Download.Picture(url, picture => Deliver(unit, picture));
        return unit;
    }

    private void Deliver(PoolSpriteUnit unit, Pending<Texture> picture)
    {
        if (!downloads.TryGetValue(unit, out var waiting))
        {
            picture.Value?.Dispose();
            return;
        }
        if (picture.Value is { } texture)
        {
            ApplyMemoryRules();
            (unit.texture, texture.Name) = (texture, unit.name);
        }
        else
        {
            unit.exception = picture.Error;
            texturePool.Remove(unit.name);
        }
        downloads.Remove(unit);
        if (unit.exception is null)
            waiting.OnNext(unit);
        waiting.OnCompleted(unit.exception is null ? Result.Success : Result.Failure(unit.exception));
    }

    private void ApplyMemoryRules()
    {
        // Pixels live outside the managed heap, so they are counted here.
        var pictures = texturePool.Values.Sum(unit => unit.texture?.ByteCount ?? 0) / 1024.0 / 1024.0;
        if (allocatedMegabytes() + pictures >= MAX_MEMORY)
        {
            minSize = MAX_COUNT / 2;
            disposable ??= StartShrinkTimer(ShrinkInterval, ShrinkRatio, minSize);
        }
        if (texturePool.Count > MAX_COUNT)
            disposable ??= StartShrinkTimer(ShrinkInterval, ShrinkRatio, MAX_COUNT);
    }
}
