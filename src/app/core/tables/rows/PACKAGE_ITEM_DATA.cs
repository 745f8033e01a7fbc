namespace MorrowGate;

/// <summary>A row of "package_item_data", as the file holds it.</summary>
public class PACKAGE_ITEM_DATA : AbstractTableDataBase
{
    /// <summary>The package that the item belongs to.</summary>
    public int p_item_key;
    public int status;

    public override void Load(BinaryReader reader)
    {
        key = reader.ReadInt64();
        p_item_key = reader.ReadInt32();
        status = reader.ReadInt32();
    }
}
