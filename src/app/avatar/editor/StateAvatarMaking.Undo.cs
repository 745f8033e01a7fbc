namespace MorrowGate.GameState;

// The undo history lasts as long as the state, so the avatar and the page reach it through the state.
public sealed partial class StateAvatarMaking : ISnapshot, ICareTaker
{
    private readonly CareTaker undoCareTaker = new();

    public Action<int>? OnChangedUndoCount
    {
        set => undoCareTaker.onChangeUndoCount = value;
    }

    public Action<int>? OnChangedRedoCount
    {
        set => undoCareTaker.onChangeRedoCount = value;
    }

    public void TakeSnapshot_Undo(
        Avatar2D avatar2d,
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    ) => undoCareTaker.TakeSnapshot_Undo(avatar2d, type, slot, position, scale, color, data);

    public void TakeSnapshot_Redo(
        Avatar2D avatar2d,
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    ) => undoCareTaker.TakeSnapshot_Redo(avatar2d, type, slot, position, scale, color, data);

    public bool Undo(Avatar2D avatar2d) => undoCareTaker.Undo(avatar2d);

    public bool Redo(Avatar2D avatar2d) => undoCareTaker.Redo(avatar2d);

    public void Clear() => undoCareTaker.Clear();
}
