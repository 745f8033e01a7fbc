using MorrowGate.Platform;

namespace MorrowGate.Tests;

/// <summary>
/// The application object with the shipped content loaded, but no start-up, no state and no services: the quick way
/// to try one piece or one state. For the whole application see <see cref="AppDriver"/>.
/// </summary>
public sealed class ShellStage : GameStage
{
    private readonly TempFolder folder = new();

    public ShellStage(
        string language = "en",
        Func<Device, Device>? device = null,
        float pixelsPerUnit = 1,
        TimeZoneInfo? timeZone = null
    )
        : base(pixelsPerUnit: pixelsPerUnit, timeZone: timeZone)
    {
        var plain = new Device
        {
            DataFolder = folder.Path,
            PicturesFolder = folder["pictures"],
            Language = language,
        };
        var settings = new AppSettings { DownloadUrl = "http://storage.invalid/", CipherKey = new('7', 32) };
        Start(device?.Invoke(plain) ?? plain, settings, () => new Shell());
        Step();
    }

    public new Shell Game => (Shell)base.Game;

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            folder.Dispose();
        }
    }

    public sealed class Shell : GameManager
    {
        /// <summary>Makes a test's own class the piece of the catalogue member that has its name.</summary>
        public void UseTemplate<T>()
            where T : UI.Base, new() =>
            dicPool[UIName[typeof(T).Name]] = new(typeof(T).Name, isBuiltIn: true, node => node.Add<T>());

        protected override void InitializeState()
        {
            TxtMgr.SetLanguage(GameState.StateInit.ChooseLanguage());
            AssetManager.Running.LoadShippedContent();
            DataManager.Running.LoadAllData();
            LoadToastMessage();
        }
    }
}
