/*
 * Reads one photo-card row from a binary table, in the fixed order that Load sets out.
 */
namespace MorrowGate;

/// <summary>A row of "photo_card_data", as the file holds it.</summary>
public class PHOTO_CARD_DATA : AbstractTableDataBase
{
    public int item_key;
    public string name = "";
    public int pay_type;
    public int price;
    public string template_name = "";
    public string ui_image = "";
    /// <summary>
    /// This is text, unlike the Int32 status of a package row, so it has to be read with ReadString
    /// to keep the reader in step.
    /// </summary>
    public string status = "";

    public override void Load(BinaryReader reader)
    {
        key = reader.ReadInt64();
        item_key = reader.ReadInt32();
        name = reader.ReadString();
        pay_type = reader.ReadInt32();
        price = reader.ReadInt32();
        template_name = reader.ReadString();
        ui_image = reader.ReadString();
        status = reader.ReadString();
    }
}
