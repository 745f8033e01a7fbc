namespace MorrowGate;

/// <summary>
/// A callback that a routine can wait for:
/// <code>
/// var styles = new Answer&lt;StyleList_Ack&gt;();
/// Requests.ReqStyleList(styles.Set);
/// yield return styles;
/// if (styles.Succeeded(out var ack)) Page.SetData(ack.style);
/// </code>
/// When the screen that asked has left before the answer came, the answer is dropped and the routine ends where it
/// waits for it.
/// </summary>
public sealed class Answer<T> : Wait, IAbandonable
{
    private bool hasArrived;

    public override bool IsDone => hasArrived;

    public override bool IsAbandoned => isAbandoned;

    private bool isAbandoned;

    /// <summary>What arrived; the default value until then, and after a failure.</summary>
    public T? Value { get; private set; }

    /// <summary>The result handler.</summary>
    public void Set(T value) => (Value, hasArrived) = (value, true);

    /// <summary>An error handler that logs the error and ends the wait. Without one, a request offers to try again.</summary>
    public void Fail(Http_Ack_Error error)
    {
        Debug.LogError($"No {typeof(T).Name}: {error.result_code} {error.message}");
        hasArrived = true;
    }

    public void Abandon() => (isAbandoned, hasArrived) = (true, true);
}
