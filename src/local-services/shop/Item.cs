using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>Something that the shop lists, sells or gives.</summary>
/// <param name="Name">A key of the application's string table, as a rule.</param>
internal sealed record Item(int Key, ItemType Type, string Name, Sale Sale, int Price = 0)
{
    /// <summary>The shop category that lists it; 0 for none.</summary>
    public int Category { get; init; }

    /// <summary>The price before its discount.</summary>
    public int FullPrice { get; init; } = Price;

    /// <summary>The slots, energy or coins that it adds.</summary>
    public int Amount { get; init; }

    public long PartKey { get; init; }

    /// <summary>A package's path in the image storage; a part's asset name.</summary>
    public string Picture { get; init; } = "";

    /// <summary>A package's parts, or a product's offers.</summary>
    public IReadOnlyList<Item> Contents { get; init; } = [];

    /// <summary>What the coin history calls it. The application recognises a part by the name of its type.</summary>
    public string HistoryName { get; init; } = Name;

    /// <summary>The item as every list of the shop answers it.</summary>
    public object Listing =>
        new
        {
            item_key = Key,
            item_nm = Name,
            item_type = Type,
            coin = Price,
            period = 0,
            thumbnail_url = Picture,
            img_url = Picture,
            colour = "",
            property = Property(),
        };

    private string Property()
    {
        var discount = FullPrice > Price ? (int)Math.Round(100.0 * (FullPrice - Price) / FullPrice) : 0;
        // The energy screen reads a table of whole numbers and would stumble over a text.
        return Type == ItemType.Energy
            ? JsonSerializer.Serialize(new { discount, original_coin = FullPrice })
            : JsonSerializer.Serialize(
                new
                {
                    key = PartKey,
                    discount,
                    original_coin = FullPrice,
                    msg = "",
                }
            );
    }
}
