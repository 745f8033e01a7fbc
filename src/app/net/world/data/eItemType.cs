namespace MorrowGate;

/// <summary>The kinds of item in the shop.</summary>
public enum eItemType
{
    Parts_For_Ad = 6,
    Parts_Paid = 7,
    Slot = 8,
    Package = 9,
    Photocard_Ads = 17,
    Photocard_Paid = 18,
}
