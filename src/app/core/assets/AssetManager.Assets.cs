namespace MorrowGate;

/// <summary>The one way to an asset: a template, a sprite or a text asset, by its name.</summary>
public sealed partial class AssetManager : SingletonBase<AssetManager>
{
    /// <summary>The asset of a name, which the caller must not dispose; null and a log line when there is none.</summary>
    public T? LoadAsset<T>(string assetName)
        where T : class
    {
        var asset = Templates.ByName.GetValueOrDefault(assetName) as T;
        if (asset is null)
            Debug.LogError("loadedObj is null!!!!! - " + assetName);
        return asset;
    }

    /// <summary>A new copy of a template under a parent, as one of its root's components.</summary>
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

    /// <summary>Calls <paramref name="complete"/> once, on a later frame, with the asset or null.</summary>
    public void LoadAssetAsync<T>(string assetName, Action<T?> complete)
        where T : class => StartRoutine(LoadAssetAsyncImpl(assetName, complete));

    public IEnumerator LoadAssetAsyncImpl<T>(string assetName, Action<T?> complete)
        where T : class
    {
        yield return null;
        complete(LoadAsset<T>(assetName));
    }
}
