namespace MorrowGate.GameState;

/// <summary>Parts were bought.</summary>
public sealed record PartsBuyMessage(List<PartsData> datas) : AbstractStateMessage;
