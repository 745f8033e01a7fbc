namespace MorrowGate.Engine;

/// <summary>Binds subscriptions and other disposables to a component.</summary>
public static class LifetimeExtensions
{
    /// <summary>Disposes it when the component is destroyed.</summary>
    public static T AddTo<T>(this T disposable, Component owner)
        where T : IDisposable
    {
        owner.DisposeWhenDestroyed(disposable);
        return disposable;
    }

    /// <summary>Disposes it when the component is next disabled or deactivated.</summary>
    public static T UntilDisabled<T>(this T disposable, Component owner)
        where T : IDisposable
    {
        owner.DisposeWhenDisabled(disposable);
        return disposable;
    }
}
