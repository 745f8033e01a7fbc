/*
 * Keeps a lower left corner and a size, and works out edges, hit tests and transformed bounds from
 * them.
 */
namespace MorrowGate.Engine;

/// <summary>An upright rectangle with y upwards, so <see cref="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height)
        : this(new Vector2(left, bottom), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Left => Min.X;
    public float Right => Min.X + Size.X;
    public float Bottom => Min.Y;
    public float Top => Min.Y + Size.Y;
    public float Width => Size.X;
    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The left and bottom edges belong to the rectangle, the right and top do not, so neighbours
    /// never both claim a point on their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    public bool Overlaps(Rect other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>The upright box around this rectangle after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Half the size of the new box. A 4 by 2 box turned by 90 degrees reaches (1, 2) from its
        // moved centre, so it becomes 2 by 4.
        var reach =
            (Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height) / 2;
        return new(Vector2.Transform(Center, matrix) - reach, reach * 2);
    }
}
