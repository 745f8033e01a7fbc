namespace MorrowGate.GameState;

/// <summary>The style and gender to choose options for, and any options to start from.</summary>
public sealed class AIimageMakingStateParam : AbstractGameStateParam
{
    public AIimageSaveStructure? savedData;
    public string styleStringKey = "";
    public int gender_key;
    public int task_id;
}
