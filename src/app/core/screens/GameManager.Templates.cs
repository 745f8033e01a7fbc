using EName = MorrowGate.UI.UIHeader.EName;

namespace MorrowGate;

// The templates of the catalogue, each loaded once, and the making of a copy from one.
public partial class GameManager
{
    protected readonly Dictionary<EName, Template> dicPool = [];

    /// <summary>The template of a piece, which is loaded now unless it is kept already; null when there is none.</summary>
    public Template? GetUIFromPool(EName number) =>
        dicPool.GetValueOrDefault(number)
        ?? Keep(number, AssetNameOf(number) is { } name ? AssetManager.Running.LoadAsset<Template>(name) : null);

    /// <summary>Makes a hidden copy of a piece, at once when its template is kept, and null when it cannot be made.</summary>
    /// <param name="storeInDic">Makes it the one live copy. Otherwise it is the caller's own, to show and destroy.</param>
    public void LoadUIAsync(EName name, Action<Node?> onComplete, bool storeInDic)
    {
        if (dicPool.TryGetValue(name, out var kept))
            Make(kept);
        else if (AssetNameOf(name) is { } assetName)
            AssetManager.Running.LoadAssetAsync<Template>(assetName, loaded => Make(Keep(name, loaded)));
        else
            Make(Keep(name, null));

        void Make(Template? template)
        {
            if (IsDestroyed)
                return;

            // Someone else may have had the live copy made while the template was on its way.
            var live = storeInDic ? GetUILoaded(name) : null;
            onComplete(live ?? (template is null ? null : CreateUI(name, template, storeInDic)));
        }
    }

    // A number that names no piece has no template either, and fails like one that cannot be loaded.
    private string? AssetNameOf(EName number) => UIName.IsMember(number) ? UIName.ToString(number) : null;

    private Template? Keep(EName name, Template? template)
    {
        if (template is null)
            Debug.LogErrorFormat("loadUI Error, LoadAsset Fail {0}", name);
        else
            dicPool.TryAdd(name, template);
        return template;
    }

    private Node? CreateUI(EName name, Template template, bool storeInDic)
    {
        if (PanelOf(UIHeader.PanelOf(name)) is not { } panel)
        {
            Debug.LogErrorFormat("Can't find valid panel:{0}", name);
            return null;
        }

        var copy = template.Instantiate(panel);
        copy.Name = UIName.ToString(name);
        if (storeInDic)
            MapOf(name)[name] = copy;
        copy.Get<UI.Base>()?.SetUp(this);
        copy.SetActive(false);
        ArrangePanels();
        return copy;
    }
}
