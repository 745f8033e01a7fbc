/*
 * Turns a sprite layer into a raster request of whole-pixel size, with the box and opacity to show
 * it at, and can paint a clipped part straight to a canvas.
 */
namespace MorrowGate.Engine;

/// <summary>A picture and the whole pixels that it covers.</summary>
internal readonly record struct PlacedLayer(RasterRequest Request, SKRectI Box, float Opacity)
{
    /// <summary>
    /// The layer must have a sprite.
    /// </summary>
    public static PlacedLayer Of(SpriteLayer layer, Matrix3x2 toPixels)
    {
        var box = SKRectI.Round(Painter.Snapped(layer.Bounds.Transformed(toPixels)));
        // Alpha goes into Opacity instead, so a fading layer keeps an equal request, which is the
        // raster cache's key.
        var tint = layer.Tint.WithAlpha(1).ToSkia();
        return new(new(layer.Sprite!, box.Width, box.Height, ImageFit.Stretch, 0, tint, layer.Mask), box, layer.Tint.A);
    }

    /// <summary>Paints only what falls within <paramref name="area"/>, and keeps nothing.</summary>
    public void DrawWithin(SKCanvas canvas, SKRectI area)
    {
        var seen = SKRectI.Intersect(Box, area);
        if (seen is not { Width: > 0, Height: > 0 })
            return;
        using var section = SKSurface.Create(Texture.Format(seen.Width, seen.Height, hasAlpha: true));
        // The section counts from the box's corner: with Box.Left 10 and seen.Left 30, it starts
        // at 20.
        Request.PaintSection(
            section,
            SKRectI.Create(seen.Left - Box.Left, seen.Top - Box.Top, seen.Width, seen.Height)
        );
        using var paint = new SKPaint { Color = Color.White.ToSkia(Opacity) };
        canvas.DrawSurface(section, seen.Left, seen.Top, paint);
    }
}
