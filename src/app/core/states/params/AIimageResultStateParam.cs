namespace MorrowGate.GameState;

/// <summary>A finished drawing job and its pictures.</summary>
public sealed class AIimageResultStateParam : AbstractGameStateParam
{
    public int task_id;
    public string[] image_urls = [];
}
