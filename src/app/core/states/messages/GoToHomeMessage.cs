namespace MorrowGate.GameState;

/// <summary>Published on the message broker to make the hub pop everything above it and open a tab.</summary>
public sealed record GoToHomeMessage(int tabIndex);
