namespace MorrowGate.Engine;

/// <summary>
/// One run of a program: its scene, time, input and randomness. The host calls <see cref="Step"/> once a frame and
/// <see cref="Draw"/> when <see cref="NeedsRedraw"/>. Several runs can live side by side in one process.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly Dictionary<Type, object> locals = [];
    private Action? nextScene;

    static Runtime()
    {
        PixelMemory.LimitWhatIsKept();
        SKGraphics.Init();
        AmbientStreams.Install();
    }

    public Runtime(RuntimeOptions options)
    {
        MakeCurrent();
        Log = options.Log;
        Random = new Random(options.Seed);
        Clock = new Clock(this, options);
        WaitsForBackground = options.Headless;
        RequiresOwners = options.RequiresOwners;
        TakeTheFrames();
        mainThread = new MainThreadContext(this);
        Components = new LiveComponents(this);
        Frames = new FrameStreams(this);
        Input = new Input(this);
        Scene = Node.NewRoot("Scene");
        Persistent = Node.NewRoot("Persistent");
    }

    /// <summary>The run that the calling code belongs to; it follows the code into tasks that it starts.</summary>
    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No run is in progress.");

    public static Runtime? CurrentOrNull => Ambient.Value;

    public ILog Log { get; }
    public Random Random { get; }
    public Clock Clock { get; }
    public Input Input { get; }
    public MessageBroker Messages { get; } = new();

    /// <summary>The parent of everything that ends with the next scene load. A node lives only while it is under a root.</summary>
    public Node Scene { get; }

    /// <summary>The parent of everything that survives a scene load.</summary>
    public Node Persistent { get; }

    /// <summary>The language that texts are set in: "ko", "en" or "ja".</summary>
    public string Language { get; set; } = "en";

    /// <summary>The most frames a second that the host should play.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set by <see cref="Quit"/>; the host then ends the run.</summary>
    public bool QuitRequested { get; private set; }

    public bool IsEnding { get; private set; }

    /// <inheritdoc cref="RuntimeOptions.RequiresOwners"/>
    public bool RequiresOwners { get; }

    /// <summary>True while a frame is played: what runs then is the program's own work, not its host's.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>The routine whose step is being played, if any.</summary>
    public Routine? RunningRoutine { get; internal set; }

    internal LiveComponents Components { get; }
    internal FrameStreams Frames { get; }
    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Makes this the <see cref="Current"/> run of the calling code.</summary>
    public void MakeCurrent()
    {
        if (Ambient.Value != this)
            Ambient.Value = this;
    }

    /// <summary>This run's one instance of a class: the home of whatever would otherwise be static.</summary>
    public T Local<T>()
        where T : class, new()
    {
        lock (locals)
        {
            if (!locals.TryGetValue(typeof(T), out var local))
                locals[typeof(T)] = local = new T();
            return (T)local;
        }
    }

    /// <summary>At the start of the next frame, destroys the scene and lets <paramref name="build"/> fill it anew.</summary>
    public void LoadScene(Action build) => nextScene = build;

    public void Quit() => QuitRequested = true;

    public void SetFocus(bool focus) =>
        Post(() =>
        {
            if (HasFocus == focus)
                return;
            HasFocus = focus;
            Input.OnFocusChanged(focus);
            Components.AnnounceFocus(focus);
        });

    /// <summary>Plays one frame.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread);
        TakeTheFrames();
        IsStepping = true;
        try
        {
            Clock.Advance(seconds);
            SwapScene();
            DeliverBackgroundWork();
            Input.Dispatch();
            Components.RunFrame();
            Clock.FireTimers();
            Routines.Resume(Clock.Frame);
            Frames.Run();
            Components.RunLateFrame();
            LayOut();
            Routines.ResumeAtEndOfFrame();
            LayOut();
            TidyOnceAtRest();
        }
        finally
        {
            IsStepping = false;
            SynchronizationContext.SetSynchronizationContext(outer);
        }
    }

    /// <summary>Runs a handler; an exception in it is logged and goes no further.</summary>
    public void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Guard(Action handler) => Guard(handler, static call => call());

    public void Dispose()
    {
        if (IsEnding)
            return;
        MakeCurrent();
        IsEnding = true;
        Components.AnnounceQuit();
        Scene.DestroyChildren();
        Persistent.DestroyChildren();
        foreach (var local in locals.Values.OfType<IDisposable>().ToArray())
            Guard(local.Dispose);
        painter?.Dispose();
        Rasters.Dispose();
    }

    private void SwapScene()
    {
        if (nextScene is not { } build)
            return;
        nextScene = null;
        Scene.DestroyChildren();
        Guard(build);
    }

    private void LayOut()
    {
        Guard(Scene, static root => root.SettleLayout());
        Guard(Persistent, static root => root.SettleLayout());
    }
}
