using System.Runtime.InteropServices;

namespace MorrowGate.Engine;

/// <summary>One sprite at one size in pixels, with its corners and tint: what the raster cache keeps.</summary>
/// <param name="Mask">Limits the tint to the regions where it is white; without it the whole picture is multiplied.</param>
internal readonly record struct RasterRequest(
    Sprite Sprite,
    int Width,
    int Height,
    ImageFit Fit,
    float Radius,
    SKColor Tint,
    Sprite? Mask = null
)
{
    public void PaintOnto(SKSurface surface)
    {
        if (Sprite is VectorSprite)
            Bands.Paint(surface, PaintSection);
        else
            PaintSection(surface, SKRectI.Create(Width, Height));
    }

    /// <summary>Paints one rectangle of the picture over all of a surface of that rectangle's size.</summary>
    public void PaintSection(SKSurface surface, SKRectI section)
    {
        var canvas = surface.Canvas;
        var whole = SKRect.Create(-section.Left, -section.Top, Width, Height);
        var box = Fit == ImageFit.Stretch ? whole : Fitted(whole);

        canvas.Clear();
        Sprite.Draw(canvas, box);
        if (Mask is not null)
            TintThrough(Mask, surface, box);
        else if (Tint != SKColors.White)
            canvas.DrawColor(Tint, SKBlendMode.Modulate);

        if (Radius > 0)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using var corners = new SKRoundRect(SKRect.Intersect(whole, box), Radius);
            canvas.ClipRoundRect(corners, SKClipOperation.Difference, antialias: true);
            canvas.Clear();
        }
    }

    private SKRect Fitted(SKRect whole)
    {
        var room = new Vector2(Width, Height);
        var ratio = room / Vector2.Max(Sprite.Size, Vector2.One);
        var size = Sprite.Size * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        var corner = (room - size) / 2;
        return SKRect.Create(whole.Left + corner.X, whole.Top + corner.Y, size.X, size.Y);
    }

    // The mask says how much of each pixel is base colour showing through the line, shade and light above it.
    // Exchanging just that share recolours the part and leaves the drawing intact, even in black or white.
    private void TintThrough(Sprite mask, SKSurface surface, SKRect box)
    {
        var natural = mask.BaseColor.ToSkia();
        if (Tint == natural)
            return;
        using var map = surface.PeekPixels();
        using var maskSurface = SKSurface.Create(map.Info);
        mask.Draw(maskSurface.Canvas, box);
        using var maskMap = maskSurface.PeekPixels();
        var shares = MemoryMarshal.Cast<byte, uint>(maskMap.GetPixelSpan());
        var pixels = MemoryMarshal.Cast<byte, uint>(map.GetPixelSpan());

        var (red, green, blue) = (Tint.Red - natural.Red, Tint.Green - natural.Green, Tint.Blue - natural.Blue);
        uint lastPixel = 0,
            lastShare = 0,
            tinted = 0;
        for (var index = 0; index < pixels.Length; index++)
        {
            var (pixel, share) = (pixels[index], shares[index] & 255);
            // Neighbours are mostly alike, so the last result usually serves.
            if (pixel != lastPixel || share != lastShare)
            {
                (lastPixel, lastShare) = (pixel, share);
                tinted =
                    pixel & 0xFF000000
                    | Shift(pixel, 16, red, share)
                    | Shift(pixel, 8, green, share)
                    | Shift(pixel, 0, blue, share);
            }
            pixels[index] = tinted;
        }
    }

    private static uint Shift(uint pixel, int channel, int change, uint share) =>
        (uint)Math.Clamp((int)(pixel >> channel & 255) + change * (int)share / 255, 0, (int)(pixel >> 24)) << channel;
}
