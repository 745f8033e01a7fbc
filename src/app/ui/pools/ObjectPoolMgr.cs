namespace MorrowGate.TVPool;

/// <summary>
/// Owns a pool for each template, by its name, and the one pool of pictures from the web. The unit type picks the
/// kind; with any other type an operation does nothing.
/// </summary>
public sealed class ObjectPoolMgr : SingletonBase<ObjectPoolMgr>, IDisposable
{
    public const string SpriteFromWeb = "SpriteFromWeb";

    private const int PreloadThreshold = 2;

    private readonly Dictionary<string, TemplatePool> templatePools = [];

    /// <summary>The pool of pictures, once there is one.</summary>
    public SpritePool? Pictures { get; private set; }

    /// <summary>Makes the pool of a path, and has it fill itself with <paramref name="count"/> copies.</summary>
    /// <param name="skipSetScale">Leaves the copies the scale that their template gives them.</param>
    public Routine Create<T>(string path, int count = 0, bool skipSetScale = false)
        where T : AbstractPoolUnit => StartRoutine(JobCreate<T>(path, count, skipSetScale), Lifetime.Application);

    /// <summary>Rents a copy of the template or the picture at the address; null when there is none to be had.</summary>
    /// <param name="onFailed">Hears why a picture could not be had, just before its null.</param>
    public void RentAsync<T>(string path, Action<T?> onResult, Action<Exception>? onFailed = null)
        where T : AbstractPoolUnit
    {
        if (Is<T, PoolSpriteUnit>())
            Deliver((Pictures ??= new()).RentAsync(path), onResult, onFailed);
        else if (Is<T, PoolTemplateUnit>())
            StartRoutine(JobRentTemplate(path, onResult));
    }

    public void Return<T>(T? instance)
        where T : AbstractPoolUnit
    {
        if (instance is PoolSpriteUnit picture)
            Pictures?.Return(picture);
        else if (instance is PoolTemplateUnit { sceneObject.IsDestroyed: false } copy)
            templatePools.GetValueOrDefault(copy.key)?.Return(copy);
    }

    /// <summary>Gives a unit back, also from a destruction hook: after the quit the pools are gone and it does nothing.</summary>
    public static void GiveBack<T>(T? instance)
        where T : AbstractPoolUnit
    {
        if (TryGet(out var pools))
            pools.Return(instance);
    }

    /// <summary>Takes every rented picture back.</summary>
    public void Return<T>()
        where T : AbstractPoolUnit
    {
        while (Is<T, PoolSpriteUnit>() && Pictures?.ActivatedTextures.FirstOrDefault() is { } rented)
            Pictures.Return(rented);
    }

    /// <summary>Whether a template has a pool, or a picture is cached.</summary>
    public bool Contains<T>(string path)
        where T : AbstractPoolUnit =>
        Is<T, PoolTemplateUnit>()
            ? templatePools.ContainsKey(path)
            : Is<T, PoolSpriteUnit>() && Pictures?.TexturePool.ContainsKey(SpritePool.KeyOf(path)) == true;

    public void Destroy<T>()
        where T : AbstractPoolUnit
    {
        foreach (var path in templatePools.Keys.Append(SpriteFromWeb).ToArray())
            Destroy<T>(path);
    }

    public void Destroy<T>(string path)
        where T : AbstractPoolUnit
    {
        if (Is<T, PoolTemplateUnit>() && templatePools.Remove(path, out var pool))
            pool.Dispose();
        if (Is<T, PoolSpriteUnit>())
        {
            Pictures?.Dispose();
            Pictures = null;
        }
    }

    public void DestroyAll()
    {
        StopAllRoutines();
        Destroy<PoolTemplateUnit>();
        Destroy<PoolSpriteUnit>();
    }

    public void Dispose() => DestroyAll();

    protected override void OnDestroy() => DestroyAll();

    private static bool Is<T, TKind>() => typeof(T) == typeof(TKind);

    private static Template Straightened(Template template, bool skipSetScale) =>
        template.Then(copy =>
            (copy.AnchoredPosition, copy.Rotation, copy.Scale) = (
                Vector2.Zero,
                0,
                skipSetScale ? copy.Scale : Vector2.One
            )
        );

    private static void Deliver<TUnit, T>(
        Observable<TUnit> rent,
        Action<T?> onResult,
        Action<Exception>? onFailed = null
    )
        where T : class =>
        rent.Subscribe(
            unit => onResult(unit as T),
            result =>
            {
                if (!result.IsFailure)
                    return;
                onFailed?.Invoke(result.Exception);
                onResult(null);
            }
        );

    private IEnumerator JobCreate<T>(string path, int count, bool skipSetScale)
    {
        if (path.IsNullOrEmpty())
            yield break;
        if (Is<T, PoolSpriteUnit>())
            Pictures ??= new();
        if (!Is<T, PoolTemplateUnit>())
            yield break;

        Template? template = null;
        yield return AssetManager.Running.LoadAssetAsyncImpl<Template>(path, loaded => template = loaded);
        if (template is null || templatePools.ContainsKey(path))
            yield break;
        var pool = templatePools[path] = new TemplatePool(Node, Straightened(template, skipSetScale), path);
        pool.PreloadAsync(count, PreloadThreshold).Subscribe();
    }

    private IEnumerator JobRentTemplate<T>(string path, Action<T?> onResult)
        where T : class
    {
        if (!templatePools.ContainsKey(path))
            yield return JobCreate<PoolTemplateUnit>(path, count: 0, skipSetScale: false);
        if (templatePools.TryGetValue(path, out var pool))
            Deliver(pool.RentAsync(), onResult);
        else
            onResult(null);
    }
}
