namespace MorrowGate.Engine;

/// <summary>Where a line of text sits between the sides of its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
