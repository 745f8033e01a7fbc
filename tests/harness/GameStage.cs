using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Platform;

namespace MorrowGate.Tests;

/// <summary>A stage with an application object on it: it knows about screens, pieces and the string table.</summary>
public abstract class GameStage : Stage
{
    // Longer than any slide or popup animation, shorter than a toast.
    private const float QuietSeconds = 0.3f;

    protected GameStage(int seed = 1, float pixelsPerUnit = 1, TimeZoneInfo? timeZone = null)
        : base(seed, pixelsPerUnit, timeZone) => Wire = new Wire();

    /// <summary>Every request passes through it.</summary>
    public Wire Wire { get; }

    /// <summary>The analytics events, the user reports and the addresses opened in the browser.</summary>
    public RecordingFacilities Outside { get; } = new();

    public Facilities Facilities { get; private set; } = null!;

    /// <summary>The application object. A reset replaces it.</summary>
    public GameManager Game
    {
        get
        {
            Runtime.MakeCurrent();
            return GameManager.Instance;
        }
    }

    /// <summary>The text of a key in the run's language.</summary>
    public string Text(string key, params object[] values)
    {
        Runtime.MakeCurrent();
        return values.Length == 0 ? TxtMgr.Get(key) : TxtMgr.Get(key, values);
    }

    /// <summary>Whether a label that is switched on has the text of a key.</summary>
    public bool Shows(string key, params object[] values) => Texts().Contains(Text(key, values));

    /// <summary>Waits for the text of a key: a toast, a popup, a loaded list.</summary>
    public void WaitForText(string key, params object[] values) =>
        WaitUntil(() => Shows(key, values), what: $"the text {key}");

    /// <summary>Clicks what has the text of a key, and lets the application settle.</summary>
    public void Tap(string key) => Tap(FindText(Text(key)));

    /// <summary>Clicks, and lets the application settle.</summary>
    public void Tap(Node node)
    {
        Click(node);
        Settle();
    }

    /// <summary>Presses the back key, and lets the application settle.</summary>
    public void Back()
    {
        Escape();
        Settle();
    }

    /// <summary>Switches to another window and back, and lets the application settle.</summary>
    public void LeaveAndReturn()
    {
        Runtime.SetFocus(false);
        Step();
        Runtime.SetFocus(true);
        Settle();
    }

    /// <summary>Plays until no transition, wait or request has been under way for a moment, or a popup waits for the user.</summary>
    public void Settle()
    {
        var quietSince = Runtime.Clock.Time;
        WaitUntil(IsSettled, what: "the application to settle");

        bool IsSettled()
        {
            if (!IsRunning || IsBusy && !Game.IsAnyPopupActive())
                quietSince = Runtime.Clock.Time;
            return Runtime.Clock.Time - quietSince >= QuietSeconds;
        }
    }

    /// <summary>Waits until a state is current and its transition is over.</summary>
    public T WaitForState<T>()
        where T : AbstractGameState
    {
        WaitUntil(() => IsRunning && Game is { CurrentState: T, IsChanging: false }, what: typeof(T).Name);
        return (T)Game.CurrentState!;
    }

    /// <summary>Goes straight to a screen, for a test that is not about the way there.</summary>
    public T Open<T>(AbstractGameStateParam? param = null)
        where T : AbstractGameState, new()
    {
        Game.Push<T>(param);
        return WaitForState<T>();
    }

    /// <summary>The frontmost page, popup or other component of a class that is showing.</summary>
    public T Page<T>()
        where T : Component =>
        All<T>().LastOrDefault()
        ?? throw new InvalidOperationException($"No {typeof(T).Name} is showing; the state is {Game.CurrentStateId}.");

    /// <summary>Every component of a class that is showing, in drawing order.</summary>
    public List<T> All<T>(Node? within = null)
        where T : Component => [.. (within ?? Runtime.Scene).GetInChildren<T>().Where(component => component.IsLive)];

    public bool IsShowing<T>()
        where T : Component => All<T>().Count > 0;

    public override void Dispose()
    {
        Wire.Mend();
        try
        {
            base.Dispose();
        }
        finally
        {
            Wire.Dispose();
        }
    }

    protected static bool IsRunning => GameManager.IsAlive;

    protected void Start(
        Device device,
        AppSettings settings,
        Func<GameManager>? shell,
        Func<Facilities, Facilities>? swap = null
    )
    {
        var desktop = Facilities.ForDesktop(device, settings.DownloadUrl + "push/", Log, Wire) with
        {
            Browser = Outside,
            Analytics = Outside,
            Reports = Outside,
        };
        Facilities = swap?.Invoke(desktop) ?? desktop;
        MorrowGateApp.Start(Runtime, Facilities, settings, shell);
    }

    private bool IsBusy => Game.IsChanging || Game.OnLoading || HttpConnector.Running.Outstanding > 0;
}
