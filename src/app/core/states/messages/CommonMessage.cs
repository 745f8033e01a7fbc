namespace MorrowGate.GameState;

/// <summary>The user signed in or out.</summary>
public sealed record CommonMessage(eMessageType type) : AbstractStateMessage;
