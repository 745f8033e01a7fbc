using System.Globalization;

namespace MorrowGate;

/// <summary>The application's log. There is one level, and every line starts with the local time.</summary>
public static class Debug
{
    public static void LogError(object? message) => Runtime.Current.Log.Write(getTime() + message);

    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(format, args));

    public static void LogException(Exception exception) => Runtime.Current.Log.Write(exception);

    /// <summary>Marks an assumption for the reader; it is never checked.</summary>
    public static void Assert(bool condition) { }

    public static string getTime() =>
        Runtime.Current.Clock.Now.ToString("HH:mm:ss.fff, ", CultureInfo.InvariantCulture);
}
