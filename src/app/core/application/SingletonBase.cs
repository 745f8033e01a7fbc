using System.Diagnostics.CodeAnalysis;

namespace MorrowGate;

/// <summary>
/// The base of a manager or agent of which a run has one. It is made on first use and survives scene loads.
/// <para>
/// Running code, which is everything that a running application reaches, takes <see cref="Running"/>: it is never
/// null, and after the quit it throws <see cref="ApplicationQuitException"/>, so that a call that came too late says
/// so instead of being skipped, and a caller waiting for an answer is not left waiting. Teardown, which may come
/// after the quit (destruction and quit hooks, releases, destroy helpers), asks <see cref="TryGet"/> or
/// <see cref="IsAlive"/>, does nothing when there is no live instance, and makes none.
/// </para>
/// </summary>
public abstract class SingletonBase<T> : Component
    where T : SingletonBase<T>, new()
{
    /// <summary>The one instance, found in the scene or made; none once the application quits, and none is made then.</summary>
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

    /// <summary>The one instance, found or made as <see cref="Instance"/> is. After the quit it throws.</summary>
    public static T Running => Instance ?? throw new ApplicationQuitException(typeof(T));

    /// <summary>The live instance, for teardown. It makes none: what was never made, or has gone, needs no undoing.</summary>
    public static bool TryGet([NotNullWhen(true)] out T? instance)
    {
        var local = Local;
        instance = local is { instance.IsDestroyed: false, IsQuitting: false } ? local.instance : null;
        return instance is not null;
    }

    public static bool IsAlive => TryGet(out _);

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
