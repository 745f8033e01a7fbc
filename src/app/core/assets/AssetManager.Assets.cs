namespace MorrowGate;

/// <summary>
/// The one way to an asset, by its name: a template, a sprite, a text asset or a settings record. It also gets the
/// bundles that hold them, each from the cache, the shipped pack or the storage.
/// </summary>
public sealed partial class AssetManager : SingletonBase<AssetManager>
{
    private const string BuiltInFile = "resources.bundle";
    private const string DefaultBundle = "images";

    private Bundle? builtIn;

    /// <summary>Where the files shipped with the program are.</summary>
    public static string ContentFolder => Facilities.Current.Device.ContentFolder;

    /// <summary>The asset of a name, which the caller must not dispose; null and a log line when there is none.</summary>
    public T? LoadAsset<T>(string assetName)
        where T : class => Load<T>(assetName, bundleOfUnnamed: "");

    /// <summary>A new copy of a template under a parent: its root node, or one of the root's components.</summary>
    public T? LoadAsset<T>(string assetName, Node? parent)
        where T : class
    {
        if (LoadAsset<Template>(assetName)?.Instantiate(parent) is not { } copy)
            return null;
        if ((copy as T ?? copy.Get<T>()) is { } wanted)
            return wanted;
        Debug.LogError("obj is null!!!!! - " + assetName);
        copy.Destroy();
        return null;
    }

    /// <summary>With <paramref name="instantiate"/>, a new copy of a template that stands nowhere yet.</summary>
    /// <param name="position">In place of the template's own, as is <paramref name="rotation"/>.</param>
    public T? LoadAsset<T>(string assetName, bool instantiate, Vector2? position = null, float? rotation = null)
        where T : class
    {
        if (!instantiate)
            return LoadAsset<T>(assetName);

        var made = LoadAsset<T>(assetName, parent: null);
        if ((made as Node ?? (made as Component)?.Node) is { } copy)
            (copy.LocalPosition, copy.Rotation) = (position ?? copy.LocalPosition, rotation ?? copy.Rotation);
        return made;
    }

    /// <summary>Calls <paramref name="complete"/> once, on a later frame, with the asset or null.</summary>
    public void LoadAssetAsync<T>(string assetName, Action<T?> complete, bool instantiate = false)
        where T : class => StartRoutine(LoadAssetAsyncImpl(assetName, complete, instantiate));

    public IEnumerator LoadAssetAsyncImpl<T>(string assetName, Action<T?> complete, bool instantiate = false)
        where T : class
    {
        yield return null;
        complete(instantiate ? LoadAsset<T>(assetName, parent: null) : Load<T>(assetName, DefaultBundle));
    }

    /// <summary>An asset of one particular bundle, whatever the name maps say. A missing one is not logged.</summary>
    public T? LoadFromBundle<T>(string bundleName, string assetName)
        where T : class => assetBundles.TryGetValue(bundleName, out var bundle) ? Take<T>(bundle, assetName) : null;

    /// <summary>A built-in asset by its path, of which only the last part counts. A missing one is not logged.</summary>
    public T? LoadResource<T>(string path)
        where T : class
    {
        builtIn ??= Bundle.Open(new AssetPack(ContentFolder).Read(BuiltInFile) ?? []);
        return builtIn is null ? null : Take<T>(builtIn, Path.GetFileName(path));
    }

    /// <summary>Whether an asset lives in a bundle; <paramref name="resName"/> is that bundle, or else its built-in path.</summary>
    public bool GetAssetBundleName(string assetName, out string resName)
    {
        AssetInfo.Running.TryGetValue(assetName, out resName, out var fromBundle);
        return fromBundle;
    }

    /// <summary>Whether the name belongs to a bundle that is loaded.</summary>
    public bool IsExistAsset(string assetName) =>
        GetAssetBundleName(assetName, out var bundle) && assetBundles.ContainsKey(bundle);

    /// <summary>Unloads the bundle that holds an asset, leaving what was taken from it usable. Built-in assets stay.</summary>
    public void UnloadAsset(string assetName)
    {
        if (GetAssetBundleName(assetName, out var bundle))
            UnloadAssetBundle(bundle, unloadAllLoadedObjects: false);
    }

    /// <summary>The folders under a path, level by level when all are asked for.</summary>
    public static List<string> GetDirectories(
        string path,
        string searchPattern = "*",
        SearchOption searchOption = SearchOption.TopDirectoryOnly
    )
    {
        try
        {
            List<string> folders = [.. Directory.GetDirectories(path, searchPattern)];
            for (var index = 0; searchOption == SearchOption.AllDirectories && index < folders.Count; index++)
                folders.AddRange(GetDirectories(folders[index], searchPattern));
            return folders;
        }
        catch (UnauthorizedAccessException denial)
        {
            Debug.LogError("UnauthorizedAccessException: " + denial.Message);
            return [];
        }
    }

    protected override void OnDestroy()
    {
        UnloadAllAssetBundles(unloadAllLoadedObjects: true);
        builtIn?.Unload(freeAssets: true);
    }

    private T? Load<T>(string assetName, string bundleOfUnnamed)
        where T : class
    {
        var asset = typeof(T) == typeof(Template) ? FindTemplate(assetName) as T : Find<T>(assetName, bundleOfUnnamed);
        if (asset is null)
            Debug.LogError("loadedObj is null!!!!! - " + assetName);
        return asset;
    }

    // A template is code, so no bundle holds it; but one that is not built in needs the bundles' pictures and texts.
    private Template? FindTemplate(string name) =>
        Templates.ByName.GetValueOrDefault(name) is { } template && (template.IsBuiltIn || assetBundles.Count > 0)
            ? template
            : null;

    private T? Find<T>(string assetName, string bundleOfUnnamed)
        where T : class
    {
        var fromBundle = GetAssetBundleName(assetName, out var resName);
        if (resName.Length == 0)
            Debug.LogError("There is no resource name");
        if (!fromBundle)
            return resName.Length == 0 ? null : LoadResource<T>(resName);

        var bundleName = resName.Length == 0 ? bundleOfUnnamed : resName;
        if (assetBundles.TryGetValue(bundleName, out var bundle))
            return Take<T>(bundle, assetName);
        Debug.LogError("cannot find AssetBundle!!!! - " + bundleName);
        return null;
    }

    private static T? Take<T>(Bundle bundle, string name)
        where T : class =>
        bundle.Load<object>(name) switch
        {
            T asset => asset,
            TextAsset text when !typeof(T).IsAssignableTo(typeof(Sprite)) => SettingsAsset.Read<T>(text),
            _ => null,
        };
}
