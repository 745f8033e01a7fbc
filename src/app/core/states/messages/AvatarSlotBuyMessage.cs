namespace MorrowGate.GameState;

/// <summary>An avatar slot was bought.</summary>
public sealed record AvatarSlotBuyMessage : AbstractStateMessage;
