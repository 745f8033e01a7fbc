namespace MorrowGate.GameState;

/// <summary>A slot was filled with a new avatar.</summary>
public sealed record AvatarSlotAddMessage(int avatar_key) : AbstractStateMessage;
