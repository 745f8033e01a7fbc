/*
 * Reads one exclusion row and tells whether a portrait option falls under it.
 */
namespace MorrowGate;

/// <summary>A row of "ai_image_exclude_data": an option that is never picked at random.</summary>
public sealed class AI_IMAGE_EXCLUDE_DATA : AbstractTableDataBase
{
    public string style = "";
    public int i_gender;
    public string exclude_value = "";
    public string status = "";

    /// <summary>
    /// Gender has to be equal: a row with i_gender 0 does not match an option with 1. Key, category
    /// and type play no part.
    /// </summary>
    public bool Matches(AI_IMAGE_DATA option) =>
        style == option.style && i_gender == option.i_gender && exclude_value == option.value;

    public override void Load(BinaryReader reader)
    {
        key = reader.ReadInt64();
        style = reader.ReadString();
        i_gender = reader.ReadInt32();
        exclude_value = reader.ReadString();
        status = reader.ReadString();
    }
}
