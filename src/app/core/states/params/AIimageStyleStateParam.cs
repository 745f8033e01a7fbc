namespace MorrowGate.GameState;

/// <summary>The instant save that the option editor hands back; null when it could not be saved.</summary>
public sealed class AIimageStyleStateParam : AbstractGameStateParam
{
    public AIimageSaveStructure? savedData;
}
