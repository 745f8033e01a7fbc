namespace MorrowGate;

/// <summary>A photo-card frame, and whether the user owns it.</summary>
public sealed class PhotoCardData : PHOTO_CARD_DATA
{
    public bool isPaid;

    public bool IsLocked => IsLockedBy(ePayType.FreeForAd) || IsLockedBy(ePayType.Pay);

    public bool IsLockedBy(ePayType type) => !isPaid && pay_type == (int)type;
}
