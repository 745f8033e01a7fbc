namespace MorrowGate.Engine;

/// <summary>
/// Keeps the blurred shadows of boxes as pictures. Blurring is the costliest thing a frame draws, and a shadow stays the
/// same while its box keeps its size, so a frame only copies it.
/// </summary>
internal sealed class ShadowCache : IDisposable
{
    // Kept shadows are mostly those of a few buttons and cards; a larger one is blurred afresh each time it is drawn.
    private const int LargestPixels = 512 * 512;
    private const int MostKept = 32;

    private readonly Dictionary<Shape, Entry> kept = [];
    private readonly SKPaint blurred = new() { IsAntialias = true };
    private long generation;

    /// <summary>The shape's shadow as it would be drawn with its box's upper left corner on the picture's origin, or none for a shape too large to keep.</summary>
    public (SKImage Picture, SKPoint Origin)? Get(float width, float height, float radius, float reach, SKColor color)
    {
        var shape = new Shape(width, height, radius, reach, color);
        if (!kept.TryGetValue(shape, out var entry))
        {
            var margin = MathF.Ceiling(2 * reach);
            var size = new SKSizeI((int)(width + 2 * margin), (int)MathF.Ceiling(height + 2 * margin + reach / 4));
            if ((long)size.Width * size.Height > LargestPixels)
                return null;
            if (kept.Count >= MostKept)
                DropOldest();
            kept[shape] = entry = new Entry(Paint(shape, size, margin), new SKPoint(margin, margin));
        }
        entry.LastUse = ++generation;
        return (entry.Picture, entry.Origin);
    }

    public void Dispose()
    {
        foreach (var entry in kept.Values)
            entry.Picture.Dispose();
        kept.Clear();
        blurred.Dispose();
    }

    private SKImage Paint(Shape shape, SKSizeI size, float margin)
    {
        using var surface = SKSurface.Create(Texture.Format(size.Width, size.Height, hasAlpha: true));
        surface.Canvas.Clear(SKColors.Transparent);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, shape.Reach / 2);
        (blurred.Color, blurred.MaskFilter) = (shape.Color, blur);
        var box = SKRect.Create(margin, margin + shape.Reach / 4, shape.Width, shape.Height);
        if (shape.Radius > 0)
            surface.Canvas.DrawRoundRect(box, shape.Radius, shape.Radius, blurred);
        else
            surface.Canvas.DrawRect(box, blurred);
        blurred.MaskFilter = null;
        return surface.Snapshot();
    }

    private void DropOldest()
    {
        var oldest = kept.MinBy(pair => pair.Value.LastUse);
        oldest.Value.Picture.Dispose();
        kept.Remove(oldest.Key);
    }

    private readonly record struct Shape(float Width, float Height, float Radius, float Reach, SKColor Color);

    private sealed class Entry(SKImage picture, SKPoint origin)
    {
        public SKImage Picture { get; } = picture;
        public SKPoint Origin { get; } = origin;
        public long LastUse { get; set; }
    }
}
