/*
 * Gathers the standing goods, the parts that are not free, the photo card frames and the packages
 * into one dictionary, in which the shop looks items up by key. The constructor fills it in a
 * fixed order, and packages come last because their contents are resolved by Find among the items
 * already added. Part, Frame and Package translate a row into an Item with its terms of sale.
 */
namespace MorrowGate.LocalServices;

/// <summary>Every item by key. It is read from the application's own tables, so the two agree on prices.</summary>
internal sealed class Catalogue
{
    private readonly OrderedDictionary<int, Item> items = [];

    public Catalogue(BuiltContent content, IReadOnlyDictionary<long, PartRow> parts)
    {
        Add(StandingGoods.All);
        Add(parts.Values.Where(part => part.PayType != PayType.Free).Select(Part));
        Add(content.Table("photo_card_data", Frame).OfType<Item>());

        // ToLookup reads the whole table at once, before any package is added, so a package cannot
        // contain another. Members that Find does not know are dropped.
        var members = content
            .Table("package_item_data", row => (Package: row.Number("p_item_key"), Item: Find(row.Number("key"))))
            .Where(member => member.Item is not null)
            .ToLookup(member => member.Package, member => member.Item!);
        Add(content.Table("package_data", row => Package(row, members)));
    }

    public Item? Find(int key) => items.GetValueOrDefault(key);

    public Item Get(int key) => Find(key) ?? throw new Refusal(ResultCode.NotFound, $"There is no item {key}.");

    /// <summary>
    /// Category 0 marks an unlisted item, so asking for 0 finds nothing.
    /// </summary>
    public IEnumerable<Item> InCategory(int category) =>
        items.Values.Where(item => item.Category != 0 && item.Category == category);

    /// <summary>
    /// A key that is taken keeps its first item, so standing goods win over table rows.
    /// </summary>
    private void Add(IEnumerable<Item> more)
    {
        foreach (var item in more)
            items.TryAdd(item.Key, item);
    }

    private static Item Part(PartRow part)
    {
        var item =
            part.PayType == PayType.Advertisement
                ? new Item(part.ItemKey, ItemType.AdvertisementPart, part.Picture, Sale.ForAdvertisement)
                : new Item(part.ItemKey, ItemType.PaidPart, part.Picture, Sale.Once, part.Price)
                {
                    FullPrice = part.FullPrice,
                };
        return item with { PartKey = part.Key, Picture = part.Picture, HistoryName = $"{part.Type} {part.Key}" };
    }

    /// <summary>
    /// Other pay types give null, which OfType removes in the constructor.
    /// </summary>
    private static Item? Frame(TableRow row) =>
        (PayType)row.Number("pay_type") switch
        {
            PayType.Advertisement => new(
                row.Number("item_key"),
                ItemType.AdvertisementFrame,
                "Item_Photocard",
                Sale.ForAdvertisement
            ),
            PayType.Coins => new(
                row.Number("item_key"),
                ItemType.PaidFrame,
                "Item_Photocard",
                Sale.Once,
                row.Number("price")
            ),
            _ => null,
        };

    /// <summary>
    /// An inactive package stays findable, so its owner can still open it, but it has no category
    /// and cannot be bought.
    /// </summary>
    private static Item Package(TableRow row, ILookup<int, Item> members) =>
        new(
            row.Number("key"),
            ItemType.Package,
            row.Text("item_nm"),
            row.IsActive ? Sale.Once : Sale.Never,
            row.Number("coin")
        )
        {
            Category = row.IsActive ? StandingGoods.PackageCategory : 0,
            FullPrice = row.Number("original_coin"),
            Picture = row.Text("img_url"),
            Contents = [.. members[row.Number("key")]],
        };
}
