using BundleTable = System.Collections.Generic.OrderedDictionary<string, MorrowGate.Engine.ContentHash>;

namespace MorrowGate;

// Which bundles there are, on the storage and in the shipped pack, and which of them must be downloaded.
public sealed partial class AssetManager
{
    public const string PackFolder = "ResourcesAssetBundle";

    private readonly BundleTable assetBundleInfo = [];
    private readonly BundleTable assetBundleInfo_assetPack = [];
    private readonly BundleTable assetBundleToDownload = [];
    private readonly HashSet<string> assetBundleFromCache = [];
    private string assetCdnUrl = "";
    private string downloadUrl = "";

    /// <summary>The asset storage, up to where the version goes. Only a running application has one.</summary>
    public static string ASSET_CDN_URL
    {
        get => Running.assetCdnUrl;
        set => Running.assetCdnUrl = value;
    }

    /// <summary>The folder of the current set of bundles. Only a running application has one.</summary>
    public static string DOWNLOAD_URL
    {
        get => Running.downloadUrl;
        set => Running.downloadUrl = value;
    }

    /// <summary>The shipped pack; null when there is none.</summary>
    public AssetPack? Request { get; private set; }

    private static string ManifestName => "v" + AppSettings.Current.Version;

    private static BundleCache Cache => new(Utilities.PathForDocumentsFile("bundles"));

    public IEnumerator LoadOrDownloadAssetPack()
    {
        var folder = Path.Combine(ContentFolder, PackFolder);
        Request = Directory.Exists(folder) ? new AssetPack(folder) : null;
        if (Request is null)
            Debug.LogErrorFormat("Couldn't load asset pack: {0}", "NotInstalled");
        yield return null;
    }

    /// <summary>Reads the storage's manifest, then the pack's. With neither no screen could be shown, so the user is asked.</summary>
    public IEnumerator LoadAssetBundleInfo(IGameUI iUI)
    {
        while (true)
        {
            yield return JobDownloadAssetBundleInfo($"{DOWNLOAD_URL}/{ManifestName}", iUI);
            LoadPackManifest();
            if (assetBundleInfo.Count + assetBundleInfo_assetPack.Count > 0)
                yield break;
            yield return RetryQuestion.Ask(iUI);
        }
    }

    /// <summary>Takes the manifest that lies loose among the shipped files as the pack's.</summary>
    public IEnumerator JobLoadAssetBundleInfo_StreamingAssets(IGameUI iUI)
    {
        while (!ReadManifest(new AssetPack(ContentFolder).Read(ManifestName), assetBundleInfo_assetPack))
        {
            Debug.LogError($"Error: unreadable manifest, filePath = {Path.Combine(ContentFolder, ManifestName)}");
            yield return RetryQuestion.Ask(iUI);
        }
    }

    /// <summary>Sorts the bundles by where they will come from, and reports how many bytes must be downloaded.</summary>
    public IEnumerator CheckDownloadableAssetBundlesSize_FullBuild(Action<long> onComplete)
    {
        assetBundleToDownload.Clear();
        assetBundleFromCache.Clear();
        foreach (var (name, hash) in assetBundleInfo)
        {
            if (Cache.Holds(hash))
                assetBundleFromCache.Add(name);
            else if (!IsInPack(name, hash))
                assetBundleToDownload.Add(name, hash);
        }
        yield return JobMeasure(assetBundleToDownload.Keys, onComplete);
    }

    /// <summary>The size of everything that the cache lacks, whether or not the pack has it.</summary>
    public IEnumerator CheckDownloadableAssetBundlesSize(Action<long> onComplete) =>
        JobMeasure(assetBundleInfo.Keys.Where(name => !Cache.Holds(assetBundleInfo[name])), onComplete);

    /// <summary>When the storage has no manifest, the pack's is the list of bundles.</summary>
    public void SetAssetBundleInfo_Internal()
    {
        if (assetBundleInfo.Count == 0)
            assetBundleInfo.AddRange(assetBundleInfo_assetPack);
    }

    public void UnloadAssetBundleInfo()
    {
        assetBundleInfo.Clear();
        assetBundleInfo_assetPack.Clear();
        assetBundleToDownload.Clear();
    }

    private IEnumerator JobDownloadAssetBundleInfo(string url, IGameUI iUI)
    {
        while (true)
        {
            var download = Download.Get(url, AssetInfo.TIME_OUT_DOWNLOAD_INFO);
            yield return download;
            if (download.Error is null && ReadManifest(download.Body, assetBundleInfo))
                yield break;
            Debug.LogError($"Error: {download.Error ?? "unreadable manifest"}, filePath = {url}");
            if (download.IsMissing)
                yield break;
            yield return RetryQuestion.Ask(iUI);
        }
    }

    private void LoadPackManifest()
    {
        if (Request is not null && !ReadManifest(Request.Read(ManifestName), assetBundleInfo_assetPack))
            Debug.LogError("Failed to load AssetBundle from request.");
    }

    private bool IsInPack(string name, ContentHash hash) =>
        assetBundleInfo_assetPack.TryGetValue(Path.GetFileNameWithoutExtension(name), out var packed) && packed == hash;

    private static IEnumerator JobMeasure(IEnumerable<string> names, Action<long> onComplete)
    {
        var heads = names.Select(name => Download.Head(AddressOf(name), AssetInfo.TIME_OUT_DOWNLOAD_INFO)).ToList();
        yield return Wait.Until(() => heads.TrueForAll(head => head.IsDone));
        onComplete(heads.Sum(head => head.Length));
    }

    private static string AddressOf(string bundle) => $"{DOWNLOAD_URL}/{bundle}";

    private static bool ReadManifest(byte[]? file, BundleTable table)
    {
        if (BundleManifest.Read(file ?? []) is not { } bundles)
            return false;
        foreach (var (name, hash) in bundles)
        {
            if (!table.TryAdd(name, hash))
                Debug.LogError($"There is a duplicated bundle in the list!!!!![{name}]");
        }
        return true;
    }
}
