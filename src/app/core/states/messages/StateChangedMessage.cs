namespace MorrowGate.GameState;

/// <summary>Published on the message broker when a change or a push has made a state current.</summary>
public sealed record StateChangedMessage(EGameState state);
