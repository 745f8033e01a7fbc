namespace MorrowGate.Memento;

/// <summary>A slot as it was before a change. Only the records of wearing and taking off name a part.</summary>
public sealed record Snapshot(
    Snapshot.eType Type,
    PartsData? PartsData,
    PartsSlot PartsSlot,
    Vector3 SlotPos,
    Vector3 SlotScale,
    Color Color
)
{
    public enum eType
    {
        ChangedParts,
        RemovedParts,
        ChangedTransform,
        ChangedColor,
    }

    public override string ToString()
    {
        var subject = $"[{Type}] ({PartsSlot.Data?.PartsType}, {PartsData?.img_name})";
        return Type switch
        {
            eType.ChangedParts or eType.RemovedParts => $"{subject}, ({SlotPos}, {SlotScale}), {Color}",
            eType.ChangedTransform => $"{subject}, ({SlotPos}, {SlotScale})",
            eType.ChangedColor => $"{subject}, {Color}",
            _ => "TODO: ToString()",
        };
    }
}
