/*
 * Fills one map per table from binary assets and derives two things from them: the part that each
 * package item unlocks, and the parts of each type. LoadAllData runs the whole sequence, passing
 * each table through LoadData to ReadTable, and then does nothing more until ClearAll has emptied
 * the maps. The public properties are views of the private maps, so they show rows as they are
 * loaded or cleared.
 */
namespace MorrowGate;

/// <summary>Reads the binary tables once per start-up, links them, and hands them out as read-only maps.</summary>
public sealed partial class DataManager : SingletonBase<DataManager>
{
    private readonly Dictionary<long, PartsData> partsData = [];
    private readonly Dictionary<ePartsType, List<PartsData>> partsPerTypeData = [];
    private readonly Dictionary<long, PackageData> packageData = [];
    private readonly Dictionary<long, PackageItemData> packageItemData = [];
    private readonly Dictionary<long, PhotoCardData> photoCardData = [];
    private bool isLoaded;

    public IReadOnlyDictionary<long, PartsData> PartsData => partsData;

    /// <summary>A list for every type, by ascending key.</summary>
    public IReadOnlyDictionary<ePartsType, List<PartsData>> PartsPerTypeData => partsPerTypeData;

    public IReadOnlyDictionary<long, PackageData> PackageData => packageData;
    public IReadOnlyDictionary<long, PackageItemData> PackageItemData => packageItemData;
    public IReadOnlyDictionary<long, PhotoCardData> PhotoCardData => photoCardData;

    /// <summary>Adds a table's rows to a map. Of two rows with one key the first stays; a damaged table keeps its whole rows.</summary>
    public static void ReadTable<T>(string tableName, byte[] bytes, Dictionary<long, T> data)
        where T : AbstractTableDataBase, new()
    {
        // The layout is an Int32 row count followed by the rows without separators. A count of
        // zero or less adds nothing.
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                var row = new T();
                row.Load(reader);
                // The row has been read in full by now, so skipping a duplicate leaves the reader
                // at the start of the next row.
                if (!data.TryAdd(row.key, row))
                    Debug.LogError($"Table:{tableName}에 중복된 키:{row.key}가 있습니다.");
            }
        }
        catch (Exception damage) when (damage is IOException or FormatException)
        {
            // A cut-off row throws inside Load, before TryAdd, so no half-read row gets into the
            // map. The count is that of the map, including rows it held before this call.
            Debug.LogError($"Table {tableName} is damaged after {data.Count} rows: {damage.Message}");
        }
    }

    public void LoadData<T>(string assetName, Dictionary<long, T> data)
        where T : AbstractTableDataBase, new()
    {
        // An asset that is not found leaves the map as it was.
        if (AssetManager.Running.LoadAsset<TextAsset>(assetName) is { } asset)
            ReadTable(assetName, asset.Bytes, data);
    }

    public void LoadAllData()
    {
        if (isLoaded)
            return;
        LoadData("parts_data", partsData);
        LoadData("package_item_data", packageItemData);
        LoadData("package_data", packageData);
        LoadData("photo_card_data", photoCardData);
        // Linking and grouping walk the maps filled above, so they have to follow the loads.
        LinkPackageItems();
        GroupParts();
        LoadAiData();
        isLoaded = true;
    }

    public void ClearAll()
    {
        ClearAiData();
        partsData.Clear();
        partsPerTypeData.Clear();
        packageData.Clear();
        packageItemData.Clear();
        photoCardData.Clear();
        isLoaded = false;
    }

    protected override void OnStart() => SetActive(false);

    private void LinkPackageItems()
    {
        // The cast matches the Int32 item_key to the Int64 key of the items. Parts with 0 belong
        // to no item and are left out. If several parts name item 7, that item gets the first of
        // them; if none does, the lookup yields an empty sequence and the error is logged.
        var partsOfItem = partsData.Values.Where(part => part.item_key != 0).ToLookup(part => (long)part.item_key);
        foreach (var item in packageItemData.Values)
        {
            if (partsOfItem[item.key].FirstOrDefault() is { } part)
                item.SetPartsKey(part.key);
            else
                Debug.LogError($"cannot find parts data!! - package's item_key:{item.key}");
        }
    }

    private void GroupParts()
    {
        // ToList takes the strays out first, so that removing them does not touch the sequence
        // being walked.
        foreach (var stray in partsData.Values.Where(part => !Enum.IsDefined(part.PartsType)).ToList())
        {
            Debug.LogError($"Part {stray.key} has the unknown type {stray.type}.");
            partsData.Remove(stray.key);
        }
        // Order uses PartsData.CompareTo, which compares keys. A type without parts gets an empty
        // list, so a lookup by a defined type succeeds.
        foreach (var type in Enum.GetValues<ePartsType>())
            partsPerTypeData[type] = [.. partsData.Values.Where(part => part.PartsType == type).Order()];
    }
}
