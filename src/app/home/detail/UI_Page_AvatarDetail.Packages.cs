/*
 * Fills the page's package section and reacts to its cards. ShowPackages has Tally count the
 * avatar's parts per package and shows the result, falling back to the table rows with the highest
 * create_order when nothing was counted. A click on a card ends in OnClickPackage, which opens the
 * shop state, and Refresh_BuyState updates a shown card after a purchase.
 */
namespace MorrowGate.UI;

// The packages that the avatar wears, or the newest ones when it wears none.
public sealed partial class UI_Page_AvatarDetail
{
    private const int RecommendedCount = 3;

    private UnitList<UI_ContentsUnit_Shop_Pakage> unitPackage = null!;

    public void Refresh_BuyState(long itemKey, bool isBuy) =>
        unitPackage.Shown.FirstOrDefault(card => card.PackageData?.key == itemKey)?.Refresh_BuyState(isBuy);

    private void ShowPackages(AvatarPartsStructure[] parts)
    {
        var table = DataManager.Running.PackageData.Values;
        // The sort below reads isPaid_Mod, so the flags must be on the table rows first.
        foreach (var package in table)
            package.isPaid_Mod = iData.IsPurchasedItem((int)package.key);

        // False sorts before true, so unpaid packages lead; then more worn parts win, then the
        // lower create_order. Unpaid A with two parts, unpaid B with one and paid C with five come
        // out as A, B, C.
        List<PackageData> packages =
        [
            .. Tally(parts)
                .OrderBy(row => row.data.isPaid_Mod)
                .ThenByDescending(row => row.count)
                .ThenBy(row => row.data.create_order)
                .Select(row => row.data),
        ];
        // Picked before the fallback fills the list, because afterwards the count no longer tells
        // worn from recommended.
        txtPackageTitle.Text = TxtMgr.Get(packages.Count > 0 ? "Used_Package_Title" : "Recommend_Title");
        if (packages.Count == 0)
            packages = [.. table.OrderByDescending(package => package.create_order).Take(RecommendedCount)];

        // Empty at this point means that the package table itself has no rows.
        txtPackageTitle.SetActive(packages.Count > 0);
        unitPackage.Show(packages, (card, package) => card.SetData(package));
    }

    private static IEnumerable<sPackageInfo> Tally(AvatarPartsStructure[] parts)
    {
        var tables = DataManager.Running;
        // Parts without an item row are dropped by OfType, and unknown packages by the ContainsKey
        // filter, which keeps the last lookup from throwing. Three parts of one package and one of
        // another give counts of 3 and 1.
        return parts
            .Select(part => tables.PackageItemData.Values.FirstOrDefault(item => item.parts_key == part.parts_key))
            .OfType<PackageItemData>()
            .CountBy(item => item.p_item_key)
            .Where(worn => tables.PackageData.ContainsKey(worn.Key))
            .Select(worn => new sPackageInfo(worn.Value, tables.PackageData[worn.Key]));
    }

    private void OnClickPackage(UI_ContentsUnit_Shop_Pakage card)
    {
        if (card.PackageData is not { } package)
            return;
        if (package.isPaid_Mod)
        {
            iGameUI.Alert("Error_Already_Purchased_Item");
            return;
        }
        var terms = new BuyItemProperty { discount = package.discount, original_coin = package.original_coin };
        var item = new ItemStructure
        {
            item_key = (int)package.key,
            item_nm = package.item_nm,
            coin = package.coin,
            img_url = package.img_url,
            item_type = (int)eItemType.Package,
            property = WireJson.Write(terms),
            property_Mod = terms,
            isPaid_Mod = iData.IsPurchasedItem((int)package.key),
        };
        iGameState.Push<StateShopPackage>(new ShopPackageStateParam { data = item });
    }

    /// <summary>A package, and how many of the avatar's parts come from it.</summary>
    private sealed record sPackageInfo(int count, PackageData data);
}
