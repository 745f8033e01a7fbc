namespace MorrowGate.Engine;

/// <summary>A laid-out line: a range of clusters and its place, measured from the text's upper left corner.</summary>
internal readonly record struct TextLine(int First, int End, float Left, float Width, float Top, float FontSize)
{
    /// <summary>The height of a line in font sizes, whatever fonts it mixes.</summary>
    public const float HeightFactor = 1.36f;

    // Half the height of capitals and Hangul. Centring that, not the font's lopsided ascent and descent,
    // is what makes a text look centred.
    private const float BaselineBelowMiddle = 0.37f;

    public bool EndsInEllipsis { get; init; }

    public float Height => FontSize * HeightFactor;

    public float Bottom => Top + Height;

    public float Baseline => Top + Height / 2 + FontSize * BaselineBelowMiddle;
}
