/*
 * Reads one package row from a binary table.
 */
namespace MorrowGate;

/// <summary>A row of "package_data", as the file holds it.</summary>
public class PACKAGE_DATA : AbstractTableDataBase
{
    public string item_nm = "";
    public int coin;
    public int original_coin;
    public int discount;
    public string img_url = "";
    public int create_order;
    public int status;

    /// <summary>
    /// The fields carry no names or markers, so the order and width of these reads are the file
    /// format. One changed read would shift all that follow, in this row and the next.
    /// </summary>
    public override void Load(BinaryReader reader)
    {
        key = reader.ReadInt64();
        item_nm = reader.ReadString();
        coin = reader.ReadInt32();
        original_coin = reader.ReadInt32();
        discount = reader.ReadInt32();
        img_url = reader.ReadString();
        create_order = reader.ReadInt32();
        status = reader.ReadInt32();
    }
}
