/*
 * Start-up runs Load after Initialize has supplied the application object, where the parsed
 * configuration is stored. Load first reads the built-in names and texts, because the fallback
 * addresses come from those texts. It then repeats the configuration download until one parses,
 * and Apply derives the storage addresses from it. The properties read the stored configuration
 * afresh on each call and give null, false, zero or empty values until there is one.
 */
using System.Text.Json;

namespace MorrowGate;

/// <summary>Downloads the remote application configuration and answers questions about it; also keeps the asset name maps.</summary>
public sealed partial class AssetInfo : SingletonBase<AssetInfo>
{
    public const string PLATFORM = "android/v";
    public const int TIME_OUT_DOWNLOAD_INFO = 20;
    public const int TIME_OUT_DOWNLOAD_ASSET = 80;

    private IGameApplication? iApplication;

    public VersionNumber AppVersion => new(AppSettings.Current.Version);

    /// <summary>The version in the store.</summary>
    public VersionNumber Version => new(Gate?.aos_version);

    /// <summary>
    /// With store version 1.3 and app version 1.2 this is true only if the flag is set;
    /// IsValidVersion is false either way. Before a configuration arrives both are false, so
    /// neither is the negation of the other.
    /// </summary>
    public bool ForceUpdate => Gate is { force_update: true } && Version.IsNewerThan(AppVersion);
    public bool IsValidVersion => Gate is not null && !Version.IsNewerThan(AppVersion);
    public string AppStoreLink => Gate?.aos_link ?? "";
    public bool IsPM => Gate?.ispm ?? false;
    /// <summary>
    /// The text carries a line break as a backslash followed by n, which becomes a real one here.
    /// </summary>
    public string Period => Gate?.pm_period?.Replace("\\n", "\n") ?? "";
    public string Description => Gate?.pm_desc?.Replace("\\n", "\n") ?? "";
    public bool IsFPSShowing => Gate?.show_fps ?? false;
    public int EditorCode => Gate?.editor_code ?? 0;

    private AppConfig.VersionCheck? Gate => iApplication?.Config?.version_check;

    /// <summary>An address from the embedded strings, which may be relative to the download address.</summary>
    public static string DefaultAddress(string key) =>
        Uri.TryCreate(AppSettings.Current.DownloadUrl, UriKind.Absolute, out var storage)
        && Uri.TryCreate(storage, TxtMgr.Get(key), out var address)
            ? address.AbsoluteUri
            : TxtMgr.Get(key);

    /// <summary>
    /// Must precede Load, since Apply dereferences the field; an object that is not an
    /// IGameApplication throws here.
    /// </summary>
    public void Initialize(IGame iGame) => iApplication = (IGameApplication)iGame;

    /// <summary>Reads the built-in names and texts, then downloads the configuration and the bundles' names.</summary>
    public IEnumerator Load(IGameUI iUI)
    {
        LoadBuiltIn();
        yield return DownloadAppConfigAsync(iUI);
        // The address is built only now because Apply has just set DOWNLOAD_URL. Names already
        // held are kept until Unload clears them.
        if (dicAssetBundleList is null)
            yield return LoadAssetInfoAsync(iUI, $"{AssetManager.DOWNLOAD_URL}/{BundleListFile}");
    }

    /// <summary>Asks to try again until there is a readable configuration: no address can be formed without one.</summary>
    public IEnumerator DownloadAppConfigAsync(IGameUI iUI)
    {
        var settings = AppSettings.Current;
        // No slash is added after DownloadUrl, so the setting has to end with one.
        var url = $"{settings.DownloadUrl}tarnwick/config/android/config_v{settings.Version}.json";
        while (true)
        {
            var download = Download.Get(url, TIME_OUT_DOWNLOAD_INFO);
            yield return download;
            if (download.Error is not null)
                Debug.LogError($"VersionCheck Error: {download.Error}, Url = {url}");
            else if (ReadConfig(download.Text) is { } config)
            {
                Apply(config);
                yield break;
            }
            yield return RetryQuestion.Ask(iUI);
        }
    }

    /// <summary>
    /// Null sends the caller to the retry question, just as a failed download does.
    /// </summary>
    private static AppConfig? ReadConfig(string json)
    {
        try
        {
            return AppConfig.Parse(json);
        }
        catch (JsonException exception)
        {
            Debug.LogError("Exception in config file. -> " + exception);
            return null;
        }
    }

    private void Apply(AppConfig config)
    {
        iApplication!.Config = config;
        var storage = config.cdn_check;
        // Has to come before ASSET_URL is read below, which picks its address by this flag.
        if (config.server_info.server == AppConfig.ServerInfo.UseRealServer)
            storage.use_s3 = false;

        // PLATFORM ends in "v" so that the version can follow directly: version 1.2.0 with
        // asset_version 7 ends in "android/v1.2.0/7".
        AssetManager.ASSET_CDN_URL = $"{OrDefault(storage.ASSET_URL, "ASSET_CDN_URL")}/{PLATFORM}";
        AssetManager.DOWNLOAD_URL =
            $"{AssetManager.ASSET_CDN_URL}{AppSettings.Current.Version}/{config.version_check.asset_version}";
        Transaction.CDN_IMG_PATH = OrDefault(storage.cdn_img_url, "ASSET_CDN_IMG_URL");
        Transaction.CDN_MOV_PATH = OrDefault(storage.cdn_mov_url, "ASSET_CDN_MOV_URL");

        static string OrDefault(string? address, string key) => address.HasVaue() ? address : DefaultAddress(key);
    }
}
