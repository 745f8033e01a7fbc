using System.Text.Json;

namespace MorrowGate;

// The two maps that say where an asset lives: among the built-in resources, or in which bundle.
public sealed partial class AssetInfo
{
    public const string RESOURCES_LIST_NAME = "ResourcesList";
    public const string ASSET_BUNDLE_LIST_NAME = "AssetBundleList";
    public const string VERSION_EXTENSION = ".txt";

    private const string BundleListFile = ASSET_BUNDLE_LIST_NAME + VERSION_EXTENSION;

    private Dictionary<string, string>? dicResourceList;
    private Dictionary<string, string>? dicAssetBundleList;

    /// <param name="resName">The path among the built-in resources, which come first, or the name of the bundle.</param>
    public bool TryGetValue(string assetName, out string resName, out bool fromBundle)
    {
        var path = dicResourceList?.GetValueOrDefault(assetName);
        var bundle = path is null ? dicAssetBundleList?.GetValueOrDefault(assetName) : null;
        (resName, fromBundle) = (path ?? bundle ?? "", bundle is not null);
        return (path ?? bundle) is not null;
    }

    public bool IsExist(string resourceName) => TryGetValue(resourceName, out _, out _);

    /// <summary>Reads the built-in names and the embedded texts, unless they are there already.</summary>
    public void LoadBuiltIn()
    {
        if (dicResourceList is not null)
            return;
        if (AssetManager.Running.LoadResource<TextAsset>(RESOURCES_LIST_NAME) is { } list)
            dicResourceList = ReadNames(list.Bytes);
        else
            Debug.LogError("ResourceList 파일이 없습니다. ResourceList을 생성해주세요.");
        TxtMgr.LoadEmbedded(TxtMgr.CurrentLanguage);
    }

    /// <summary>Downloads the bundles' names. When the storage has no sound list, the pack's is read later.</summary>
    public IEnumerator LoadAssetInfoAsync(IGameUI iUI, string url)
    {
        while (true)
        {
            var download = Download.Get(url, TIME_OUT_DOWNLOAD_INFO);
            yield return download;
            if (download.Error is null)
                dicAssetBundleList = ReadNames(download.Body);
            if (download.Error is null || download.IsMissing)
                yield break;
            yield return RetryQuestion.Ask(iUI);
        }
    }

    public IEnumerator LoadAssetInfo_Internal(AssetPack? request)
    {
        if (dicAssetBundleList is null && request?.Read(BundleListFile) is { } list)
            dicAssetBundleList = ReadNames(list);
        yield return null;
    }

    public void Unload() => (dicResourceList, dicAssetBundleList) = (null, null);

    private static Dictionary<string, string>? ReadNames(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(json);
        }
        catch (JsonException damage)
        {
            Debug.LogError("A list of asset names is damaged: " + damage.Message);
            return null;
        }
    }
}
