namespace MorrowGate.GameState;

/// <summary>The drawing job to wait for.</summary>
public sealed class AIimageLoadingStateParam : AbstractGameStateParam
{
    public int task_id;
    public int waiting_count;
}
