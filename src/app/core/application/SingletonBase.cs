using System.Diagnostics.CodeAnalysis;

namespace MorrowGate;

/// <summary>The base of a manager or agent of which a run has one. It is made on first use and survives scene loads.</summary>
public abstract class SingletonBase<T> : Component
    where T : SingletonBase<T>, new()
{
    /// <summary>
    /// The one instance, found in the scene or made; none once the application quits, and none is made then. Running
    /// code takes <see cref="Running"/> instead; only teardown, which may come after the quit, asks this or
    /// <see cref="TryGet"/>.
    /// </summary>
    public static T? Instance
    {
        get
        {
            var local = Local;
            if (local.IsQuitting)
                return null;
            lock (local._lock)
            {
                if (local.instance is null or { IsDestroyed: true })
                    FindOrCreate(local);
                return local.instance;
            }
        }
    }

    /// <summary>The one instance, for code that only a running application reaches. After the quit it throws.</summary>
    public static T Running => Instance ?? throw new ApplicationQuitException(typeof(T));

    /// <summary>The instance for teardown, which may come after the quit and then does nothing.</summary>
    public static bool TryGet([NotNullWhen(true)] out T? instance) => (instance = Instance) is not null;

    public static bool IsAlive => Local is { instance.IsDestroyed: false, IsQuitting: false };

    private static Slot Local => Runtime.Current.Local<Slot>();

    protected override void OnQuit() => Local.applicationIsQuitting = true;

    private static void FindOrCreate(Slot local)
    {
        var runtime = Runtime.Current;
        var found = runtime.Scene.GetInChildren<T>().Concat(runtime.Persistent.GetInChildren<T>()).ToList();
        if (found.Count > 1)
            Debug.LogError(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it."
            );

        // Stored before it is attached, because its creation hook may already ask for it.
        local.instance = found.FirstOrDefault() ?? new T();
        if (found.Count == 0)
            new Node("(singleton) " + typeof(T).FullName, runtime.Persistent).Add(local.instance);
    }

    private sealed class Slot
    {
        public readonly Lock _lock = new();
        public T? instance;
        public bool applicationIsQuitting;

        public bool IsQuitting => applicationIsQuitting || Runtime.Current.IsEnding;
    }
}
