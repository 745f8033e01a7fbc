namespace MorrowGate.GameState;

/// <summary>The avatar-slot product on offer.</summary>
public sealed class ShopSlotStateParam : AbstractGameStateParam
{
    public int item_key;
}
