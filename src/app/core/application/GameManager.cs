namespace MorrowGate;

/// <summary>
/// The application object, one to a main scene. Everything else reaches it through its six interfaces; each duty
/// behind them has a file of its own.
/// </summary>
public partial class GameManager : Component, IGame, IGameWorld
{
    private const int FramesPerSecond = 120;

    private World? world;

    public static GameManager Instance =>
        Runtime.Current.Local<Slot>().instance
        ?? throw new InvalidOperationException("The main scene has not been loaded.");

    /// <summary>False before the main scene is loaded and in the middle of a reset.</summary>
    public static bool IsAlive => Runtime.Current.Local<Slot>().instance is { IsDestroyed: false };

    /// <summary>The scene that this object runs, set before it is created.</summary>
    public MainScene Scene { get; internal set; } = null!;

    public AppConfig? Config { get; set; }

    public World? CurrentWorld => world;

    public Component SurrogateMono => this;
    public Camera MainCamera => Scene.Settings.avatarCamera;
    public bool IsInternalMarket => TxtMgr.CurrentLanguage == TxtMgr.eLanguageCode.ko;

    public T GetWorld<T>()
        where T : class => (world as T)!;

    public void SetWorld(World world) => this.world = world;

    private Action? eachFrame;

    // The application object's own hooks are the application's work: its node claims no one's, so they say so.
    protected override void OnCreate() => Lifetime.Application.Run(Create);

    protected override void OnStart() => Lifetime.Application.Run(Start);

    protected override void OnFrame() => Lifetime.Application.Run(eachFrame ??= EachFrame);

    private void Create()
    {
        Runtime.Local<Slot>().instance = this;
        MainCamera.Enabled = false;
        Runtime.TargetFrameRate = FramesPerSecond;
        MeasureNavigationBar();
        ApplyBottomOffset(Utilities.LoadPrefsInt(NavigationBarPreference) != 0);
        SetCanvasAspectRatio();
        AssetManager.DOWNLOAD_URL = AssetManager.ASSET_CDN_URL + AppSettings.Current.Version;
        InflowRoute = Utilities.LoadPrefs(InflowPreference) ?? "none";
        PreferencesNotice.Watch(Facilities.Current.Preferences);
        PushAnalyticsAgent.Initialize(OnDynamicLink);
        world ??= new World(this);
        InitializeUserReport();
    }

    private void Start()
    {
        InitializeUI();
        InitializeState();
    }

    private void EachFrame()
    {
        Update_UGS();
        Scene.Loading.Refresh();
    }

    protected override void OnFocus(bool focus) => CurrentState?.Lifetime.Run(() => CurrentState.OnFocus(focus));

    protected override void OnDestroy()
    {
        // Paused states may have subscribed to what outlives the scene. At the end of the run nothing does.
        if (!Runtime.IsEnding)
        {
            foreach (var state in GetAllStates())
                Runtime.Guard(state.Dispose);
        }
        CurrentState = null;
        DestroyAllUIs();
    }

    private sealed class Slot
    {
        public GameManager? instance;
    }
}
