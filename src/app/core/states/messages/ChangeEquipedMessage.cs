namespace MorrowGate.GameState;

/// <summary>A part was put on or taken off outside the editor.</summary>
public sealed record ChangeEquipedMessage(ePartsType partsType, long partsKey) : AbstractStateMessage;
