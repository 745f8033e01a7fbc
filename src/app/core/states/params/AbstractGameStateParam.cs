namespace MorrowGate.GameState;

/// <summary>What travels with a request to change, push or pop a state.</summary>
public abstract class AbstractGameStateParam
{
    /// <summary>A set of the bits that <see cref="AbstractGameState"/> defines.</summary>
    public int cmd;

    /// <summary>The state that asked; the history is cut back to it.</summary>
    public AbstractGameState? senderState;
    public AbstractGameState? parent;

    public bool Has(int bit) => (cmd & bit) != 0;
}
