namespace MorrowGate.Engine;

/// <summary>Streams whose handlers work for whoever subscribed, not for whoever makes them fire.</summary>
public static class Subscribers
{
    /// <summary>
    /// Each subscription to the stream works for its subscriber, by the rule that names the owner of new work. Made in a
    /// node's hook, it is the node's: its handler runs for whoever owns the node then, and it ends with what it is added
    /// to. Made by other work, it is that work's owner's: its handler runs for that owner, and it ends with it.
    /// </summary>
    public static Observable<T> ForSubscribers<T>(this Observable<T> source) => new Bound<T>(source);

    private sealed class Bound<T>(Observable<T> source) : Observable<T>
    {
        protected override IDisposable SubscribeCore(Observer<T> observer)
        {
            var runtime = Runtime.Current;
            var subscriber = new Subscriber<T>(runtime, observer, runtime.HookNode, runtime.Acting);
            source.Subscribe(subscriber);
            if (runtime.HookNode is null)
                subscriber.Owner?.Adopt(subscriber);
            return subscriber;
        }
    }

    /// <param name="node">The node whose hook subscribed, for whose owner then the handler runs.</param>
    /// <param name="owner">Whom the handler runs for otherwise.</param>
    private sealed class Subscriber<T>(Runtime runtime, Observer<T> target, Node? node, WorkOwner? owner)
        : Observer<T>,
            IOwnedWork
    {
        public WorkOwner? Owner => owner;

        public bool IsOver => IsDisposed;

        public void End() => Dispose();

        protected override void OnNextCore(T value)
        {
            if (IsWanted(out var subscriber))
                runtime.ActFor(subscriber, () => target.OnNext(value));
        }

        protected override void OnErrorResumeCore(Exception error)
        {
            if (IsWanted(out var subscriber))
                runtime.ActFor(subscriber, () => target.OnErrorResume(error));
        }

        protected override void OnCompletedCore(Result result)
        {
            if (IsWanted(out var subscriber))
                runtime.ActFor(subscriber, () => target.OnCompleted(result));
        }

        // What listens beneath the subscription is let go with it.
        protected override void DisposeCore() => target.Dispose();

        /// <summary>
        /// Whom the handler runs for now. A node's subscription waits while its node serves nobody, and ends with the node;
        /// any other ends with its owner.
        /// </summary>
        private bool IsWanted(out WorkOwner? subscriber)
        {
            if (node is null)
            {
                subscriber = owner;
                if (owner is { HasEnded: true })
                    Dispose();
                return !IsDisposed;
            }
            subscriber = node.OwnerInHierarchy ?? owner;
            if (node.IsDestroyed)
                Dispose();
            return !IsDisposed && subscriber is not { HasEnded: true };
        }
    }
}
