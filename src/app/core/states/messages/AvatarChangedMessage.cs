namespace MorrowGate.GameState;

/// <summary>An avatar was made, saved, liked or deleted.</summary>
public sealed record AvatarChangedMessage : AbstractStateMessage;
