/*
 * Paints one portrait and returns it as PNG bytes. Paint resolves the choices, picks the staging
 * for the variant, and splits the sitter's layers into scenery and figure. Shoot measures the
 * figure to fix the face's position and the zoom, which the glow, the ornaments and the figure
 * then share. Scenery and figure are drawn on separate sheets and joined on a third. The drawing
 * methods work in units of 900 x 1200, and Sheet converts these to pixels.
 */
using SkiaSharp;
using static MorrowGate.LocalServices.Shot;

namespace MorrowGate.LocalServices;

/// <summary>Composes a lit portrait from the avatar parts. Nothing is generated: the same job gives the same pixels.</summary>
internal sealed class PortraitPainter(AvatarPainter painter, PortraitOptions options, IEnumerable<PartRow> parts)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ILookup<string, PartRow> partsByPicture = parts.ToLookup(part => part.Picture);

    /// <param name="scale">1 for 900 x 1200.</param>
    public byte[] Paint(DrawingRequest request, int seed, int variant, int scale)
    {
        var choices = options.Resolve(request, seed, variant);
        // The variant indexes the list of stagings directly, so it must lie between 0 and 3.
        var staging = Staging.All[variant].Framing(choices);
        var layers = new Sitter(choices, partsByPicture)
            .Layers(staging.HeadTurn)
            .ToLookup(l => l.Part.Type == PartType.background);
        var shot = Shoot(staging, layers[false]);

        // Painted small and enlarged, the scenery is out of focus and costs little. Emphasis brings it into focus.
        var sharpness = choices.Find(choice => choice.Option.Trait == Trait.Backdrop)?.Emphasis ?? 0;
        // The scale runs from a third of the full size at sharpness 0 to full size at 1, while the
        // blur falls from 4 to 0.
        using var scenery = Sheet(
            scale * (1 + 2 * sharpness) / 3,
            canvas =>
            {
                DrawScenery(canvas, layers[true], staging, blur: 4 * (1 - sharpness));
                Illuminate(canvas, staging, strength: 1);
                DrawAura(canvas, choices, shot.Face);
            }
        );
        // The figure needs a transparent sheet of its own: its light must fall only on painted
        // pixels, and its silhouettes are cut from its alpha.
        using var figure = Sheet(scale, canvas => DrawFigure(canvas, layers[false], staging, shot));
        using var portrait = Sheet(
            scale,
            canvas =>
            {
                // The order is the depth: ornaments cover the scenery and stay behind the figure.
                canvas.DrawImage(scenery, Frame, Smooth);
                staging.Adorn(canvas, shot.Face, new Random(seed));
                PlaceFigure(canvas, figure, staging);
            }
        );
        using var pixels = portrait.PeekPixels();
        return Png.Encode(pixels);
    }

    private Shot Shoot(Staging staging, IEnumerable<Layer> figure)
    {
        // Wings and floating things are kept out of the top, so they cannot lower the face, and
        // count only for the spread. If there are none, the spread is 0 and the staged shift
        // stays. Bounds from 100 to 1000 across reach 500 from the middle at 600, which caps the
        // zoom at 450 / 500 = 0.9.
        var upright = figure.ToLookup(
            layer => layer.Part.Type is PartType.acc_misc or PartType.acc_head_back,
            layer => painter.BoundsOf(layer with { Turn = 0 })
        );
        var spreads = upright[true].Select(bounds => Math.Max(RigMiddle - bounds.Left, bounds.Right - RigMiddle));
        return Shot.Of(staging, top: upright[false].Min(bounds => bounds.Top), spreads.DefaultIfEmpty().Max());
    }

    private static SKImage Sheet(float scale, Action<SKCanvas> draw)
    {
        var size = new SKImageInfo((int)(Width * scale), (int)(Height * scale));
        using var surface = SKSurface.Create(size);
        // The pixel size was cut to whole numbers, so the scale is taken from it again to make the
        // frame fill the sheet exactly.
        surface.Canvas.Scale((float)size.Width / Width, (float)size.Height / Height);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private void DrawScenery(SKCanvas canvas, IEnumerable<Layer> scenery, Staging staging, float blur)
    {
        canvas.Clear(SKColors.White);
        using var filter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp);
        using var defocus = new SKPaint { ImageFilter = filter };
        // The blur is applied to the whole layer when Restore closes it, not to each part as it is
        // drawn.
        canvas.SaveLayer(defocus);
        // A little too large, so that the blur finds no edge; and each portrait sees another stretch of it.
        canvas.Scale(1.04f, 1.04f, Width / 2f, Height / 2f);
        // Moves the rig's middle from 600 to 450, plus three times the staged shift: -150 for a
        // shift of 0, -300 for -50.
        canvas.Translate(Width / 2f - RigMiddle + staging.Shift * 3, 0);
        painter.Draw(canvas, scenery);
        canvas.Restore();
    }

    /// <summary>The most emphasised colour also glows round the figure. Several would mix to mud.</summary>
    private static void DrawAura(SKCanvas canvas, List<Choice> choices, SKPoint face)
    {
        var strongest = choices.Where(choice => choice.Option.Color is not null).MaxBy(choice => choice.Emphasis);
        if (strongest is { Emphasis: > 0, Option.Color: { } color })
            Ornaments.Glow(canvas, face, 600, color.WithAlpha((byte)(90 + 110 * strongest.Emphasis)));
    }

    private void DrawFigure(SKCanvas canvas, IEnumerable<Layer> layers, Staging staging, Shot shot)
    {
        canvas.Save();
        // Transforms act on the rig in reverse order: its face point goes to the origin, is zoomed
        // and tilted there, and lands on shot.Face. Tilt and zoom therefore never move the face.
        canvas.Translate(shot.Face);
        canvas.RotateDegrees(staging.Tilt);
        canvas.Scale(shot.Zoom);
        canvas.Translate(-RigMiddle, -RigMiddle);
        painter.Draw(canvas, layers);
        canvas.Restore();
        // Weaker than on the backdrop: the colours that were asked for must stay recognisable.
        Illuminate(canvas, staging, strength: 0.55f);
    }

    private static void PlaceFigure(SKCanvas canvas, SKImage figure, Staging staging)
    {
        // With light from the left (-1) the shadow falls 18 right and 14 down, and the bright rim
        // shows 7 left and 5 up. Both must be drawn before the figure, which covers all but their
        // edges.
        DrawSilhouette(canvas, figure, new(-18 * staging.LightSide, 14), staging.Shade.WithAlpha(56));
        DrawSilhouette(canvas, figure, new(7 * staging.LightSide, -5), new(0xE0FFFDF4));
        canvas.DrawImage(figure, Frame, SKSamplingOptions.Default);
    }

    private static void DrawSilhouette(SKCanvas canvas, SKImage figure, SKPoint offset, SKColor color)
    {
        // SrcIn keeps the figure's alpha and replaces its colours with the one given.
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(figure, SKRect.Create(offset, Frame.Size), SKSamplingOptions.Default, paint);
    }

    /// <summary>Lays light and shade across whatever has been drawn.</summary>
    private static void Illuminate(SKCanvas canvas, Staging staging, float strength)
    {
        SKColor Weakened(SKColor color) => color.WithAlpha((byte)(color.Alpha * strength));
        var across = Width / 2f * staging.LightSide;
        // Runs from the lit side to the shaded one. Both middle stops sit at 0.55 with alpha 0, so
        // light and shade each fade out in their own hue without mixing.
        using var gradient = SKShader.CreateLinearGradient(
            new(Frame.MidX + across, 150),
            new(Frame.MidX - across, Height - 150),
            [Weakened(staging.Light), staging.Light.WithAlpha(0), staging.Shade.WithAlpha(0), Weakened(staging.Shade)],
            [0, 0.55f, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        // SrcATop leaves transparent pixels transparent, so the light does not spill past the
        // figure's outline.
        using var paint = new SKPaint { Shader = gradient, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(Frame, paint);
    }
}
