/*
 * Keeps game time as a sum of frame lengths and runs timers against it. Advance moves the time,
 * and FireTimers then compares each timer's due time with it, so a timer fires at most once per
 * call. Each timer remembers who acted when it was made, and is disposed of instead of fired once
 * that owner has ended.
 */
namespace MorrowGate.Engine;

/// <summary>The time of a run. It moves only with the frames, and its timers fire on the main thread.</summary>
public sealed class Clock : TimeProvider
{
    private readonly Runtime runtime;
    private readonly RuntimeOptions options;
    private readonly List<FrameTimer> timers = [];

    internal Clock(Runtime runtime, RuntimeOptions options)
    {
        this.runtime = runtime;
        this.options = options;
    }

    /// <summary>Seconds since the run began.</summary>
    public double Time { get; private set; }

    /// <summary>The length of the current frame in seconds.</summary>
    public float DeltaTime { get; private set; }

    public long Frame { get; private set; }

    public DateTime Now => GetLocalNow().DateTime;
    public DateTime UtcNow => GetUtcNow().UtcDateTime;

    public override TimeZoneInfo LocalTimeZone => options.TimeZone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Time * TimeSpan.TicksPerSecond);

    /// <summary>
    /// Headless time follows the frames from the start time; otherwise this is the system clock,
    /// which also moves within a frame.
    /// </summary>
    public override DateTimeOffset GetUtcNow() =>
        options.Headless ? options.StartTime.AddSeconds(Time).ToUniversalTime() : System.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(this, () => callback(state), runtime.Acting);
        timer.Change(dueTime, period);
        lock (timers)
            timers.Add(timer);
        return timer;
    }

    internal void Advance(float seconds)
    {
        DeltaTime = seconds;
        Time += seconds;
        Frame++;
    }

    internal void FireTimers()
    {
        FrameTimer[] running;
        lock (timers)
        {
            timers.RemoveAll(static timer => timer.IsDisposed);
            // Handlers run on a copy, outside the lock, so they may create timers; those are first
            // checked on the next call.
            running = timers.Count == 0 ? [] : [.. timers];
        }
        foreach (var timer in running)
        {
            // A timer ends with the work that made it.
            if (timer.Owner is { HasEnded: true })
                timer.Dispose();
            else
                runtime.GuardFor(timer.Owner, timer, static timer => timer.FireIfDue());
        }
    }

    /// <param name="owner">Whom the timer fires for, and with whom it ends: whoever acted when it was made.</param>
    private sealed class FrameTimer(Clock clock, Action fire, WorkOwner? owner) : ITimer
    {
        public WorkOwner? Owner => owner;

        private double due;
        private TimeSpan period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, means not until changed
            // again.
            due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : clock.Time + dueTime.TotalSeconds;
            this.period = period;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || clock.Time < due)
                return;
            // Set before firing, so that a Change made by the handler stands. Missed periods are
            // not made up: due at 1.0 with period 0.1 but fired at 1.35, it is next due at 1.35,
            // not 1.1. Without a positive period it fires once.
            due = period > TimeSpan.Zero ? Math.Max(due + period.TotalSeconds, clock.Time) : double.PositiveInfinity;
            fire();
        }

        /// <summary>
        /// Only marks the timer; the next FireTimers removes it from the list.
        /// </summary>
        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
