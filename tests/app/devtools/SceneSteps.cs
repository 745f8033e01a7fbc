/*
 * Opens a named developer scene in a fresh AppDriver, letting a caller prepare the app before half
 * a second passes, and searches the app's log for a text.
 */
namespace MorrowGate.Tests.DevTools;

/// <summary>Starts the developer scenes as the command line does.</summary>
internal static class SceneSteps
{
    public static AppDriver Start(string scene, AppOptions? options = null, Action<AppDriver>? prepare = null)
    {
        var app = new AppDriver((options ?? new()) with { Shell = DeveloperScenes.ByName[scene] });
        prepare?.Invoke(app);
        app.Pass(0.5f);
        return app;
    }

    public static bool HasLogged(this AppDriver app, string text) => app.Log.Lines.Any(line => line.Contains(text));
}
