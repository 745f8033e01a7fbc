/*
 * Replaces R3's default frame and time providers with adapters that look up the current runtime on
 * each call and pass the call on. A later run is therefore picked up without installing again.
 */
namespace MorrowGate.Engine;

/// <summary>R3's defaults are process-wide, so they are pointed once at whichever run is current.</summary>
internal static class AmbientStreams
{
    public static void Install()
    {
        ObservableSystem.DefaultFrameProvider = new Frames();
        ObservableSystem.DefaultTimeProvider = new Time();
        // With no current run, the exception is dropped.
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => Runtime.CurrentOrNull?.Report(exception));
    }

    private sealed class Frames : FrameProvider
    {
        public override long GetFrameCount() => Runtime.Current.Clock.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => Runtime.Current.Frames.Register(callback);
    }

    private sealed class Time : TimeProvider
    {
        /// <summary>
        /// Must equal the frequency of Clock, whose timestamps are passed through below.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Runtime.Current.Clock.GetTimestamp();

        public override DateTimeOffset GetUtcNow() => Runtime.Current.Clock.GetUtcNow();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
            Runtime.Current.Clock.CreateTimer(callback, state, dueTime, period);
    }
}
