namespace MorrowGate;

/// <summary>How wearing a part went.</summary>
public enum ePartsChangeResult
{
    Succeed,
    DataError,
    NotEnoughSlot,
    AlreadyEquiped,
}
