namespace MorrowGate.Engine;

/// <summary>A direction on the screen; the value indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
