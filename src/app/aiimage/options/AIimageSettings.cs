namespace MorrowGate;

/// <summary>The colours and pictures that stand for option values in the editor's cells.</summary>
public sealed class AIimageSettings
{
    private static readonly string[] ColorPrefixes = ["눈동자색-", "머리색-", "옷색-"];

    public ColorInfo[] colorInfos = [];
    public SpriteInfo[] spriteInfos = [];

    public Color? ColorOf(AIimageData option)
    {
        var name = ColorPrefixes.Aggregate(option.value, (text, prefix) => text.Replace(prefix, ""));
        return Array.Find(colorInfos, info => info.colorName == name)?.color;
    }

    public string? SpriteNameOf(AIimageData option) =>
        Array
            .Find(spriteInfos, info => info.nameKey == option.value && (info.style ?? option.style) == option.style)
            ?.spriteName;

    public sealed class ColorInfo
    {
        public string colorName = "";
        public Color color;
    }

    public sealed class SpriteInfo
    {
        public string nameKey = "";
        public string spriteName = "";

        /// <summary>Styles share wordings but not pictures. Null serves every style.</summary>
        public string? style;
    }
}
