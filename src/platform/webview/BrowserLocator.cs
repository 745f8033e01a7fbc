namespace MorrowGate.Platform;

/// <summary>Finds a Chromium-family browser among the installed programs. None is ever downloaded.</summary>
public static class BrowserLocator
{
    private static readonly string[] Commands =
    [
        "chromium",
        "chromium-browser",
        "google-chrome",
        "google-chrome-stable",
        "microsoft-edge",
        "brave-browser",
    ];

    private static readonly string[] Installations =
    [
        "/Applications/Google Chrome.app/Contents/MacOS/Google Chrome",
        "/Applications/Chromium.app/Contents/MacOS/Chromium",
        "/Applications/Microsoft Edge.app/Contents/MacOS/Microsoft Edge",
        @"%ProgramFiles%\Google\Chrome\Application\chrome.exe",
        @"%LocalAppData%\Google\Chrome\Application\chrome.exe",
        @"%ProgramFiles(x86)%\Microsoft\Edge\Application\msedge.exe",
    ];

    /// <summary>The program's path, or null. A <paramref name="chosen"/> path is taken as it is or not at all.</summary>
    public static string? Find(string? chosen = null)
    {
        if (!string.IsNullOrEmpty(chosen))
            return File.Exists(chosen) ? chosen : null;
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        return Commands
            .SelectMany(command => folders.Select(folder => Path.Combine(folder, command)))
            .Concat(Installations.Select(Environment.ExpandEnvironmentVariables))
            .FirstOrDefault(path => Path.IsPathRooted(path) && File.Exists(path));
    }
}
