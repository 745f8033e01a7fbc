/*
 * Defines the slot offers, the energy offers and the welcome gift in code, under fixed keys.
 * SlotProduct and EnergyProduct are headings that cannot be bought themselves and carry their
 * offers in Contents. All lists headings and offers side by side for Catalogue, since Buy finds an
 * offer by its own key.
 */
using System.Globalization;

namespace MorrowGate.LocalServices;

/// <summary>The goods that no content table holds: slots, energy and gifts.</summary>
internal static class StandingGoods
{
    public const int SlotCategory = 10;
    public const int AdvertisementSlotCategory = 11;
    public const int PackageCategory = 12;
    public const int EnergyCategory = 13;

    /// <summary>
    /// The full price of a single slot, from which the discount follows: five slots cost 1200
    /// instead of 1500, which is 20 per cent off.
    /// </summary>
    private const int SlotPrice = 300;
    /// <summary>
    /// The full price of one energy: 300 cost 2100 instead of 3000, which is 30 per cent off.
    /// </summary>
    private const int EnergyPrice = 10;

    public static readonly Item SlotProduct = new(146, ItemType.Slot, "Item_Slot", Sale.Never, SlotPrice)
    {
        Category = SlotCategory,
        Contents = [Slots(147, 1, price: 300), Slots(148, 3, price: 810), Slots(149, 5, price: 1200)],
    };

    /// <summary>
    /// Its terms keep it from being bought. Deliver grants the 500 coins and records the name as
    /// the reason.
    /// </summary>
    public static readonly Item WelcomeGift = new(170, ItemType.Coins, "grant.gift", Sale.Never) { Amount = 500 };

    private static readonly Item EnergyProduct = new(160, ItemType.Energy, "Item_Energy", Sale.Never)
    {
        Category = EnergyCategory,
        Contents =
        [
            Energy(161, 10, price: 100),
            Energy(162, 50, price: 450),
            Energy(163, 100, price: 800),
            Energy(164, 300, price: 2100),
        ],
    };

    public static IEnumerable<Item> All =>
        [
            SlotProduct,
            .. SlotProduct.Contents,
            AdvertisementSlot(151),
            AdvertisementSlot(152),
            EnergyProduct,
            .. EnergyProduct.Contents,
            WelcomeGift,
        ];

    private static Item Slots(int key, int count, int price) =>
        new(key, ItemType.Slot, $"Item_Slot_{count}", Sale.Repeatedly, price)
        {
            Amount = count,
            FullPrice = count * SlotPrice,
        };

    /// <summary>
    /// Each key can be held once, so an account can earn one slot for each key in All.
    /// </summary>
    private static Item AdvertisementSlot(int key) =>
        new(key, ItemType.Slot, "Item_Slot_1", Sale.ForAdvertisement)
        {
            Amount = 1,
            Category = AdvertisementSlotCategory,
        };

    // The energy screen shows the name as it stands, so it is the bare amount.
    private static Item Energy(int key, int amount, int price) =>
        new(key, ItemType.Energy, amount.ToString(CultureInfo.InvariantCulture), Sale.Repeatedly, price)
        {
            Amount = amount,
            FullPrice = amount * EnergyPrice,
            HistoryName = $"Item_Energy_{amount}",
        };
}
