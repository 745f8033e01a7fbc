/*
 * Swaps a slot's present state for a recorded one. Restore first hands what the slot holds now to
 * the opposite stack through ReportBefore, and only then overwrites the slot, so each undo can be
 * redone and the reverse. RemoveParts and Replace also call ReportBefore ahead of their change,
 * because it reads the live slot.
 */
namespace MorrowGate;

// Making undo records and putting them back.
public sealed partial class Avatar2D
{
    public Snapshot CreateSnapshot(
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    ) => new(type, data, slot, position, scale, color);

    /// <summary>Puts a record back, and records the state that it replaces on the other stack.</summary>
    public void Restore(Snapshot snapshot, bool isUndo)
    {
        var slot = snapshot.PartsSlot;
        switch (snapshot.Type)
        {
            case Snapshot.eType.ChangedParts or Snapshot.eType.RemovedParts:
                ReportBefore(snapshot.Type, slot, asRedo: isUndo);
                RestorePart(snapshot);
                break;
            // This guard has to precede the two cases below: with no part in the slot there is
            // nothing to move or tint, so the record is dropped with a log and the other stack
            // gains nothing.
            case Snapshot.eType.ChangedTransform or Snapshot.eType.ChangedColor when !slot.HasParts:
                Debug.LogError("ChangedTransform - 슬롯에 파츠가 장착되어 있지 않음!");
                break;
            case Snapshot.eType.ChangedTransform:
                ReportBefore(snapshot.Type, slot, asRedo: isUndo);
                (slot.Position, slot.Scale) = (snapshot.SlotPos, snapshot.SlotScale);
                break;
            case Snapshot.eType.ChangedColor:
                ReportBefore(snapshot.Type, slot, asRedo: isUndo);
                slot.Color = snapshot.Color;
                break;
            default:
                Debug.LogError($"[{snapshot.Type}] is not managed type!");
                break;
        }
    }

    private void RestorePart(Snapshot snapshot)
    {
        var slot = snapshot.PartsSlot;
        // Emptied first, because IsEquip would otherwise find the recorded part in this very slot
        // and return before its position, scale and colour are put back. A record without a part
        // leaves the slot empty.
        slot.ResetData(isReleaseEquip: true);
        // Redo records outlive new edits, so the part may have been put on in another slot meanwhile. It stays there.
        if (snapshot.PartsData is not { } part || IsEquip(part.PartsType, part.key))
            return;
        // Replace sets the default transform and colour, so the recorded values must be assigned
        // after it.
        Replace(slot, part, useSnapshot: false);
        (slot.Position, slot.Scale, slot.Color) = (snapshot.SlotPos, snapshot.SlotScale, snapshot.Color);
    }

    private void ReportBefore(Snapshot.eType type, PartsSlot slot, bool asRedo = false)
    {
        var part = type is Snapshot.eType.ChangedParts or Snapshot.eType.RemovedParts ? slot.Data : null;
        if (asRedo)
            iSnapshot?.TakeSnapshot_Redo(this, type, slot, slot.Position, slot.Scale, slot.Color, part);
        else
            iSnapshot?.TakeSnapshot_Undo(this, type, slot, slot.Position, slot.Scale, slot.Color, part);
    }
}
