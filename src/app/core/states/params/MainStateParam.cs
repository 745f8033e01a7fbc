namespace MorrowGate.GameState;

/// <summary>Brings the hub back with a tab open.</summary>
public sealed class MainStateParam : AbstractGameStateParam
{
    public int tabIndex;
}
