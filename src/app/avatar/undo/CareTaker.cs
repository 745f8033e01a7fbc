/*
 * Keeps the undo and redo records of avatar edits in two stacks and reports their sizes. Callers
 * push through the TakeSnapshot methods; Undo and Redo pop the newest record and have the avatar
 * restore it. Neither moves the record to the other stack: the opposite step has to be pushed
 * separately.
 */
namespace MorrowGate.Memento;

/// <summary>The two stacks of records. A new edit leaves the redo stack as it is.</summary>
public sealed class CareTaker : ISnapshot, IDisposable
{
    public Action<int>? onChangeUndoCount,
        onChangeRedoCount;

    private readonly Stack<Snapshot> undoStack = new();
    private readonly Stack<Snapshot> redoStack = new();
    private readonly IDisposable disposables;

    /// <summary>
    /// The handlers are looked up at each report, so they can be set after construction. A push and
    /// a pop within one frame leave the count equal and go unreported.
    /// </summary>
    public CareTaker() =>
        disposables = Disposable.Combine(
            Observable
                .EveryValueChanged(undoStack, stack => stack.Count)
                .Subscribe(count => onChangeUndoCount?.Invoke(count)),
            Observable
                .EveryValueChanged(redoStack, stack => stack.Count)
                .Subscribe(count => onChangeRedoCount?.Invoke(count))
        );

    public void TakeSnapshot_Undo(
        Avatar2D avatar2d,
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    ) => undoStack.Push(avatar2d.CreateSnapshot(type, slot, position, scale, color, data));

    public void TakeSnapshot_Redo(
        Avatar2D avatar2d,
        Snapshot.eType type,
        PartsSlot slot,
        Vector3 position,
        Vector3 scale,
        Color color,
        PartsData? data
    ) => redoStack.Push(avatar2d.CreateSnapshot(type, slot, position, scale, color, data));

    public bool Undo(Avatar2D avatar2d) => RestoreNewest(undoStack, avatar2d, isUndo: true);

    public bool Redo(Avatar2D avatar2d) => RestoreNewest(redoStack, avatar2d, isUndo: false);

    public void Clear()
    {
        undoStack.Clear();
        redoStack.Clear();
    }

    public void Dispose()
    {
        // Ends the reports first, so that emptying the stacks is not announced.
        disposables.Dispose();
        Clear();
    }

    /// <summary>
    /// An empty stack gives false and leaves the avatar untouched.
    /// </summary>
    private static bool RestoreNewest(Stack<Snapshot> stack, Avatar2D avatar2d, bool isUndo)
    {
        if (!stack.TryPop(out var record))
            return false;
        avatar2d.Restore(record, isUndo);
        return true;
    }
}
