namespace MorrowGate;

/// <summary>A portrait option, and the emphasis points that the user has given it.</summary>
public sealed class AIimageData : AI_IMAGE_DATA
{
    public int weight;
}
