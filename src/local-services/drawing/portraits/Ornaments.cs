/*
 * Draws decorative layers onto a canvas that already holds the scenery, placing them by the size
 * of the shot or the position of the face. The ornaments share one signature and build on the same
 * helpers for soft glows, outlines and random points. Random values are taken in sequence from the
 * caller's generator, so adding, dropping or reordering a draw changes all that follow for the
 * same seed.
 */
using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>What lies between the scenery and the figure. Each leaves the scenery recognisable.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Opaque colours, alpha first; the ornaments lower the alpha where the scenery must show
    /// through.
    /// </summary>
    private static readonly SKColor Sunlight = new(0xFFFFF3C8);
    private static readonly SKColor Moonlight = new(0xFFDDF4FF);
    private static readonly SKColor Night = new(0xFF8A88D8);
    private static readonly SKColor Paper = new(0xFFFFF6EE);
    private static readonly SKColor Gilt = new(0xFFE2B276);

    /// <summary>Spots of light, out of focus.</summary>
    public static void Bokeh(SKCanvas canvas, SKPoint face, Random random)
    {
        for (var i = 0; i < 16; i++)
        {
            var color = (i % 2 == 0 ? SKColors.White : Sunlight).WithAlpha((byte)random.Next(50, 130));
            // A core of 0.75 keeps three quarters of the radius at full strength, which gives a
            // disc with a narrow soft rim.
            Glow(canvas, Anywhere(random), random.Next(16, 64), color, core: 0.75f);
        }
    }

    /// <summary>A low sun in the upper right corner.</summary>
    public static void Sunbeams(SKCanvas canvas, SKPoint face, Random random)
    {
        var sun = new SKPoint(Shot.Width - 40, 30);
        using var fading = Fade(sun, Shot.Height, Sunlight.WithAlpha(150), core: 0.1f);
        using var paint = new SKPaint { Shader = fading, IsAntialias = true };
        var reach = Around(sun, Shot.Height);
        // Angles run clockwise from the right, so the eight wedges from 80 to 185 degrees point
        // down and to the left. Each is 4 to 9 degrees wide, which leaves gaps within the step of
        // 15.
        for (var angle = 80; angle < 190; angle += 15)
            canvas.DrawArc(reach, angle, random.Next(4, 10), useCenter: true, paint);
        // Drawn last to cover the point where the wedges meet; it is solid for 68 of its 340
        // pixels.
        Glow(canvas, sun, 340, Sunlight, core: 0.2f);
    }

    /// <summary>The scenery after dark, under stars, with a ring of light round the head.</summary>
    public static void Nightfall(SKCanvas canvas, SKPoint face, Random random)
    {
        // Multiplies the colours beneath, leaving about 54% of red, 53% of green and 85% of blue.
        // It must precede the lights, or they would be dimmed too.
        canvas.DrawColor(Night, SKBlendMode.Modulate);
        var middle = face with { Y = face.Y - 50 };
        Glow(canvas, middle, 430, Moonlight.WithAlpha(90));
        Outline(canvas, Around(middle, 370), Moonlight, 6);

        using var paint = new SKPaint { Color = Moonlight, IsAntialias = true };
        for (var i = 0; i < 50; i++)
        {
            var (star, radius) = (Anywhere(random), random.Next(2, 6));
            Glow(canvas, star, radius * 5, Moonlight.WithAlpha(90), core: 0);
            canvas.DrawCircle(star, radius, paint);
        }
    }

    /// <summary>A paper mount with a gilt arch, through which the scenery is seen.</summary>
    public static void Archway(SKCanvas canvas, SKPoint face, Random random)
    {
        const float margin = 64;
        // The bottom lies far below the canvas, so only the top curve and the sides show. A corner
        // radius of half the arch's width makes that top a semicircle.
        using var arch = new SKRoundRect(
            new(margin, margin, Shot.Width - margin, 2 * Shot.Height),
            Shot.Width / 2f - margin
        );
        canvas.Save();
        // Limits the paper to the outside of the arch. The clip has to be restored before the
        // outlines, or it would cut off the inner half of the gilt stroke.
        canvas.ClipRoundRect(arch, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(Paper, SKBlendMode.SrcOver);
        canvas.Restore();
        Outline(canvas, arch.Rect, Gilt, 10);
        // Growing the bounds by 24 on each side also grows the corner radius by 24, so the two
        // lines stay parallel.
        Outline(canvas, SKRect.Inflate(arch.Rect, 24, 24), Gilt, 3);
    }

    /// <summary>
    /// The core is the share of the radius that keeps the full colour: with radius 100 and core
    /// 0.4, fading starts at 40 and ends at 100.
    /// </summary>
    public static void Glow(SKCanvas canvas, SKPoint middle, float radius, SKColor color, float core = 0.4f)
    {
        using var gradient = Fade(middle, radius, color, core);
        using var paint = new SKPaint { Shader = gradient };
        canvas.DrawCircle(middle, radius, paint);
    }

    /// <summary>
    /// Fades to the same colour at alpha 0, so the hue does not shift towards the rim. The caller
    /// disposes of the shader.
    /// </summary>
    private static SKShader Fade(SKPoint middle, float radius, SKColor color, float core) =>
        SKShader.CreateRadialGradient(middle, radius, [color, color.WithAlpha(0)], [core, 1], SKShaderTileMode.Clamp);

    /// <summary>
    /// Rounding by half the width turns square bounds into a circle, as for the ring, and taller
    /// ones into an arch.
    /// </summary>
    private static void Outline(SKCanvas canvas, SKRect bounds, SKColor color, float width)
    {
        using var paint = new SKPaint
        {
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            IsAntialias = true,
        };
        canvas.DrawRoundRect(bounds, bounds.Width / 2, bounds.Width / 2, paint);
    }

    private static SKRect Around(SKPoint middle, float radius) =>
        SKRect.Inflate(SKRect.Create(middle, SKSize.Empty), radius, radius);

    /// <summary>
    /// Takes x before y, both in whole pixels and below the shot's width and height.
    /// </summary>
    private static SKPoint Anywhere(Random random) => new(random.Next(Shot.Width), random.Next(Shot.Height));
}
