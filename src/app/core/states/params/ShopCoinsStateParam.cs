namespace MorrowGate.GameState;

/// <summary>The side from which the coin screen comes.</summary>
public sealed class ShopCoinsStateParam : AbstractGameStateParam
{
    public ETweenDirection tweenDir;
}
