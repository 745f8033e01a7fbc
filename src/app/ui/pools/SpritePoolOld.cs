/*
 * Caches downloaded textures by file name and hands them out through callbacks. RentAsync answers
 * at once from the cache or starts JobLoadSprite, then flags the item as rented; Return clears the
 * flag. Once the cache has outgrown its limit, a timer calls Shrink, which passes over flagged
 * items.
 */
namespace MorrowGate.TVPool;

/// <summary>The earlier, simpler picture cache: a flag in place of a count of renters, and retries after network errors.</summary>
public sealed class SpritePoolOld : Component, IDisposable
{
    public const int MAX_COUNT = 50;

    /// <summary>
    /// Tries after the first one, so at most three downloads per call.
    /// </summary>
    private const int Retries = 2;

    /// <summary>
    /// Insertion order is what makes the first entries the oldest, and Shrink relies on it.
    /// </summary>
    private readonly OrderedDictionary<string, TexItem> texturePool = [];
    private IDisposable? disposable;
    private bool disposedValue;

    public IEnumerable<TexItem> activatedTextures => texturePool.Values.Where(item => item.isShrinkBlock);

    public void RentAsync(string uri, Action<TexItem?> onRented)
    {
        if (texturePool.TryGetValue(SpritePool.KeyOf(uri), out var item))
            Rent(item);
        else
            LoadSprite(uri, Rent);

        void Rent(TexItem? item)
        {
            // A failed load arrives as null: no flag is set, but the caller still gets its answer.
            item?.isShrinkBlock = true;
            onRented(item);
        }
    }

    /// <summary>
    /// Downloads without looking in the cache first and leaves the item unflagged, so Shrink may
    /// free it unless it is rented.
    /// </summary>
    public void LoadSprite(string uri, Action<TexItem?> onLoaded) => StartRoutine(JobLoadSprite(uri, onLoaded));

    /// <summary>
    /// One call makes the item idle, however often it was rented.
    /// </summary>
    public void Return(TexItem item) => item.isShrinkBlock = false;

    public void ReturnAll() => activatedTextures.ToList().ForEach(Return);

    /// <summary>Frees the idle ones among the oldest pictures.</summary>
    public void Shrink(float ratio, int minSize)
    {
        // With 60 pictures, a ratio of 0.4 and a minimum of 50, the 50 oldest are examined. Rented
        // ones among them use up places, so fewer may be freed.
        var size = Math.Max(minSize, (int)(Math.Clamp(ratio, 0, 1) * texturePool.Count));
        foreach (var item in texturePool.Values.Take(size).Where(item => !item.isShrinkBlock).ToList())
        {
            item.tex.Dispose();
            texturePool.Remove(item.name);
        }
    }

    /// <summary>Forgets the pictures without freeing them.</summary>
    public void Dispose()
    {
        texturePool.Clear();
        // Makes the shrink timer end at its next tick.
        disposedValue = true;
    }

    private IEnumerator JobLoadSprite(string uri, Action<TexItem?> onLoaded)
    {
        Pending<Texture> picture;
        var retriesLeft = Retries;
        // An HttpRequestException without a status code means that no HTTP response came, so
        // another try may help. An error status from the server is not retried.
        do yield return picture = Download.Picture(uri);
        while (picture.Error is HttpRequestException { StatusCode: null } && retriesLeft-- > 0);

        if (picture.Value is not { } texture)
        {
            Debug.LogError($"{uri}: {picture.Error?.Message}");
            onLoaded(null);
            yield break;
        }
        // Checked before the new picture is added, and the timer is started only once. Its first
        // shrink comes after a full interval.
        if (texturePool.Count > MAX_COUNT)
            disposable ??= Observable
                .Interval(SpritePool.ShrinkInterval)
                .TakeWhile(_ => !disposedValue)
                .Subscribe(_ => Shrink(SpritePool.ShrinkRatio, MAX_COUNT))
                .AddTo(this);
        texture.Name = SpritePool.KeyOf(uri);
        // Two downloads of one picture can overlap, since it is cached only at the end. The later
        // one frees its own texture and answers with the cached item.
        if (!texturePool.TryAdd(texture.Name, new TexItem(texture, texture.Name, (float)Runtime.Clock.Time)))
            texture.Dispose();
        onLoaded(texturePool[texture.Name]);
    }

    /// <summary>A cached picture.</summary>
    public sealed record TexItem(Texture tex, string name, float time)
    {
        /// <summary>Whether it is rented.</summary>
        public bool isShrinkBlock { get; set; }
    }
}
