namespace MorrowGate.UI;

/// <summary>Fills the cells of a recycling scroll rect.</summary>
public interface RecyclingScrollDataSource
{
    void ProvideData(LoopCellBase cell, int idx);
}
