namespace MorrowGate.GameState;

/// <summary>News that travels from a screen to the ones paused beneath it.</summary>
public abstract record AbstractStateMessage;
