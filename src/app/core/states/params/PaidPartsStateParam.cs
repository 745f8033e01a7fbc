namespace MorrowGate.GameState;

/// <summary>The avatar whose unowned parts are to be bought: the very one being edited.</summary>
public sealed class PaidPartsStateParam(Avatar2D avatar2d) : AbstractGameStateParam
{
    public readonly Avatar2D avatar2d = avatar2d;
}
