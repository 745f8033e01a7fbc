namespace MorrowGate.GameState;

/// <summary>The package on offer.</summary>
public sealed class ShopPackageStateParam : AbstractGameStateParam
{
    public ItemStructure? data;
}
