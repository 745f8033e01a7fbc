namespace MorrowGate;

/// <summary>The one scene that the application runs in: the canvas with its panels, the avatar stage and the capture canvas.</summary>
public sealed class MainScene
{
    /// <summary>The height that the avatar camera sees, in world units.</summary>
    public const float StageHeight = 12;

    /// <summary>The size of the capture canvas, in canvas units: the shape of a photo card.</summary>
    public static readonly Vector2 CaptureSize = new(900, 1200);

    private MainScene(Node host, Node root)
    {
        Canvas = new Node("Canvas", host).Add<Canvas>();
        ContentsPanel = Panel("Contents");
        PagePanel = Panel("Pages");
        PopupPanel = Panel("Popups");
        TopPanel = Panel("Top");
        Loading = new Node("Loading", Canvas).Add<LoadingOverlay>();
        Loading.Popups = PopupPanel;

        // Each camera's subject is a tree of its own, so that a change on the canvas does not make it render again.
        Settings = new Node("Stage", root).Add<MainSceneSettings>();
        CaptureCanvas = new Node("CaptureCanvas", root) { SizeDelta = CaptureSize };
        CaptureCamera = new Node("CaptureCamera", root).Add(
            new Camera { Subject = CaptureCanvas, HalfHeight = CaptureSize.Y / 2 }
        );
    }

    public Canvas Canvas { get; }
    public Node ContentsPanel { get; }
    public Node PagePanel { get; }
    public Node PopupPanel { get; }
    public Node TopPanel { get; }
    public LoadingOverlay Loading { get; }
    public MainSceneSettings Settings { get; }
    public Node CaptureCanvas { get; }
    public Camera CaptureCamera { get; }

    /// <summary>At the start of the next frame, replaces the scene by a new one with a new application object.</summary>
    public static void Load() => Runtime.Current.LoadScene(Build);

    /// <summary>Chooses the application object of this and every later main scene of the run.</summary>
    public static void Load(Func<GameManager> createManager)
    {
        Runtime.Current.Local<Shell>().Create = createManager;
        Load();
    }

    private static void Build()
    {
        var runtime = Runtime.Current;
        runtime.Scene.Name = "Scene_Main";
        // Above the canvas: any widget finds it among its parents, and it ends before the pieces that its states hold.
        // It claims nobody's work: what is begun on it belongs to whoever begins it, as with the managers that outlive
        // the scene, and the application names itself where the work is its own.
        var host = new Node(nameof(GameManager), runtime.Scene);
        var manager = runtime.Local<Shell>().Create();
        manager.Scene = new MainScene(host, runtime.Scene);
        host.Add(manager);
    }

    private Node Panel(string name)
    {
        var panel = new Node(name, Canvas);
        panel.Stretch();
        return panel;
    }

    private sealed class Shell
    {
        public Func<GameManager> Create { get; set; } = () => new GameManager();
    }
}
