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

    /// <summary>
    /// Makes the run's next frame show why the application cannot start, in the user's language, until the user
    /// closes it. Nothing of the application runs.
    /// </summary>
    /// <param name="reasonKey">The text of the reason, with <paramref name="values"/> filled in.</param>
    /// <param name="place">The file or folder that the reason is about, or empty.</param>
    public static void ShowCannotStart(
        Runtime runtime,
        Facilities facilities,
        string reasonKey,
        string place,
        params object[] values
    )
    {
        runtime.MakeCurrent();
        Facilities.Current = facilities;
        runtime.LoadScene(() =>
        {
            runtime.Persistent.Owner ??= Lifetime.Application;
            TxtMgr.SetLanguage(StateInit.ChooseLanguage());
            AssetInfo.Running.LoadBuiltIn();
            var canvas = new Node("Canvas", runtime.Scene) { Owner = Lifetime.Application }.Add<Canvas>();
            Piece<UI_Page_CannotStart>().Set(TxtMgr.Get(reasonKey, values), place).Node.SetParent(canvas.Node);
        });
    }
}
