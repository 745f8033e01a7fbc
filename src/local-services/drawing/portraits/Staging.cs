using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>The camera and the light of one of a job's portraits.</summary>
/// <param name="Shift">How far the face stands right of the middle.</param>
/// <param name="Tilt">In degrees.</param>
/// <param name="Light">The key light's colour, with its strength as alpha.</param>
/// <param name="Shade">The same for the side that is turned away from it.</param>
/// <param name="LightSide">-1 for light from the left, 1 from the right.</param>
internal sealed record Staging(float Zoom, float Shift, float Tilt, SKColor Light, SKColor Shade, int LightSide)
{
    public static readonly IReadOnlyList<Staging> All =
    [
        // Daylight, golden hour, twilight, and a rosy dawn.
        new(1.04f, 0, 0, new(0x50FFFBEA), new(0x285A6CC8), -1),
        new(1.26f, -28, 5, new(0x88FFB04A), new(0x50802C48), 1),
        new(0.96f, 34, -3, new(0x705CD6FF), new(0x80301880), -1),
        new(1.16f, 22, -7, new(0x78FFA8CC), new(0x407A50D0), 1),
    ];

    /// <summary>The camera closes in on an emphasised face, and draws back for clothes and scenery.</summary>
    public Staging Framing(IEnumerable<Choice> choices)
    {
        var pull = choices.Sum(choice =>
            choice.Emphasis
            * choice.Option.Trait switch
            {
                Trait.Skin or Trait.FaceShape or Trait.Eyes or Trait.EyeColor or Trait.Expression => 1,
                Trait.Outfit or Trait.OutfitColor or Trait.Backdrop => -1,
                _ => 0,
            }
        );
        return this with { Zoom = Zoom * (1 + 0.2f * Math.Clamp(pull, -1, 1)) };
    }
}
