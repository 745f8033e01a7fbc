namespace MorrowGate.Engine;

/// <summary>
/// Walks a tree and lets each graphic draw. A graphic works in pixels, y downwards: it fills <see cref="Box"/> on
/// <see cref="Canvas"/>, multiplies its lengths by <see cref="Scale"/> and its opacity by <see cref="Alpha"/>.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private readonly Runtime runtime;

    internal Painter(Runtime runtime) => this.runtime = runtime;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The node's rectangle. It lies on whole pixels, which keeps edges crisp and copies fast.</summary>
    public SKRect Box { get; private set; }

    /// <summary>Pixels to one unit of the node.</summary>
    public float Scale { get; private set; }

    public float Alpha { get; private set; } = 1;

    // The colour the canvas is still to be cleared to before anything is drawn on it.
    private SKColor? pendingClear;

    internal void Begin(SKCanvas canvas) => (Canvas, Alpha) = (canvas, 1);

    /// <summary>Paints a tree over what the canvas holds or, given a colour, over that colour alone.</summary>
    internal void PaintTree(SKCanvas canvas, Node root, Matrix3x2 worldToPixels, SKColor? clearTo = null)
    {
        Begin(canvas);
        pendingClear = clearTo;
        var bounds = canvas.DeviceClipBounds;
        var visible = new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height);
        Visit(root, root.Parent is null ? worldToPixels : root.Parent.WorldMatrix * worldToPixels, 1, visible);
        ClearIfPending();
    }

    // Clearing a screen costs as much as filling it, so a first graphic that hides all of the canvas saves the clear.
    // The clear must come before any clip, which would otherwise limit it.
    private void ClearIfPending(Graphic? first = null)
    {
        if (pendingClear is not { } color)
            return;
        pendingClear = null;
        if (first is null || !(Alpha >= 1 && first.HidesItsBox(this) && Canvas.TotalMatrix.IsIdentity && Covers(Box)))
            Canvas.Clear(color);
    }

    private bool Covers(SKRect box)
    {
        var bounds = Canvas.DeviceClipBounds;
        return box.Left <= bounds.Left
            && box.Top <= bounds.Top
            && box.Right >= bounds.Right
            && box.Bottom >= bounds.Bottom;
    }

    private void Visit(Node node, Matrix3x2 parentToPixels, float alpha, Rect visible)
    {
        alpha *= node.Alpha;
        if (!node.ActiveSelf || alpha <= 0)
            return;
        var toPixels = node.LocalMatrix * parentToPixels;
        var extent = node.Rect.Transformed(toPixels);

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { Enabled: true } graphic)
                Paint(graphic, toPixels, alpha, extent, visible);
        }

        if (node.Clips)
        {
            if (!extent.Overlaps(visible))
                return;
            visible = Rect.Between(Vector2.Max(visible.Min, extent.Min), Vector2.Min(visible.Max, extent.Max));
            ClearIfPending();
            Canvas.Save();
            Clip(Snapped(extent), node.ClipRadius * ScaleOf(toPixels).X);
        }
        for (var index = 0; index < node.Children.Count; index++)
            Visit(node.Children[index], toPixels, alpha, visible);
        if (node.Clips)
            Canvas.Restore();
    }

    private void Paint(Graphic graphic, Matrix3x2 toPixels, float alpha, Rect extent, Rect visible)
    {
        var scale = ScaleOf(toPixels);
        var overhang = new Vector2(graphic.Overhang * scale.X + 1);
        if (
            scale.X == 0
            || scale.Y == 0
            || !Rect.Between(extent.Min - overhang, extent.Max + overhang).Overlaps(visible)
        )
            return;

        (Scale, Alpha) = (scale.X, alpha);
        var saved = Canvas.Save();
        if (toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 })
            Box = Snapped(extent);
        else
            Box = Turn(graphic.Node.Rect, toPixels, scale);
        ClearIfPending(graphic);
        try
        {
            graphic.Draw(this);
        }
        catch (Exception exception)
        {
            runtime.Log.Write(exception);
        }
        Canvas.RestoreToCount(saved);
    }

    // Leaves the rotation or mirroring to Skia, so that the graphic still draws an upright box.
    private SKRect Turn(Rect rect, Matrix3x2 toPixels, Vector2 scale)
    {
        var matrix = new Matrix3x2(1 / scale.X, 0, 0, -1 / scale.Y, rect.Left, rect.Top) * toPixels;
        Canvas.Concat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));
        return SKRect.Create(rect.Width * scale.X, rect.Height * scale.Y);
    }

    private void Clip(SKRect box, float radius)
    {
        if (radius <= 0)
        {
            Canvas.ClipRect(box);
            return;
        }
        using var rounded = new SKRoundRect(box, Math.Min(radius, Math.Min(box.Width, box.Height) / 2));
        Canvas.ClipRoundRect(rounded, antialias: true);
    }

    private static Vector2 ScaleOf(Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    // The size is rounded apart from the place, so that a moving picture keeps its size and its cached raster.
    internal static SKRect Snapped(Rect extent) =>
        SKRect.Create(
            MathF.Floor(extent.Min.X + 0.5f),
            MathF.Floor(extent.Min.Y + 0.5f),
            Whole(extent.Width),
            Whole(extent.Height)
        );

    private static float Whole(float length) => length <= 0 ? 0 : Math.Max(1, MathF.Floor(length + 0.51f));
}
