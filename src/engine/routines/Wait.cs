namespace MorrowGate.Engine;

/// <summary>
/// Something a routine yields to pause until it is done. A routine may also yield null (one frame), another iterator
/// (run it to its end), a running <see cref="Routine"/> or a <see cref="Task"/>.
/// </summary>
public abstract class Wait
{
    /// <summary>Resumes later in the same frame, after layout.</summary>
    public static readonly Wait EndOfFrame = new Condition(() => false);

    public abstract bool IsDone { get; }

    /// <summary>True when what was waited for will never come: the routine that waits for it ends there.</summary>
    public virtual bool IsAbandoned => false;

    /// <summary>Does not pause at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Pauses for at least one frame.</summary>
    public static Wait Seconds(float seconds)
    {
        // Sums of frame lengths fall a hair short of round numbers.
        const double slack = 1e-5;
        var clock = Runtime.Current.Clock;
        var (frame, end) = (clock.Frame, clock.Time + seconds - slack);
        return new Condition(() => clock.Frame > frame && clock.Time >= end);
    }

    private sealed class Condition(Func<bool> holds) : Wait
    {
        public override bool IsDone => holds();
    }
}
