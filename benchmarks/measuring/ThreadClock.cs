using System.Runtime.InteropServices;

namespace MorrowGate.Benchmarks;

/// <summary>
/// The processor time that the calling thread has used. On a machine that others build and test on, a frame's time by
/// the clock includes the moments that the thread waited for a core; this time does not.
/// </summary>
internal static class ThreadClock
{
    private const int ThisThread = 3;

    public static bool IsAvailable => OperatingSystem.IsLinux();

    public static double Milliseconds
    {
        get
        {
            ClockGetTime(ThisThread, out var time);
            return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
        }
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
