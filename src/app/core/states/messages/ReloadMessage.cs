namespace MorrowGate.GameState;

/// <summary>Asks a screen to load its data again.</summary>
public sealed record ReloadMessage(eMessageTarget target) : AbstractStateMessage;
