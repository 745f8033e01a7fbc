using System.Runtime.CompilerServices;

namespace MorrowGate.Engine;

/// <summary>An iterator that is advanced frame by frame. It can be yielded by another routine, or awaited.</summary>
public sealed class Routine : Wait, IOwnedWork
{
    private readonly Runtime runtime;
    private readonly Stack<IEnumerator> calls = new();
    private object? awaited;
    private bool isAdvancing;
    private bool isDone;
    private bool hasFinished;
    private TaskCompletionSource? completion;

    internal Routine(Runtime runtime, IEnumerator steps, WorkOwner? owner)
    {
        this.runtime = runtime;
        Owner = owner;
        calls.Push(steps);
        owner?.Adopt(this);
    }

    /// <summary>Whom the routine works for: every step of it runs for that owner, and it stops when the owner ends.</summary>
    public WorkOwner? Owner { get; }

    /// <summary>True once it has ended, failed or been stopped.</summary>
    public override bool IsDone => isDone;

    /// <summary>True once it has failed or been stopped before its end.</summary>
    public bool WasCutShort => isDone && !hasFinished;

    internal long LastFrame { get; private set; }
    internal bool AwaitsEndOfFrame => awaited == EndOfFrame;

    /// <summary>
    /// Ends the routine where it stands. Its finally blocks run, for its owner as every other step of it did; nothing
    /// else of it does.
    /// </summary>
    public void Stop()
    {
        isDone = true;
        if (isAdvancing)
            return;
        awaited = null;
        if (calls.Count == 0)
            return;
        var outer = runtime.RunningRoutine;
        var outerOwner = runtime.Enter(Owner);
        runtime.RunningRoutine = this;
        while (calls.TryPop(out var call))
        {
            if (call is IDisposable disposable)
                runtime.Guard(disposable.Dispose);
        }
        runtime.RunningRoutine = outer;
        runtime.Leave(outerOwner);
    }

    bool IOwnedWork.IsOver => isDone;

    void IOwnedWork.End() => Stop();

    /// <summary>Awaiting code goes on when the routine reaches its end or fails, and never when it is stopped.</summary>
    public TaskAwaiter GetAwaiter() => (isDone ? Task.CompletedTask : (completion ??= new()).Task).GetAwaiter();

    internal void Advance(bool atEndOfFrame = false)
    {
        if (atEndOfFrame)
            awaited = null;
        var reachedEnd = true;
        var outer = runtime.RunningRoutine;
        var outerOwner = runtime.Enter(Owner);
        (isAdvancing, runtime.RunningRoutine) = (true, this);
        try
        {
            hasFinished = reachedEnd = RunToNextPause();
        }
        catch (Exception exception)
        {
            runtime.Report(exception);
        }
        (isAdvancing, runtime.RunningRoutine) = (false, outer);
        runtime.Leave(outerOwner);
        LastFrame = runtime.Clock.Frame;

        if (reachedEnd || isDone)
            Stop();
        if (reachedEnd)
            completion?.TrySetResult();
    }

    private bool RunToNextPause()
    {
        while (!isDone && awaited is not (Wait { IsDone: false } or Task { IsCompleted: false }))
        {
            if (awaited is Wait { IsAbandoned: true })
            {
                isDone = true;
                break;
            }
            (awaited as Task)?.GetAwaiter().GetResult();
            awaited = null;
            if (!calls.TryPeek(out var call))
                return true;

            if (!call.MoveNext())
                calls.Pop();
            else if (call.Current is IEnumerator inner)
                calls.Push(inner);
            else if (call.Current is null)
                break;
            else
                awaited = call.Current;
        }
        return false;
    }
}
