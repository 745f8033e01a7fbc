namespace MorrowGate;

/// <summary>A chosen option as it is saved: its key and its emphasis points.</summary>
public sealed class AIimageDataStructure
{
    public int table_id;
    public int weight;
}
