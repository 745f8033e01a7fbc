/*
 * Passes requests for pooled units on to ObjectPoolMgr, adding start-up in steps, a check for
 * empty paths and a check that the target still exists.
 */
namespace MorrowGate;

// The way to the pools.
public partial class World : IWorldStorage
{
    private const int PooledFades = 4;
    private const int PooledWebviews = 2;

    public IEnumerator CreatePoolAll(Action<int, int>? onUpdate = null)
    {
        Action[] steps =
        [
            () => ObjectPoolMgr.Running.Create<PoolSpriteUnit>(ObjectPoolMgr.SpriteFromWeb),
            () => CreateTemplatePool<UI_Top_FadeInOut>(PooledFades),
            () =>
                ObjectPoolMgr.Running.Create<PoolTemplateUnit>(nameof(UIHeader.EName.UI_Page_Webview), PooledWebviews),
        ];
        for (var index = 0; index < steps.Length; index++)
        {
            // Reported before the step runs: with three steps the calls are (3, 1), (3, 2) and (3,
            // 3), the last while the third is still to start.
            onUpdate?.Invoke(steps.Length, index + 1);
            steps[index]();
            yield return null;
        }
    }

    public Routine CreateTemplatePool<T>(int count) =>
        ObjectPoolMgr.Running.Create<PoolTemplateUnit>(typeof(T).Name, count);

    public void DestroyAll()
    {
        if (ObjectPoolMgr.TryGet(out var pools))
            pools.DestroyAll();
    }

    public void RentAsync<T>(string? path, Action<T?> onLoaded)
        where T : AbstractPoolUnit
    {
        // With an empty path onLoaded is never called, so a caller must not wait for it.
        if (!path.IsNullOrEmpty())
            ObjectPoolMgr.Running.RentAsync(path, onLoaded);
    }

    public void RentAsync<T>(string? path, object? target, Action<T?> onLoaded)
        where T : AbstractPoolUnit =>
        RentAsync<T>(
            path,
            unit =>
            {
                // Tested when the unit arrives, not when it is asked for. A null target counts as
                // gone, while an object that is neither a Node nor a Component counts as present.
                if (target is null or Node { IsDestroyed: true } or Component { IsDestroyed: true })
                    Return(unit);
                else
                    onLoaded(unit);
            }
        );

    public void Return<T>(T? instance)
        where T : AbstractPoolUnit => ObjectPoolMgr.GiveBack(instance);
}
