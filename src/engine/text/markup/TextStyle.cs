namespace MorrowGate.Engine;

/// <summary>What rich tags ask of a stretch of text. Whatever is null follows the label.</summary>
internal sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public bool Underline { get; init; }
    public bool Strike { get; init; }
    public SKColor? Color { get; init; }
    public SKColor? Mark { get; init; }
    public string? Link { get; init; }
    public TextAlign? Align { get; init; }
    public float? Size { get; init; }
    public float SizeFactor { get; init; } = 1;
    public float SizeOffset { get; init; }

    public float SizeFor(float labelSize) => Math.Max(1, Size ?? labelSize * SizeFactor + SizeOffset);
}
