using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>Composes a lit portrait from the avatar parts. Nothing is generated: the same job gives the same pixels.</summary>
internal sealed class PortraitPainter(AvatarPainter painter, PortraitOptions options, IEnumerable<PartRow> parts)
{
    private const int Width = 900;
    private const int Height = 1200;

    // On the rig: the middle of the face, and how far below it a body is sure to reach even when tilted.
    private const float RigMiddle = 600;
    private const float BodyReach = 650;

    private static readonly SKRect Frame = new(0, 0, Width, Height);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly ILookup<string, PartRow> partsByPicture = parts.ToLookup(part => part.Picture);

    /// <param name="scale">1 for 900 x 1200.</param>
    public byte[] Paint(DrawingRequest request, int seed, int variant, int scale)
    {
        var choices = options.Resolve(request, seed, variant);
        var staging = Staging.All[variant].Framing(choices);
        var layers = new Sitter(choices, partsByPicture).Layers().ToLookup(l => l.Part.Type == PartType.background);
        var face = new SKPoint(Width / 2f + staging.Shift, Math.Max(610, Height - BodyReach * staging.Zoom));

        // Painted small and enlarged, the backdrop is out of focus and costs little. Emphasis brings it into focus.
        var sharpness = choices.Find(choice => choice.Option.Trait == Trait.Backdrop)?.Emphasis ?? 0;
        using var backdrop = Sheet(
            scale * (1 + 2 * sharpness) / 3,
            canvas =>
            {
                DrawScenery(canvas, layers[true], staging, blur: 4 * (1 - sharpness));
                DrawAuras(canvas, choices, face);
                DrawBokeh(canvas, staging, new Random(unchecked(seed + variant * 7919)));
                Illuminate(canvas, staging, strength: 1);
            }
        );
        using var figure = Sheet(scale, canvas => DrawFigure(canvas, layers[false], staging, face));
        using var portrait = Sheet(scale, canvas => Compose(canvas, backdrop, figure, staging));
        using var pixels = portrait.PeekPixels();
        return Png.Encode(pixels);
    }

    private static SKImage Sheet(float scale, Action<SKCanvas> draw)
    {
        var size = new SKImageInfo((int)(Width * scale), (int)(Height * scale));
        using var surface = SKSurface.Create(size);
        surface.Canvas.Scale((float)size.Width / Width, (float)size.Height / Height);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private void DrawScenery(SKCanvas canvas, IEnumerable<Layer> scenery, Staging staging, float blur)
    {
        canvas.Clear(SKColors.White);
        using var filter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp);
        using var defocus = new SKPaint { ImageFilter = filter };
        canvas.SaveLayer(defocus);
        // A little too large, so that the blur finds no edge; and each portrait sees another stretch of it.
        canvas.Scale(1.04f, 1.04f, Width / 2f, Height / 2f);
        canvas.Translate(Width / 2f - RigMiddle + staging.Shift * 8, 0);
        painter.Draw(canvas, scenery);
        canvas.Restore();
    }

    /// <summary>An emphasised colour also glows round the figure.</summary>
    private static void DrawAuras(SKCanvas canvas, List<Choice> choices, SKPoint face)
    {
        foreach (var choice in choices)
        {
            if (choice is { Emphasis: > 0, Option.Color: { } color })
                Glow(canvas, face, 720, color.WithAlpha((byte)(90 + 165 * choice.Emphasis)));
        }
    }

    private static void DrawBokeh(SKCanvas canvas, Staging staging, Random random)
    {
        for (var i = 0; i < 16; i++)
        {
            var color = (i % 2 == 0 ? SKColors.White : staging.Light).WithAlpha((byte)random.Next(50, 130));
            Glow(canvas, new(random.Next(Width), random.Next(Height)), random.Next(16, 64), color, core: 0.75f);
        }
    }

    private void DrawFigure(SKCanvas canvas, IEnumerable<Layer> layers, Staging staging, SKPoint face)
    {
        canvas.Save();
        canvas.Translate(face);
        canvas.RotateDegrees(staging.Tilt);
        canvas.Scale(staging.Zoom);
        canvas.Translate(-RigMiddle, -RigMiddle);
        painter.Draw(canvas, layers);
        canvas.Restore();
        // Weaker than on the backdrop: the colours that were asked for must stay recognisable.
        Illuminate(canvas, staging, strength: 0.55f);
    }

    private static void Compose(SKCanvas canvas, SKImage backdrop, SKImage figure, Staging staging)
    {
        canvas.DrawImage(backdrop, Frame, Smooth);
        DrawSilhouette(canvas, figure, new(-18 * staging.LightSide, 14), staging.Shade.WithAlpha(56));
        DrawSilhouette(canvas, figure, new(7 * staging.LightSide, -5), new(0xE0FFFDF4));
        canvas.DrawImage(figure, Frame, SKSamplingOptions.Default);
    }

    private static void DrawSilhouette(SKCanvas canvas, SKImage figure, SKPoint offset, SKColor color)
    {
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(figure, SKRect.Create(offset, Frame.Size), SKSamplingOptions.Default, paint);
    }

    /// <summary>Lays light and shade across whatever has been drawn.</summary>
    private static void Illuminate(SKCanvas canvas, Staging staging, float strength)
    {
        SKColor Weakened(SKColor color) => color.WithAlpha((byte)(color.Alpha * strength));
        var across = Width / 2f * staging.LightSide;
        using var gradient = SKShader.CreateLinearGradient(
            new(Frame.MidX + across, 150),
            new(Frame.MidX - across, Height - 150),
            [Weakened(staging.Light), staging.Light.WithAlpha(0), staging.Shade.WithAlpha(0), Weakened(staging.Shade)],
            [0, 0.55f, 0.55f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = gradient, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(Frame, paint);
    }

    private static void Glow(SKCanvas canvas, SKPoint middle, float radius, SKColor color, float core = 0.4f)
    {
        using var gradient = SKShader.CreateRadialGradient(
            middle,
            radius,
            [color, color.WithAlpha(0)],
            [core, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawCircle(middle, radius, paint);
    }
}
