namespace MorrowGate;

/// <summary>How a part is obtained.</summary>
public enum ePayType
{
    Free,
    FreeForAd,
    Pay,
}
