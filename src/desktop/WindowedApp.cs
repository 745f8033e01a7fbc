using MorrowGate.Platform;
using R3;

namespace MorrowGate.Desktop;

/// <summary>The usual run: the application in its window, with the local services beside it.</summary>
internal static class WindowedApp
{
    public static void Run(CommandLine commandLine)
    {
        var settings = ReadSettings(commandLine);
        using var dataFolder = TakeDataFolder(settings);
        try
        {
            RunIn(settings, commandLine);
        }
        catch (StartupException refusal) when (refusal.Folder == FolderProblem.Full)
        {
            dataFolder.LeaveAsFound();
            throw;
        }
    }

    private static void RunIn(Settings settings, CommandLine commandLine)
    {
        DesktopWindow.StartVideo();
        using var log = new LogFile(settings.Device.DataFolder);

        // The services, the fonts and the application get ready on other threads while the window opens.
        using var backend = new Backend(settings, log);
        _ = Task.Run(() => Fonts.Preload(settings.Device.Language));
        _ = Task.Run(MorrowGateApp.Preload);
        using var window = new DesktopWindow(settings.Window.Height);
        using var runtime = new Runtime(new RuntimeOptions(log)) { ScreenSize = window.ScreenSize };
        using var signals = new StopSignals(() => runtime.Post(runtime.Quit));
        SoftKeyboard.Current.SimulatedHeight = settings.Window.KeyboardHeight;

        var connection = runtime.Await(
            () => backend.Ready,
            ready => StartApplication(runtime, settings.Device, commandLine.Scene, ready, log)
        );
        using var hubWatch = runtime
            .Messages.Receive<GameState.StateChangedMessage>()
            .Where(message => message.state == GameState.EGameState.Main)
            .Take(1)
            .Subscribe(_ => log.Write("The hub is ready."));
        new FrameLoop(window, runtime).Run();
        if (connection.Error is { } failure)
            throw failure as StartupException ?? new StartupException(failure.Message, cause: failure);
    }

    // Settings that cannot be used are refused as a whole, and the window that says so makes do with the defaults.
    private static Settings ReadSettings(CommandLine commandLine)
    {
        try
        {
            return Settings.Read(commandLine);
        }
        catch (StartupException refusal) when (refusal.Settings is not null)
        {
            ShowRefusal(Settings.Defaults(commandLine), refusal);
            throw;
        }
    }

    // Without its data folder the program cannot run, but it can say why in a window of its own.
    private static DataFolderLock TakeDataFolder(Settings settings)
    {
        try
        {
            return new DataFolderLock(settings.Device.DataFolder);
        }
        catch (StartupException refusal)
        {
            ShowRefusal(settings, refusal);
            throw;
        }
    }

    /// <summary>Shows why the program cannot start until the user closes it, writing nothing into the data folder.</summary>
    private static void ShowRefusal(Settings settings, StartupException refusal)
    {
        try
        {
            DesktopWindow.StartVideo();
        }
        catch (StartupException)
        {
            // Without a display, the line on the terminal says it all.
            return;
        }
        var log = new TerminalLog();
        using var window = new DesktopWindow(settings.Window.Height);
        using var runtime = new Runtime(new RuntimeOptions(log)) { ScreenSize = window.ScreenSize };
        using var signals = new StopSignals(() => runtime.Post(runtime.Quit));
        CannotStart.Show(runtime, settings.Device, refusal, log);
        new FrameLoop(window, runtime).Run();
    }

    private static void StartApplication(
        Runtime runtime,
        Device device,
        Func<GameManager>? scene,
        Pending<AppSettings> connection,
        LogFile log
    )
    {
        if (connection is { Error: null, Value: { } app })
        {
            log.Started();
            MorrowGateApp.Start(
                runtime,
                Facilities.ForDesktop(device, app.DownloadUrl + "push/", runtime.Log),
                app,
                scene
            );
        }
        else
            CannotStart.Show(runtime, device, connection.Error!, log);
    }
}
