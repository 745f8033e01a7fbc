namespace MorrowGate.Desktop;

/// <summary>A reason why the program cannot start, worded as the one line that the user is shown.</summary>
/// <param name="cause">What went wrong, when it is another failure that this one words.</param>
internal sealed class StartupException(string message, int exitCode = 1, Exception? cause = null)
    : Exception(message.ReplaceLineEndings(" "), cause)
{
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
