/*
 * Numbers the item types as requests and listings carry them, so the values must not change.
 */
namespace MorrowGate.LocalServices;

/// <summary>The protocol's <c>item_type</c>.</summary>
internal enum ItemType
{
    AdvertisementPart = 6,
    PaidPart = 7,
    Slot = 8,
    Package = 9,
    Energy = 13,
    Coins = 14,
    AdvertisementFrame = 17,
    PaidFrame = 18,
}
