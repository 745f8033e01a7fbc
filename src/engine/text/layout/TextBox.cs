namespace MorrowGate.Engine;

/// <summary>The room that a text is laid out in, and how it uses it.</summary>
internal readonly record struct TextBox(float FontSize, float Width, float Height)
{
    public TextAlign Align { get; init; }
    public bool Wrap { get; init; }
    public bool Balanced { get; init; }

    /// <summary>Zero for any number.</summary>
    public int MaxLines { get; init; }
    public bool Ellipsis { get; init; }
    public float LineSpacing { get; init; } = 1;

    /// <summary>Zero when the font must keep its size.</summary>
    public float SmallestFontSize { get; init; }
}
