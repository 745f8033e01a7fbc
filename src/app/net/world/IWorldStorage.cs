namespace MorrowGate;

/// <summary>The pools: copies of templates by name (<see cref="PoolTemplateUnit"/>) and pictures by address (<see cref="PoolSpriteUnit"/>).</summary>
public interface IWorldStorage
{
    /// <summary>Starts making the pools that every run needs, one a frame, and reports (total, done).</summary>
    IEnumerator CreatePoolAll(Action<int, int>? onUpdate = null);

    void DestroyAll();

    /// <summary>Hands over a unit, or null on failure. An empty path does nothing at all.</summary>
    void RentAsync<T>(string? path, Action<T?> onLoaded)
        where T : AbstractPoolUnit;

    /// <summary>As above, but a unit whose target is gone when it arrives goes straight back.</summary>
    void RentAsync<T>(string? path, object? target, Action<T?> onLoaded)
        where T : AbstractPoolUnit;

    void Return<T>(T? instance)
        where T : AbstractPoolUnit;
}
