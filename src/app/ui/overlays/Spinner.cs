/*
 * Draws a loading indicator from a single running age in seconds. OnFrame advances the age while
 * spinning, and Draw derives both the arc's angle and its length from it, so no other animation
 * state is kept.
 */
using SkiaSharp;

namespace MorrowGate.UI;

/// <summary>An arc that runs round a faint ring, stretching and shrinking as it goes.</summary>
public sealed class Spinner : Graphic
{
    private const float Thickness = 0.11f;
    private const float RingOpacity = 0.14f;
    private const float TurnsPerSecond = 1.1f;
    private const float BreathSeconds = 1.6f;
    private const float ShortestArc = 30;
    private const float LongestArc = 240;

    private float age;

    /// <summary>Whether the arc runs; a still one stands where it stopped.</summary>
    public bool IsSpinning { get; set; } = true;

    protected override void OnFrame()
    {
        // A stopped spinner keeps its age, so it resumes at the same angle and length.
        if (IsSpinning)
            Change(ref age, age + Runtime.Clock.DeltaTime);
    }

    protected override void Draw(Painter painter)
    {
        var ring = painter.Box;
        var width = ring.Width * Thickness;
        // The stroke is centred on its path, so half its width is taken off each side to stay in
        // the box: 100 wide gives a stroke of 11 and an inset of 5.5.
        ring.Inflate(-width / 2, -width / 2);
        using var stroke = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = width,
        };

        stroke.Color = Color.ToSkia(painter.Alpha * RingOpacity);
        painter.Canvas.DrawOval(ring, stroke);

        // The cosine eases between the limits: age 0 gives 30 degrees, 0.8 gives 240, and 1.6 is
        // back at 30.
        var sweep = float.Lerp(ShortestArc, LongestArc, (1 - float.CosPi(2 * age / BreathSeconds)) / 2);
        stroke.Color = Color.ToSkia(painter.Alpha);
        // Starting half a sweep early keeps the arc's middle on the turning angle while its length
        // changes.
        painter.Canvas.DrawArc(ring, age * TurnsPerSecond % 1 * 360 - sweep / 2, sweep, useCenter: false, stroke);
    }
}
