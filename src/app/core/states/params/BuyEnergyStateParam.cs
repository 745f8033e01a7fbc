namespace MorrowGate.GameState;

/// <summary>The shop category that holds the energy products.</summary>
public sealed class BuyEnergyStateParam : AbstractGameStateParam
{
    public int item_category_key;
}
