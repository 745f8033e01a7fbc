namespace MorrowGate.Engine;

// The few shapes that graphics are made of. All lengths are in pixels.
public sealed partial class Painter
{
    // Beyond this, a kept copy would cost more memory than drawing the visible part costs time.
    private const int LargestRaster = 4096;

    private static readonly Color ShadowColor = new(0.11f, 0.1f, 0.2f, 0.16f);

    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly SKPaint stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKPaint copy = new();
    private readonly ShadowCache shadows = new();

    public void FillBox(SKRect box, float radius, Color color)
    {
        if (color.A <= 0 || box.Width <= 0)
            return;
        fill.Color = color.ToSkia(Alpha);
        if (radius > 0)
            Canvas.DrawRoundRect(box, radius, radius, fill);
        else
            Canvas.DrawRect(box, fill);
    }

    public void StrokeBox(SKRect box, float radius, float width, Color color)
    {
        stroke.Color = color.ToSkia(Alpha);
        stroke.StrokeWidth = width;
        box.Inflate(-width / 2, -width / 2);
        radius = Math.Max(0, radius - width / 2);
        Canvas.DrawRoundRect(box, radius, radius, stroke);
    }

    public void DrawShadow(SKRect box, float radius, float reach)
    {
        // A kept picture is copied pixel for pixel, which only an upright box on whole pixels allows.
        if (
            Canvas.TotalMatrix is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0 } matrix
            && IsWhole(matrix.TransX + box.Left)
            && IsWhole(matrix.TransY + box.Top)
            && shadows.Get(box.Width, box.Height, radius, reach, ShadowColor.ToSkia()) is var (picture, origin)
        )
        {
            copy.Color = Color.White.ToSkia(Alpha);
            Canvas.DrawImage(
                picture,
                box.Left - origin.X,
                box.Top - origin.Y,
                new SKSamplingOptions(SKFilterMode.Nearest),
                copy
            );
            return;
        }
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, reach / 2);
        box.Offset(0, reach / 4);
        fill.MaskFilter = blur;
        FillBox(box, radius, ShadowColor);
        fill.MaskFilter = null;
    }

    public void DrawSprite(Sprite sprite, SKRect box, ImageFit fit, float radius, Color tint)
    {
        var (width, height) = ((int)MathF.Round(box.Width), (int)MathF.Round(box.Height));
        DrawRaster(
            new RasterRequest(sprite, width, height, fit, MathF.Round(radius), tint.WithAlpha(1).ToSkia()),
            box,
            tint.A
        );
    }

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        copy.Dispose();
        shadows.Dispose();
    }

    private static bool IsWhole(float value) => value == MathF.Floor(value);

    internal void DrawRaster(in RasterRequest request, SKRect box, float opacity)
    {
        if (request.Width <= 0 || request.Height <= 0 || opacity <= 0)
            return;
        if (Math.Max(request.Width, request.Height) > LargestRaster && request.Mask is null)
        {
            request.Sprite.Draw(Canvas, box);
            return;
        }
        // The cards of a row scroll into view together. They are cached one a frame; the others show only an edge so far.
        if (runtime.Rasters.WouldQueue(request) && ShowsOnlyAnEdgeOf(box))
        {
            new PlacedLayer(request, SKRectI.Round(box), opacity * Alpha).DrawWithin(Canvas, Canvas.DeviceClipBounds);
            return;
        }
        copy.Color = Color.White.ToSkia(opacity * Alpha);
        var filter = Canvas.TotalMatrix.IsIdentity ? SKFilterMode.Nearest : SKFilterMode.Linear;
        if (filter != SKFilterMode.Nearest || copy.Color.Alpha < 255)
        {
            Canvas.DrawImage(runtime.Rasters.Get(request), box.Left, box.Top, new(filter), copy);
            return;
        }
        // Unscaled and unfaded, the picture's opaque rows can be copied; blending them gives the same pixels, slower.
        foreach (var (picture, top) in runtime.Rasters.GetInBands(request))
            Canvas.DrawImage(picture, box.Left, box.Top + top, new(SKFilterMode.Nearest), copy);
    }

    private bool ShowsOnlyAnEdgeOf(SKRect box) =>
        Canvas.TotalMatrix.IsIdentity && SKRect.Intersect(box, Canvas.DeviceClipBounds).Height < box.Height / 4;
}
