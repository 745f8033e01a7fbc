using System.Globalization;

namespace MorrowGate;

// Server times in words.
public static partial class Utilities
{
    private static readonly TimeSpan ServerUtcOffset = TimeSpan.FromHours(9);

    /// <summary>How long ago a server time was, such as "3 days ago"; empty for a text that is no time.</summary>
    public static string GetPrevTimeFormat(string? prevDateTime)
    {
        if (TimeSince(prevDateTime) is not { } span)
            return "";
        return span switch
        {
            { Days: >= 365 } => TxtMgr.Get("Time_Format_0", span.Days / 365),
            { Days: >= 30 } => TxtMgr.Get("Time_Format_1", span.Days / 30),
            { Days: >= 7 } => TxtMgr.Get("Time_Format_2", span.Days / 7),
            { Days: > 0 } => TxtMgr.Get("Time_Format_3", span.Days),
            { Hours: > 0 } => TxtMgr.Get("Time_Format_4", span.Hours),
            { Minutes: >= 5 } => TxtMgr.Get("Time_Format_5", span.Minutes),
            _ => TxtMgr.Get("Time_Format_6"),
        };
    }

    /// <summary>The time that has passed since a server time, negative for one to come; null for a text that is no time.</summary>
    public static TimeSpan? TimeSince(string? serverTime) =>
        DateTime.TryParse(serverTime, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time)
            ? Runtime.Current.Clock.UtcNow + (time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : ServerUtcOffset) - time
            : null;
}
