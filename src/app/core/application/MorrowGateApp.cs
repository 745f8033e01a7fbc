namespace MorrowGate;

/// <summary>The way into the application, for the desktop program, the tests and the benchmarks alike.</summary>
public static class MorrowGateApp
{
    /// <summary>Pays on any thread, ahead of the start-up, for the first use of what its first request needs.</summary>
    public static void Preload()
    {
        AppConfig.Parse("""{ "version_check": {} }""");
        Network.NewHandler().Dispose();
    }

    /// <summary>Makes the run's next frame load the main scene, from which the start-up follows.</summary>
    /// <param name="shell">Makes another application object than the normal one, such as a developer shell.</param>
    public static void Start(
        Runtime runtime,
        Facilities facilities,
        AppSettings settings,
        Func<GameManager>? shell = null
    )
    {
        runtime.MakeCurrent();
        Facilities.Current = facilities;
        AppSettings.Current = settings;
        MainScene.Load(shell ?? (() => new GameManager()));
    }
}
