/*
 * Keeps what the user owns in two forms: a set of item keys, and the isPaid_Mod mark on the parts
 * in DataManager. LoadPurchases asks for the bought items, then for the contents of each package
 * among them, and hands both lists to SetPurchaseItemList, which fills the set and marks the
 * parts. LoadItemTypes has to run before it, because the request sends ItemTypes. The colour
 * palettes are separate, and are loaded once by LoadColorPreset.
 */
namespace MorrowGate;

// Palettes and owned items.
public sealed partial class World : IWorldData
{
    /// <summary>
    /// These are positions in ColorPresetNames, so the two must keep the same order.
    /// </summary>
    private const int COLOR_PRESET_INDEX_SKIN = 0,
        COLOR_PRESET_INDEX_HAIR = 1,
        COLOR_PRESET_INDEX_EYE = 2,
        COLOR_PRESET_INDEX_MOUTH = 3,
        COLOR_PRESET_INDEX_BG = 4;

    private static readonly string[] ColorPresetNames =
    [
        "PartsColorPreset_Skin",
        "PartsColorPreset_Hair",
        "PartsColorPreset_Eye",
        "PartsColorPreset_Mouth",
        "PartsColorPreset_Bg",
    ];

    /// <summary>
    /// Being a set, it counts an item once when it was bought both singly and in a package.
    /// </summary>
    private readonly SortedSet<long> purchasedItemKey = [];
    private PartsColorPreset?[]? colorPreset;

    public string ItemTypes { get; private set; } = "";

    /// <summary>
    /// Read while the World is constructed: First throws if the scene holds no such settings.
    /// </summary>
    public MainSceneSettings MainSceneSettings { get; } =
        Runtime.Current.Scene.GetInChildren<MainSceneSettings>().First();

    /// <summary>
    /// Later calls keep the first array, including a null left by a missing asset.
    /// </summary>
    public void LoadColorPreset() =>
        colorPreset ??= [.. ColorPresetNames.Select(name => AssetManager.Running.LoadAsset<PartsColorPreset>(name))];

    /// <summary>
    /// Null until LoadColorPreset has run. Part types not named here share the hair palette.
    /// </summary>
    public PartsColorPreset? GetColorPreset(ePartsType partsType) =>
        colorPreset?[
            partsType switch
            {
                ePartsType.head or ePartsType.upper_body => COLOR_PRESET_INDEX_SKIN,
                ePartsType.eyes => COLOR_PRESET_INDEX_EYE,
                ePartsType.mouth => COLOR_PRESET_INDEX_MOUTH,
                ePartsType.background or ePartsType.words or ePartsType.words_custom => COLOR_PRESET_INDEX_BG,
                _ => COLOR_PRESET_INDEX_HAIR,
            }
        ];

    /// <summary>
    /// With the present enum this gives "6,7,8,9,17,18".
    /// </summary>
    public void LoadItemTypes() => ItemTypes = string.Join(",", Enum.GetValues<eItemType>().Select(type => (int)type));

    public void ClearPurchaseItemList() => purchasedItemKey.Clear();

    public void AddPurchaseItem(long itemKey) => purchasedItemKey.Add(itemKey);

    /// <summary>
    /// Key 0 stands for no item, and is not owned even if it is in the set.
    /// </summary>
    public bool IsPurchasedItem(int itemKey) => itemKey != 0 && purchasedItemKey.Contains(itemKey);

    public IEnumerator LoadPurchases(Backend requests, Action? onFailure)
    {
        var bought = new Answer<BuyItemList_Ack>();
        requests.ReqBuyItemList(ItemTypes, bought.Set);
        yield return bought;
        // Leaving here, before anything is cleared, keeps the earlier owned items in place.
        if (!bought.Succeeded(out var ack))
        {
            Debug.LogErrorFormat("ReqBuyItemList:{0}", bought.Code());
            onFailure?.Invoke();
            yield break;
        }

        var packed = new List<BuyItemInPackageStructure>();
        // Packages are asked for one after another. One that fails is logged and left out, and the
        // rest still count.
        foreach (var package in ack.itemList.Where(item => item.item_type == (int)eItemType.Package))
        {
            var contents = new Answer<BuyItemListInPackage_Ack>();
            requests.ReqBuyItemListInPackage(package.item_key, contents.Set);
            yield return contents;
            if (contents.Succeeded(out var parts))
                packed.AddRange(parts.itemList);
            else
                Debug.LogErrorFormat("ReqBuyItemListInPackage:{0}", contents.Code());
        }
        SetPurchaseItemList(ack.itemList, packed);
    }

    public void SetPurchaseItemList(
        IEnumerable<BuyItemStructure> itemList,
        IEnumerable<BuyItemInPackageStructure> packageItemList
    )
    {
        // Empties the keys alone; marks already on parts stay.
        purchasedItemKey.Clear();
        foreach (var item in itemList)
        {
            // An unreadable property drops the whole item, so its key is not recorded either.
            if (ReadProperty(item.property) is not { } property)
                continue;
            purchasedItemKey.Add(item.item_key);
            // The item key identifies the purchase, while property.key identifies the part in
            // PartsData; the latter is also written back to the item.
            if (IsPart(item.item_type))
                MarkOwned(item.parts_key_Mod = property.key);
        }
        foreach (var item in packageItemList)
        {
            if (ReadProperty(item.property) is not { } property)
                continue;
            if (!IsPart(item.item_type))
                Debug.LogError($"처리 되지 않은 아이템 타입.(현재 상태에서 아이템키 없음):[{item.item_type}]");
            else if (MarkOwned(item.parts_key_Mod = property.key) is { } part)
                purchasedItemKey.Add(part.item_key);
        }
    }

    public void ResetPartsInfo()
    {
        // Takes back the marks but not the owned keys, which ClearPurchaseItemList empties.
        foreach (var part in DataManager.Running.PartsData.Values)
            part.isPaidList_Mod = part.isEquiped_Mod = part.isPaid_Mod = false;
    }

    private static bool IsPart(int itemType) => (eItemType)itemType is eItemType.Parts_For_Ad or eItemType.Parts_Paid;

    private static BuyItemProperty? ReadProperty(string text)
    {
        var property = WireJson.Read<BuyItemProperty>(text);
        if (property is null)
            Debug.LogError($"Invalid property:[{text}]");
        return property;
    }

    private static PartsData? MarkOwned(long partsKey)
    {
        if (DataManager.Running.PartsData.TryGetValue(partsKey, out var part))
            part.isPaid_Mod = true;
        else
            Debug.LogError($"Invalid parts key:[{partsKey}]");
        return part;
    }
}
