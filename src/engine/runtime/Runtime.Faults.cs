namespace MorrowGate.Engine;

// What becomes of an exception that a hook, a routine or a stream let through.
public sealed partial class Runtime
{
    /// <summary>Logs an exception that went no further: a call that came too late in one line, anything else whole.</summary>
    public void Report(Exception exception)
    {
        if (exception is CallTooLateException late)
            Log.Write(late.Message);
        else
            Log.Write(exception);
    }
}
