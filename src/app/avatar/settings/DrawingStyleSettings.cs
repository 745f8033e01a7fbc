namespace MorrowGate;

/// <summary>A drawing style: its avatar template and its default figure.</summary>
public sealed class DrawingStyleSettings
{
    public int key;

    /// <summary>The asset name of the template's <see cref="PartsOrderSettings"/>.</summary>
    public string avatar2d = "";
    public PartsBaseInfo[] partsEquipInfos = [];

    public sealed class PartsBaseInfo
    {
        public ePartsType partsType;
        public long partsKey;
    }
}
