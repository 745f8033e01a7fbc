namespace MorrowGate.Platform;

/// <summary>Everything that the application asks of the device and of outside services. A test swaps any of them with <c>with</c>.</summary>
public sealed record Facilities
{
    /// <summary>The facilities of the current run.</summary>
    public static Facilities Current
    {
        get =>
            Runtime.Current.Local<Slot>().Facilities
            ?? throw new InvalidOperationException("This run has no facilities.");
        set => Runtime.Current.Local<Slot>().Facilities = value;
    }

    public required Device Device { get; init; }
    public required IPreferences Preferences { get; init; }
    public required ISecretProtector Secrets { get; init; }

    /// <summary>Carries every request. It has no time-out of its own, and follows no redirect.</summary>
    public required HttpClient Http { get; init; }

    public required IGallery Gallery { get; init; }
    public required ISystemBrowser Browser { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IUserReports Reports { get; init; }
    public required IPushMessaging Push { get; init; }
    public required IObjectStorage ObjectStorage { get; init; }

    /// <summary>The two advertising networks; without them the application shows cards of its own.</summary>
    public (IAdNetwork First, IAdNetwork Second)? AdNetworks { get; init; }

    /// <summary>A provider's account on the device; a desktop has none.</summary>
    public IAccountSignIn? AccountSignIn { get; init; }

    /// <param name="pushUrl">The address of the push service, ending in "/".</param>
    /// <param name="network">Stands in for the real network, for a test that injects faults.</param>
    public static Facilities ForDesktop(Device device, string pushUrl, ILog log, HttpMessageHandler? network = null)
    {
        var http = new HttpClient(network ?? Network.NewHandler(), disposeHandler: false)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
        return new()
        {
            Device = device,
            Preferences = new JsonPreferences(InData("preferences.json"), log),
            Secrets = new DataProtectionSecrets(InData("keys")),
            Http = http,
            Gallery = new FolderGallery(device.PicturesFolder),
            Browser = new DesktopBrowser(log),
            Analytics = new FileAnalytics(InData("analytics.jsonl")),
            Reports = new FileUserReports(InData("reports")),
            Push = new PolledPushMessaging(http, pushUrl, InData("push-registration")),
            ObjectStorage = new FolderObjectStorage(InData("objects")),
        };

        string InData(string name) => Path.Combine(device.DataFolder, name);
    }

    private sealed class Slot
    {
        public Facilities? Facilities { get; set; }
    }
}
