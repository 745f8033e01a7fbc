namespace MorrowGate.Desktop;

/// <summary>A reason why the program cannot start, worded as the one line that the user is shown.</summary>
internal sealed class StartupException(string message, int exitCode = 1) : Exception(message.ReplaceLineEndings(" "))
{
    public const int BadUsage = 2;

    public int ExitCode => exitCode;
}
