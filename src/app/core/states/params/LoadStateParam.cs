namespace MorrowGate.GameState;

/// <summary>The plain parameter, for a screen that takes no input.</summary>
public class LoadStateParam : AbstractGameStateParam;
