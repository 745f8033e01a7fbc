/*
 * Takes a slot's values for a later undo or redo; the caller picks the stack by the method it
 * calls, and the type says which kind of change follows.
 */
namespace MorrowGate.Memento;

/// <summary>Receives the state of a slot before it changes.</summary>
public interface ISnapshot
{
    void TakeSnapshot_Undo(
        Avatar2D avatar2d,
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    );

    void TakeSnapshot_Redo(
        Avatar2D avatar2d,
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    );
}
