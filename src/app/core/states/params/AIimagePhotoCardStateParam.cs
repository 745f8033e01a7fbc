namespace MorrowGate.GameState;

/// <summary>The picture that is to become a photo card.</summary>
public sealed class AIimagePhotoCardStateParam : AbstractGameStateParam
{
    public int task_id;
    public Texture? texture;
    public string url = "";
}
