namespace MorrowGate.Memento;

/// <summary>
/// A screen whose avatar reports its changes to the screen, and whose history lasts as long as the screen does. Every
/// call is passed on to the screen's own keeper unchanged.
/// </summary>
public interface IUndoHistoryOwner : ISnapshot, ICareTaker
{
    CareTaker UndoHistory { get; }

    Action<int>? ICareTaker.OnChangedUndoCount
    {
        set => UndoHistory.onChangeUndoCount = value;
    }

    Action<int>? ICareTaker.OnChangedRedoCount
    {
        set => UndoHistory.onChangeRedoCount = value;
    }

    void ISnapshot.TakeSnapshot_Undo(
        Avatar2D avatar2d,
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    ) => UndoHistory.TakeSnapshot_Undo(avatar2d, type, slot, position, scale, color, data);

    void ISnapshot.TakeSnapshot_Redo(
        Avatar2D avatar2d,
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    ) => UndoHistory.TakeSnapshot_Redo(avatar2d, type, slot, position, scale, color, data);

    bool ICareTaker.Undo(Avatar2D avatar2d) => UndoHistory.Undo(avatar2d);

    bool ICareTaker.Redo(Avatar2D avatar2d) => UndoHistory.Redo(avatar2d);

    void ICareTaker.Clear() => UndoHistory.Clear();
}
