namespace MorrowGate;

/// <summary>How long a drawing job is expected to take.</summary>
public static class WaitingTime
{
    private const long SecondsPerJob = 20;

    /// <param name="waiting_count">The jobs ahead of it in the service's queue.</param>
    public static TimeSpan Behind(int waiting_count) =>
        TimeSpan.FromSeconds(SecondsPerJob + SecondsPerJob * Math.Max(0, waiting_count));

    public static string Describe(TimeSpan time) =>
        time switch
        {
            { Days: > 0 } => $"{time.Days}일 {time.Hours}시간 {time.Minutes}분",
            { Hours: > 0 } => $"{time.Hours}시간 {time.Minutes}분",
            { Minutes: > 1 } => $"{time.Minutes}분",
            _ => "1분",
        };
}
