namespace MorrowGate.UI;

/// <summary>A row that opens in place. It remembers that itself, since its cell goes to other rows while it is out of view.</summary>
public abstract class FoldingRow
{
    public bool isOpened;
}
