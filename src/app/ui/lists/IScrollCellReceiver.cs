namespace MorrowGate.UI;

/// <summary>A component of a cell, other than the cell itself, that wants to know when the cell leaves its list.</summary>
public interface IScrollCellReceiver
{
    void ScrollCellReturn();

    /// <summary>Tells whichever components of a cell listen.</summary>
    static void Notify(Node cell)
    {
        for (var index = 0; index < cell.Components.Count; index++)
            (cell.Components[index] as IScrollCellReceiver)?.ScrollCellReturn();
    }
}
