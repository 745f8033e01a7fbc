namespace MorrowGate;

/// <summary>A row of a binary table.</summary>
public abstract class AbstractTableDataBase
{
    public long key;

    /// <summary>Reads the row's fields in the table's order.</summary>
    public abstract void Load(BinaryReader reader);
}
