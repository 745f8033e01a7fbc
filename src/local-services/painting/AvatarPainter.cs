/*
 * Composes an avatar from part drawings, in a square coordinate system of 1200 units. Paint
 * prepares a bitmap and maps the rig onto it; Draw sorts the layers, places and clips them, and
 * leaves the colouring to DrawTinted. That either multiplies the whole picture by the tint or, for
 * masked parts, shifts only the weighted pixels in DrawThroughMask. Drawings and their bounds come
 * from PartDrawings, and layers without an entry there are skipped.
 */
using SkiaSharp;
using static MorrowGate.LocalServices.PartType;

namespace MorrowGate.LocalServices;

/// <summary>Paints layers as the application's avatar camera would see them.</summary>
internal sealed class AvatarPainter(BuiltContent content)
{
    private const int RigSize = 1200;

    /// <summary>
    /// In rig units; the pivot for a layer's turn, so parts with equal turns move together as one
    /// head.
    /// </summary>
    private static readonly SKPoint Neck = new(600, 760);

    // csharpier-ignore
    private static readonly PartType[] BackToFront =
    [
        background, acc_head_back, hair_back, upper_body, clothes, acc_neck, head, acc_face, nose, mouth, eyes, eyebrow,
        acc_ear, hair_middle, acc_mouth, acc_head_middle, hair_front, acc_eyes, acc_head_front, acc_misc, words,
        words_custom,
    ];

    private readonly PartDrawings drawings = new(content);

    /// <summary>The rig's full height, centred. The caller owns the bitmap.</summary>
    public SKBitmap Paint(IEnumerable<Layer> layers, int width, int height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        // The shift is in pixels because it precedes the scale. At 300 by 400 it is -50 and the
        // scale is 1/3, so the rig becomes 400 pixels wide and loses 50 on either side.
        canvas.Translate((width - height) / 2f, 0);
        canvas.Scale((float)height / RigSize);
        Draw(canvas, layers);
        return bitmap;
    }

    /// <summary>Draws onto a canvas that has the rig's coordinates.</summary>
    public void Draw(SKCanvas canvas, IEnumerable<Layer> layers)
    {
        // The sort is stable, so layers of one type keep the caller's order. A type missing from
        // the table has index -1 and would be drawn first, behind everything.
        foreach (var layer in layers.OrderBy(layer => Array.IndexOf(BackToFront, layer.Part.Type)))
        {
            if (drawings.About(layer.Part.Picture) is not var (natural, bounds))
                continue;
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Concat(Placing(layer, bounds));
            // Set after the placing, so the clip scales and turns with the part. It also limits
            // the bitmaps that DrawThroughMask allocates, with a margin of 4 units around the
            // drawing.
            canvas.ClipRect(SKRect.Inflate(bounds, 4, 4));
            // An empty clip would give Rasterize a bitmap without any area.
            if (!canvas.IsClipEmpty)
                DrawTinted(canvas, layer.Part, layer.Color ?? natural, natural);
        }
    }

    /// <summary>The part of the rig that a layer covers.</summary>
    public SKRect BoundsOf(Layer layer) =>
        drawings.About(layer.Part.Picture) is var (_, bounds) ? Placing(layer, bounds).MapRect(bounds) : SKRect.Empty;

    /// <summary>
    /// The scale applies first, about the part's own middle, and the turn about the neck follows.
    /// Swapped, the scale would work about a point that the turn had already moved the part away
    /// from.
    /// </summary>
    private static SKMatrix Placing(Layer layer, SKRect bounds) =>
        SKMatrix
            .CreateScale(layer.Scale, layer.Scale, bounds.MidX, bounds.MidY)
            .PostConcat(SKMatrix.CreateRotationDegrees(layer.Turn, Neck.X, Neck.Y));

    private void DrawTinted(SKCanvas canvas, PartRow part, SKColor tint, SKColor natural)
    {
        using var picture = drawings.Load(part.Picture);
        // With the natural colour the shift would be zero, so the mask need not be loaded and the
        // picture is drawn as it is.
        if (part.ColorType == ColorType.Mask && tint != natural)
        {
            using var mask = drawings.Load(part.Picture + "_mask");
            DrawThroughMask(canvas, picture, mask, tint, natural);
        }
        else
        {
            using var multiply = part.ColorType == ColorType.Basic ? Multiplying(tint) : null;
            canvas.DrawPicture(picture, multiply);
        }
    }

    /// <summary>Draws picture + mask * (tint - natural).</summary>
    private static void DrawThroughMask(
        SKCanvas canvas,
        SKPicture picture,
        SKPicture mask,
        SKColor tint,
        SKColor natural
    )
    {
        // Both bitmaps cover the same clip under the same matrix, so one byte offset means the
        // same pixel in either.
        using var drawn = Rasterize(canvas, picture);
        using var weights = Rasterize(canvas, mask);
        var pixels = drawn.GetPixelSpan();
        var weight = weights.GetPixelSpan();
        ReadOnlySpan<int> shift = [tint.Red - natural.Red, tint.Green - natural.Green, tint.Blue - natural.Blue];
        // A plain loop: without a graphics card, a shader takes several times as long.
        for (var at = 0; at < pixels.Length; at += 4)
        {
            // The mask's red byte is the weight, and the offsets 0 to 2 are red, green and blue. A
            // value of 200 with weight 128 and shift -100 becomes 200 - 50 = 150. The upper limit
            // is the pixel's alpha, since premultiplied colour may not exceed it.
            for (var channel = 0; channel < 3 && weight[at] != 0; channel++)
                pixels[at + channel] = (byte)
                    Math.Clamp(pixels[at + channel] + weight[at] * shift[channel] / 255, 0, pixels[at + 3]);
        }

        // The image uses the bitmap's memory, which holds the changed pixels, so the bitmap must
        // outlive it.
        using var image = SKImage.FromPixels(drawn.Info, drawn.GetPixels());
        canvas.Save();
        // The pixels are already in device coordinates, and the matrix would otherwise apply
        // twice. The clip stays in force.
        canvas.ResetMatrix();
        canvas.DrawImage(image, canvas.DeviceClipBounds.Location, SKSamplingOptions.Default);
        canvas.Restore();
    }

    /// <summary>The pixels that the picture would put inside the canvas's clip.</summary>
    private static SKBitmap Rasterize(SKCanvas target, SKPicture picture)
    {
        var area = target.DeviceClipBounds;
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Points pass through the target's matrix first and are then moved so that the clip's
        // corner lands on the bitmap's origin.
        canvas.Translate(-area.Left, -area.Top);
        canvas.Concat(target.TotalMatrix);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// Modulate multiplies the channels: 200 under a tint of 128 gives about 100, and white changes
    /// nothing.
    /// </summary>
    private static SKPaint Multiplying(SKColor color)
    {
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        return new() { ColorFilter = filter };
    }
}
