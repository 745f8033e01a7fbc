namespace MorrowGate;

/// <summary>A row of "ai_image_data", as the file of one language holds it.</summary>
public class AI_IMAGE_DATA : AbstractTableDataBase
{
    public string style = "";
    public string gender = "";

    /// <summary>0 for any gender, 1 female, 2 male.</summary>
    public int i_gender;
    public string category = "";

    /// <summary>The key of the option's group.</summary>
    public string type = "";
    public int ui_type;

    /// <summary>The wording that the user reads and the drawing service gets.</summary>
    public string value = "";
    public string status = "";

    public override void Load(BinaryReader reader)
    {
        key = reader.ReadInt64();
        style = reader.ReadString();
        gender = reader.ReadString();
        i_gender = reader.ReadInt32();
        category = reader.ReadString();
        type = reader.ReadString();
        ui_type = reader.ReadInt32();
        value = reader.ReadString();
        status = reader.ReadString();
    }
}
