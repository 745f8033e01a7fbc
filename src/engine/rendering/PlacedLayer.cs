namespace MorrowGate.Engine;

/// <summary>A sprite layer as a camera sees it: on whole pixels.</summary>
internal readonly record struct PlacedLayer(RasterRequest Request, SKRectI Box, float Opacity)
{
    public static PlacedLayer Of(SpriteLayer layer, Matrix3x2 toPixels)
    {
        var box = SKRectI.Round(Painter.Snapped(layer.Bounds.Transformed(toPixels)));
        var tint = layer.Tint.WithAlpha(1).ToSkia();
        return new(new(layer.Sprite!, box.Width, box.Height, ImageFit.Stretch, 0, tint, layer.Mask), box, layer.Tint.A);
    }

    /// <summary>Draws what falls within <paramref name="band"/> over the pixels of that band.</summary>
    public void DrawInto(SKSurface rows, SKRectI band)
    {
        var seen = SKRectI.Intersect(Box, band);
        if (seen is not { Width: > 0, Height: > 0 })
            return;
        using var section = SKSurface.Create(Texture.Format(seen.Width, seen.Height, hasAlpha: true));
        Request.PaintSection(
            section,
            SKRectI.Create(seen.Left - Box.Left, seen.Top - Box.Top, seen.Width, seen.Height)
        );
        using var paint = new SKPaint { Color = Color.White.ToSkia(Opacity) };
        rows.Canvas.DrawSurface(section, seen.Left - band.Left, seen.Top - band.Top, paint);
    }
}
