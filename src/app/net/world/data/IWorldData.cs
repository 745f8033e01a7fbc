namespace MorrowGate;

/// <summary>The catalogue as this run knows it: palettes, and what the user owns.</summary>
public interface IWorldData
{
    /// <summary>Every item type, as the owned-item request wants them.</summary>
    string ItemTypes { get; }

    MainSceneSettings MainSceneSettings { get; }

    void LoadColorPreset();

    /// <summary>Null when its asset is missing.</summary>
    PartsColorPreset? GetColorPreset(ePartsType partsType);

    void ClearPurchaseItemList();

    /// <summary>Asks the server for what the user owns, and puts it in place of the owned items.</summary>
    /// <param name="onFailure">Runs when the list could not be had; the owned items are then as they were.</param>
    IEnumerator LoadPurchases(Backend requests, Action? onFailure);

    /// <summary>Replaces the owned items, and marks the parts among them as owned.</summary>
    void SetPurchaseItemList(
        IEnumerable<BuyItemStructure> itemList,
        IEnumerable<BuyItemInPackageStructure> packageItemList
    );

    void AddPurchaseItem(long itemKey);

    bool IsPurchasedItem(int itemKey);

    void LoadItemTypes();

    /// <summary>Marks every part as not worn, not owned and not listed.</summary>
    void ResetPartsInfo();
}
