namespace MorrowGate.GameState;

/// <summary>Asks a screen to show again what it already has.</summary>
public sealed record RefreshMessage(eMessageTarget target) : AbstractStateMessage;
