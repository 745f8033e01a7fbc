namespace MorrowGate;

/// <summary>A palette: the colours that the parts of some types can take.</summary>
public sealed class PartsColorPreset
{
    public int defaultColorKey;
    public ColorInfo[] colorInfos = [];

    public sealed class ColorInfo
    {
        public int colorKey;

        /// <summary>What the part is tinted with.</summary>
        public Color color;

        /// <summary>What its swatch shows.</summary>
        public Color uiColor;
    }
}
