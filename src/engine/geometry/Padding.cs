namespace MorrowGate.Engine;

/// <summary>Free space along the four edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all) { }

    public Padding(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
