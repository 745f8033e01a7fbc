namespace MorrowGate;

/// <summary>Small operations on a node's rectangle. An inset is measured inwards from the anchors.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this Node rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(this Node rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this Node rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this Node rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    /// <summary>Rectangles that only touch do not overlap.</summary>
    public static bool Overlaps(this Node a, Node b) => a.WorldRect.Overlaps(b.WorldRect);

    /// <summary>Makes the node exactly as large as the space between its anchors, unturned and unscaled.</summary>
    public static void ResetTransform(this Node rt) =>
        (rt.AnchoredPosition, rt.Depth, rt.Rotation, rt.Scale, rt.SizeDelta) = (
            Vector2.Zero,
            0,
            0,
            Vector2.One,
            Vector2.Zero
        );
}
