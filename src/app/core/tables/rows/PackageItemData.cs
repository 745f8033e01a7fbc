namespace MorrowGate;

/// <summary>An item of a package, linked to the part that it unlocks.</summary>
public sealed class PackageItemData : PACKAGE_ITEM_DATA
{
    public long parts_key { get; private set; }

    public void SetPartsKey(long partsKey) => parts_key = partsKey;
}
