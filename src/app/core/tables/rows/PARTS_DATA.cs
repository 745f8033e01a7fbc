namespace MorrowGate;

/// <summary>A row of "parts_data", as the file holds it.</summary>
public class PARTS_DATA : AbstractTableDataBase
{
    public int type;
    public int style_key;

    /// <summary>The shop item that unlocks the part; 0 for none.</summary>
    public int item_key;
    public int color_type;
    public string img_name = "";
    public int pay_type;
    public int price;
    public int discount_price;
    public int status;

    public override void Load(BinaryReader reader)
    {
        key = reader.ReadInt64();
        type = reader.ReadInt32();
        style_key = reader.ReadInt32();
        item_key = reader.ReadInt32();
        color_type = reader.ReadInt32();
        img_name = reader.ReadString();
        pay_type = reader.ReadInt32();
        price = reader.ReadInt32();
        discount_price = reader.ReadInt32();
        status = reader.ReadInt32();
    }
}
