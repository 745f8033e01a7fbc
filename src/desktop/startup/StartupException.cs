namespace MorrowGate.Desktop;

/// <summary>A reason why the program cannot start, worded as the one line that the user is shown.</summary>
/// <param name="cause">What went wrong, when it is another failure that this one words.</param>
/// <param name="folder">What keeps the program from its data folder, when that is the reason.</param>
/// <param name="settings">The setting that cannot be used, when that is the reason.</param>
internal sealed class StartupException(
    string message,
    int exitCode = 1,
    Exception? cause = null,
    FolderProblem? folder = null,
    SettingsProblem? settings = null
) : Exception(message.ReplaceLineEndings(" "), cause)
{
    public const int BadUsage = 2;

    public int ExitCode => exitCode;

    public FolderProblem? Folder => folder;

    public SettingsProblem? Settings => settings;

    /// <summary>The disk has no room for what the start must write.</summary>
    public static StartupException DiskFull(string folder, Exception cause) =>
        new(
            $"the disk that holds the data folder {folder} is full: free some space on it, or start with --data and "
                + $"a folder on another disk ({cause.GetBaseException().Message.TrimEnd('.')})",
            cause: cause,
            folder: FolderProblem.Full
        );
}
