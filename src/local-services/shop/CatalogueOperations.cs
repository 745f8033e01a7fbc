/*
 * Answers the shop's list requests from the catalogue and the account's holdings. AddTo binds each
 * route to a choice of items, made by category, by a named item's contents or by ownership, and
 * Listed wraps that choice in the one shape that the item lists share.
 */
namespace MorrowGate.LocalServices;

/// <summary>The shop's lists: what is for sale, and what an account owns.</summary>
internal sealed class CatalogueOperations(Catalogue catalogue)
{
    private static readonly int[] ShopCategories = [StandingGoods.SlotCategory, StandingGoods.PackageCategory];

    public void AddTo(Backend backend)
    {
        backend.Add("item/categorylist", Access.Visitor, _ => ListCategories());
        backend.Add("item/mainlist", Access.Visitor, call => Listed(InCategories(call)));
        // A heading or package is opened by its key: 146 answers the slot offers 147, 148 and 149.
        // An unknown key is refused by Get.
        backend.Add("item/sublist", Access.Visitor, call => Listed(Named(call).Contents));
        // Advertisement slots leave this list once delivered, because they enter the holdings.
        backend.Add("item/slotlist", Access.Visitor, call => Listed(InCategories(call).Where(i => !Holds(call, i))));
        backend.Add("item/buylist", Access.Member, ListOwned);
        backend.Add("item/buylist/package", Access.Member, ListOwnedPackage);
    }

    private static object ListCategories() =>
        new { categoryList = ShopCategories.Select(key => new { item_category_key = key }) };

    /// <summary>
    /// Held keys that the catalogue does not know are skipped.
    /// </summary>
    private object ListOwned(Call call)
    {
        var types = call.Fields.Numbers("item_type");
        var keys = call.Db.Rows<int>("SELECT item FROM holdings WHERE account = @Account", new { call.Account });
        return Listed(keys.Select(catalogue.Find).OfType<Item>().Where(item => types.Contains((int)item.Type)));
    }

    /// <summary>
    /// The parts are checked one by one, so those that the account does not hold are left out.
    /// </summary>
    private object ListOwnedPackage(Call call) =>
        Named(call) is { Type: ItemType.Package } package && Holds(call, package)
            ? Listed(package.Contents.Where(part => Holds(call, part)))
            : throw new Refusal(ResultCode.NotFound, "No such package is owned.");

    private IEnumerable<Item> InCategories(Call call) =>
        call.Fields.Numbers("item_category_key").SelectMany(catalogue.InCategory);

    private Item Named(Call call) => catalogue.Get(call.Fields.Number("item_key"));

    private static bool Holds(Call call, Item item) => Wallet.Holds(call.Db, call.Account, item.Key);

    private static object Listed(IEnumerable<Item> items) => new { itemList = items.Select(item => item.Listing) };
}
