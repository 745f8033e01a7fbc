namespace MorrowGate.GameState;

/// <summary>An item or a package was bought.</summary>
public sealed record ItemBuyMessage(long itemKey) : AbstractStateMessage;
