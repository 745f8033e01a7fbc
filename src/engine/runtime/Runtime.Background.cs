using System.Collections.Concurrent;

namespace MorrowGate.Engine;

// Work on other threads, and its way back to the main one.
public sealed partial class Runtime
{
    private static readonly TimeSpan LongestBackgroundWait = TimeSpan.FromSeconds(30);

    private readonly MainThreadContext mainThread;
    private readonly ConcurrentQueue<Posted> posted = new();
    private readonly List<Work> background = [];

    // The work that the code running now on another thread belongs to.
    private static readonly AsyncLocal<Work?> running = new();

    // Whom the background work that runs now on another thread was begun for, so that what it posts is for them too.
    private static readonly AsyncLocal<WorkOwner?> runningFor = new();

    /// <summary>
    /// While set, each frame first waits for all work begun with <see cref="Await{T}"/> that is not held back, so results
    /// arrive on the same frame and in the same order in every run.
    /// </summary>
    public bool WaitsForBackground { get; set; }

    /// <summary>For how many frames each new result is held back: a slow network that still repeats from a seed.</summary>
    public Func<int>? BackgroundDelay { get; set; }

    public bool HasBackgroundWork => background.Count > 0 || !posted.IsEmpty;

    /// <summary>
    /// Runs an action on the main thread at the start of the next frame, for whoever acts now, or on another thread for
    /// whom the background work that posts it was begun. Any thread may call this. It is dropped once that owner has ended.
    /// </summary>
    public void Post(Action action) => posted.Enqueue(new(action, Acting ?? runningFor.Value));

    /// <summary>
    /// Runs finite work on the thread pool. Its outcome reaches <paramref name="done"/> on the main thread, for whoever
    /// acted when it began, and a routine can yield the result to wait for it. Once that owner has ended, the outcome is
    /// dropped, and a routine that waits for it ends there. Work that never ends by itself reports through
    /// <see cref="Post"/>.
    /// </summary>
    public Pending<T> Await<T>(Func<Task<T>> work, Action<Pending<T>>? done = null)
    {
        var pending = new Pending<T>();
        var owner = Acting;
        var entry = new Work(owner, Clock.Frame + (BackgroundDelay?.Invoke() ?? 0));
        // Only frames that wait for background work need to know which work asks to be held back.
        var isWaitedFor = WaitsForBackground;
        var task = Task.Run(() =>
        {
            if (isWaitedFor)
                running.Value = entry;
            runningFor.Value = owner;
            return work();
        });
        entry.Task = task;
        entry.Deliver = Deliver;
        background.Add(entry);
        return pending;

        void Deliver(bool isWanted)
        {
            if (!isWanted)
            {
                pending.Abandon();
                return;
            }
            pending.Complete(task);
            done?.Invoke(pending);
        }
    }

    /// <summary>
    /// Holds back the work begun with <see cref="Await{T}"/> that calls this until <paramref name="release"/> is done,
    /// as a test holds an answer back: frames go on without it meanwhile, and wait for it again from then on. Only work
    /// begun while <see cref="WaitsForBackground"/> is set can be held back.
    /// </summary>
    public static Task HoldBack(Task release)
    {
        running.Value?.HoldUntil(release);
        return release;
    }

    /// <summary>As <see cref="Await{T}"/>, for work that computes rather than waits.</summary>
    public Pending<T> Compute<T>(Func<T> work, Action<Pending<T>>? done = null) =>
        Await(() => Task.FromResult(work()), done);

    /// <summary>Blocks until the work begun so far is done. Its results still arrive with the frames.</summary>
    public void WaitForBackground()
    {
        foreach (var work in background)
        {
            work.Wait(LongestBackgroundWait);
        }
    }

    private void DeliverBackgroundWork()
    {
        if (WaitsForBackground)
            WaitForBackground();

        // What a delivery itself starts or posts belongs to the next frame.
        for (int index = 0, left = background.Count; left > 0; left--)
        {
            var work = background[index];
            if (work.Task.IsCompleted && Clock.Frame >= work.DueFrame)
            {
                background.RemoveAt(index);
                GuardFor(work.Owner, work.Deliver, work.Owner is { HasEnded: true } ? Dropping : Delivering);
            }
            else
                index++;
        }

        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var post); left--)
        {
            if (post.Owner is not { HasEnded: true })
                GuardFor(post.Owner, post.Action, static action => action());
        }
    }

    private static readonly Action<Action<bool>> Delivering = static deliver => deliver(true);
    private static readonly Action<Action<bool>> Dropping = static deliver => deliver(false);

    /// <summary>Brings the continuations of awaited tasks back to the main thread.</summary>
    private sealed class MainThreadContext(Runtime runtime) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => runtime.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }

    // A class, as Work is: a queue of classes runs code compiled ahead of time, whereas one of structs or tuples has
    // its code compiled when it is first used, which is during the first frame.
    private sealed record Posted(Action Action, WorkOwner? Owner);

    /// <summary>One piece of background work: whom and when its outcome reaches, and until when it is held back.</summary>
    /// <remarks>Made for every download, so what only a hold needs is made once one is waited for.</remarks>
    private sealed class Work(WorkOwner? owner, long dueFrame)
    {
        private Task release = Task.CompletedTask;
        private TaskCompletionSource? held;

        public Task Task { get; set; } = Task.CompletedTask;

        /// <summary>Hands the outcome over on the main thread, or drops it when false is given.</summary>
        public Action<bool> Deliver { get; set; } = static _ => { };

        public WorkOwner? Owner => owner;

        /// <summary>The first frame that may have the outcome.</summary>
        public long DueFrame => dueFrame;

        public void HoldUntil(Task until)
        {
            lock (this)
            {
                release = until;
                held?.TrySetResult();
            }
        }

        /// <summary>Blocks until the work is done or held back, but no longer than <paramref name="longest"/>.</summary>
        public void Wait(TimeSpan longest)
        {
            var end = Environment.TickCount64 + (long)longest.TotalMilliseconds;
            while (!Task.IsCompleted)
            {
                Task isHeld;
                lock (this)
                {
                    if (!release.IsCompleted)
                        return;
                    // A hold that is over no longer counts.
                    if (held is null || held.Task.IsCompleted)
                        held = new(TaskCreationOptions.RunContinuationsAsynchronously);
                    isHeld = held.Task;
                }
                var left = end - Environment.TickCount64;
                if (left <= 0 || Task.WaitAny([Task, isHeld], TimeSpan.FromMilliseconds(left)) < 0)
                    return;
            }
        }
    }
}
