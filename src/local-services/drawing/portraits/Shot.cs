using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>Where the figure stands in a portrait, and how large: as staged, unless that would cut off an option.</summary>
internal readonly record struct Shot(SKPoint Face, float Zoom)
{
    public const int Width = 900;
    public const int Height = 1200;

    /// <summary>The middle of the face on the rig, both across and down.</summary>
    public const float RigMiddle = 600;

    // Below the face: how far a body is sure to reach even when tilted, and how far an outfit must be seen.
    private const float BodyReach = 650;
    private const float OutfitReach = 420;

    private const float Headroom = 16;
    private const float HighestFace = 610;

    public static SKRect Frame => new(0, 0, Width, Height);

    /// <param name="top">Of the hair or hat, on the rig.</param>
    /// <param name="spread">How far from the face, to either side, wings and what floats round the figure reach.</param>
    public static Shot Of(Staging staging, float top, float spread)
    {
        var above = RigMiddle - top;
        var zoom = Math.Min(staging.Zoom, (Height - Headroom) / (above + OutfitReach));
        var shift = staging.Shift;
        if (spread > 0)
            (zoom, shift) = (Math.Min(zoom, Frame.MidX / spread), 0);
        var y = Math.Max(HighestFace, Math.Max(Height - BodyReach * zoom, Headroom + above * zoom));
        return new(new(Frame.MidX + shift, y), zoom);
    }
}
