/*
 * Supplies the shared offer cell with a translated name, a grouped coin price and a grid icon.
 */
namespace MorrowGate.UI;

/// <summary>An offer of avatar slots.</summary>
public sealed class UI_ContentsUnit_Slot_Item : OfferCell
{
    protected override (string Name, string Price) Describe(SubItemStructure offer) =>
        (TxtMgr.Get(offer.item_nm), offer.coin.Grouped());

    protected override Node Emblem() => Medallion("icon_grid");
}
