namespace MorrowGate.Engine;

/// <summary>The outcome of background work. A routine yields it to wait until it has reached the main thread.</summary>
public sealed class Pending<T> : Wait
{
    private bool isDone;
    private bool isAbandoned;

    public override bool IsDone => isDone;

    /// <summary>True when the work's owner ended before its outcome came: it never will.</summary>
    public override bool IsAbandoned => isAbandoned;

    /// <summary>What the work returned; the default value until it is done, and when it failed.</summary>
    public T? Value { get; private set; }

    /// <summary>What the work threw.</summary>
    public Exception? Error { get; private set; }

    internal void Abandon() => isDone = isAbandoned = true;

    internal void Complete(Task<T> task)
    {
        isDone = true;
        if (task.IsCompletedSuccessfully)
            Value = task.Result;
        else
            Error = task.Exception?.InnerException ?? new TaskCanceledException(task);
    }
}
