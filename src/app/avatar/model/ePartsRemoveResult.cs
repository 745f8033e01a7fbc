namespace MorrowGate;

/// <summary>How taking a part off went.</summary>
public enum ePartsRemoveResult
{
    Succeed,
    NotRemovable,
    NotFoundParts,
}
