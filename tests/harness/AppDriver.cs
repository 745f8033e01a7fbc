using MorrowGate.GameState;

namespace MorrowGate.Tests;

/// <summary>
/// The whole application, headless, against real local services in a temporary folder. Nothing is drawn unless a
/// picture is asked for, and an exception in the application or in the services fails the test.
/// </summary>
public sealed partial class AppDriver : GameStage
{
    private readonly AppOptions options;
    private bool ownsInstallation;

    /// <summary>Prepares a run without playing a frame, so that faults can be set for its very first requests.</summary>
    public AppDriver(AppOptions? options = null)
        : base(options?.Seed ?? 1, options?.PixelsPerUnit ?? 1, options?.TimeZone)
    {
        this.options = options ??= new();
        ownsInstallation = options.Installation is null;
        Installation = options.Installation ?? new(options.Services);
        var device = Installation.Device(options.DeviceName) with { Language = options.Language };
        Start(options.Device?.Invoke(device) ?? device, Installation.Settings, options.Shell, options.Facilities);
        if (!options.ShowsTutorial)
            Utilities.WritePrefsInt(UI.UI_Popup_Tutorial.SeenPreference, 1);
    }

    public Installation Installation { get; }

    public IWorldUser User => Game.GetWorld<IWorldUser>();

    /// <summary>Plays the start-up through to the hub.</summary>
    public static AppDriver AtHome(AppOptions? options = null) => new AppDriver(options).WaitForHome();

    /// <summary>Arrives at the hub as a new guest, without going through the log-in screen.</summary>
    public static AppDriver SignedIn(AppOptions? options = null, string nickname = "tester") =>
        AtHome(options).SignIn(nickname);

    /// <summary>Registers a guest and signs them in, telling the open screens as the log-in screen would.</summary>
    public AppDriver SignIn(string nickname = "tester")
    {
        new BackendClient(Installation.Services.Address).Register(nickname);
        int? code = null;
        User.GuestLogin(nickname, result => code = result);
        WaitUntil(() => code == 0);
        Game.SendMessage(new CommonMessage(eMessageType.Login), includeCurrent: true);
        Settle();
        return this;
    }

    /// <summary>Talks to the backend directly as the signed-in user, to set a scene or to check what was stored.</summary>
    public BackendClient Backend() => new(Installation.Services.Address) { Token = User.Token };

    public AppDriver WaitForHome()
    {
        WaitUntil(() => IsRunning && Game is { CurrentStateId: EGameState.Main, IsChanging: false }, what: "the hub");
        Settle();
        return this;
    }

    /// <summary>Ends this run and prepares another on the same folders and services, which it takes over.</summary>
    public AppDriver QuitAndStartAgain()
    {
        var owned = ownsInstallation;
        ownsInstallation = false;
        Dispose();
        return new(options with { Installation = Installation }) { ownsInstallation = owned };
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (ownsInstallation)
                Installation.Dispose();
            ownsInstallation = false;
        }
        if (!ToleratesExceptions && Installation.ServiceErrors.TryDequeue(out var failure))
            throw new InvalidOperationException("The local services failed.", failure);
    }
}
