namespace MorrowGate.UI;

/// <summary>A cell of a recycling list: it shows one row after another.</summary>
public abstract class LoopCellBase : Base
{
    /// <summary>The row that the cell shows now.</summary>
    public int index;

    /// <summary>False for a fixed object, which is never reused for another row.</summary>
    public bool isLoopCell = true;

    public abstract void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI);

    /// <summary>The cell has left the list: let go of what the row gave it.</summary>
    public virtual void ToDefault() { }
}
