namespace MorrowGate.Engine;

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>0 at the left, 0.5 in the middle, 1 at the right.</summary>
    public static float FromLeft(this Alignment alignment) => (int)alignment % 3 / 2f;

    /// <summary>0 at the top, 0.5 in the middle, 1 at the bottom.</summary>
    public static float FromTop(this Alignment alignment) => (int)alignment / 3 / 2f;

    /// <summary>The place as an anchor or pivot, y upwards.</summary>
    public static Vector2 ToAnchor(this Alignment alignment) => new(alignment.FromLeft(), 1 - alignment.FromTop());
}
