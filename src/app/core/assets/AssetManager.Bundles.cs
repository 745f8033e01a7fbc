namespace MorrowGate;

// Loading and unloading the bundles. None is used, or cached, unless it matches the hash in its manifest.
public sealed partial class AssetManager
{
    private readonly Dictionary<string, Bundle> assetBundles = [];

    public ulong DownloadedBytes { get; private set; }

    /// <param name="onUpdate">Gets the number of all bundles and of those done.</param>
    public IEnumerator DownloadAssetBundles_FullBuild(IGameUI iUI, Action<int, int>? onUpdate) =>
        JobLoadEach(assetBundleToDownload.Keys, name => LoadAssetBundle(iUI, name), onUpdate);

    /// <summary>Loads every bundle that is not loaded yet, from the cache or the pack.</summary>
    public IEnumerator LoadAllAssetBundles(IGameUI iUI, Action<int, int>? onUpdate) =>
        JobLoadEach(
            assetBundleInfo.Keys,
            name =>
                assetBundleFromCache.Contains(name)
                    ? LoadAssetBundle(iUI, name)
                    : JobLoadAssetBundle_AssetPack(iUI, name),
            onUpdate
        );

    /// <summary>Loads one bundle from the cache, or else from the storage.</summary>
    public IEnumerator LoadAssetBundle(IGameUI iUI, string assetBundleName)
    {
        if (assetBundleInfo.TryGetValue(assetBundleName, out var hash))
            yield return JobLoadAssetBundle(iUI, assetBundleName, AddressOf(assetBundleName), hash);
        else
            Debug.LogError("cannot find bundle info!!!!! - " + assetBundleName);
    }

    /// <summary>
    /// Loads the names, bundles and texts that were shipped with the program, at once and without the network: all
    /// that a run needs which skips the start-up.
    /// </summary>
    public void LoadShippedContent()
    {
        var info = AssetInfo.Running;
        info.LoadBuiltIn();
        StartRoutine(LoadOrDownloadAssetPack(), Lifetime.Application);
        StartRoutine(info.LoadAssetInfo_Internal(Request), Lifetime.Application);
        LoadPackManifest();
        foreach (var (name, hash) in assetBundleInfo_assetPack)
            Keep(name, Open(Request?.Read(name), hash));
        TxtMgr.Load(TxtMgr.CurrentLanguage);
    }

    public void UnloadAssetBundle(string name, bool unloadAllLoadedObjects)
    {
        if (assetBundles.Remove(name, out var bundle))
            bundle.Unload(unloadAllLoadedObjects);
    }

    public void UnloadAllAssetBundles(bool unloadAllLoadedObjects)
    {
        foreach (var name in assetBundles.Keys.ToArray())
            UnloadAssetBundle(name, unloadAllLoadedObjects);
    }

    private IEnumerator JobLoadEach(
        IEnumerable<string> names,
        Func<string, IEnumerator> load,
        Action<int, int>? onUpdate
    )
    {
        DownloadedBytes = 0;
        var done = 0;
        foreach (var name in names.Where(name => !assetBundles.ContainsKey(name)).ToList())
        {
            yield return load(name);
            onUpdate?.Invoke(assetBundleInfo.Count, ++done);
        }
    }

    private IEnumerator JobLoadAssetBundle(IGameUI iUI, string name, string url, ContentHash hash)
    {
        var cache = Cache;
        var cached = Runtime.Compute(() => Open(cache.Read(hash), hash));
        yield return cached;
        if (Keep(name, cached.Value))
            yield break;

        while (true)
        {
            var download = Download.Get(url, AssetInfo.TIME_OUT_DOWNLOAD_ASSET);
            yield return download;
            if (Keep(name, Open(download.Body, hash)))
            {
                DownloadedBytes += (ulong)download.Body.Length;
                yield return Runtime.Compute(() => cache.Store(download.Body));
                yield break;
            }
            Debug.LogError($"Error: {download.Error ?? "it does not match its hash"}, filePath = {url}");
            yield return RetryQuestion.Ask(iUI);
        }
    }

    private IEnumerator JobLoadAssetBundle_AssetPack(IGameUI iUI, string name)
    {
        // Opening one takes far less than the frame that would be spent waiting for another thread.
        if (Keep(name, Open(Request?.Read(Path.GetFileNameWithoutExtension(name)), assetBundleInfo[name])))
            yield break;
        Debug.LogError($"The shipped bundle {name} is damaged; it is downloaded instead.");
        yield return LoadAssetBundle(iUI, name);
    }

    private bool Keep(string name, Bundle? bundle)
    {
        if (bundle is not null)
            assetBundles[name] = bundle;
        return bundle is not null;
    }

    private static Bundle? Open(byte[]? file, ContentHash hash) =>
        file is not null && ContentHash.Of(file) == hash ? Bundle.Open(file) : null;
}
