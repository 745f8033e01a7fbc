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
    public static TimeSpan? TimeSince(string? serverTime) => Runtime.Current.Clock.GetUtcNow() - Moment(serverTime);

    /// <summary>
    /// A server time as the device's clock reads it, to be shown; null for a text that is no time. What is stored and
    /// sent keeps the server's own text.
    /// </summary>
    /// <param name="zone">The offset from UTC of a text that names none: the services' own unless given.</param>
    public static DateTime? DeviceTime(string? serverTime, TimeSpan? zone = null)
    {
        if (Moment(serverTime, zone) is not { } moment)
            return null;
        var offset = Runtime.Current.Clock.LocalTimeZone.GetUtcOffset(moment);
        return IsInCalendar(moment.UtcTicks + offset.Ticks) ? moment.ToOffset(offset).DateTime : null;
    }

    private static DateTimeOffset? Moment(string? serverTime, TimeSpan? zone = null)
    {
        if (
            !DateTime.TryParse(serverTime, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var time)
        )
            return null;
        var offset = time.Kind == DateTimeKind.Utc ? TimeSpan.Zero : zone ?? ServerUtcOffset;
        return IsInCalendar(time.Ticks - offset.Ticks) ? new DateTimeOffset(time.Ticks, offset) : null;
    }

    // A time at an end of the calendar, such as a last day written for "never", may have no date in another zone.
    private static bool IsInCalendar(long ticks) =>
        ticks >= DateTime.MinValue.Ticks && ticks <= DateTime.MaxValue.Ticks;
}
