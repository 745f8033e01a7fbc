namespace MorrowGate.Memento;

/// <summary>Steps back and forward through the edits of one visit to the editor.</summary>
public interface ICareTaker
{
    /// <summary>Hears the size of the undo stack, at most once a frame, when it has changed.</summary>
    Action<int>? OnChangedUndoCount { set; }

    Action<int>? OnChangedRedoCount { set; }

    /// <returns>False when there is nothing to undo.</returns>
    bool Undo(Avatar2D avatar2d);

    bool Redo(Avatar2D avatar2d);

    void Clear();
}
