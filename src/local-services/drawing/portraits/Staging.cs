using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>
/// The camera, pose, light and ornament of one of a job's portraits. They alone tell the four apart when a request
/// leaves nothing open.
/// </summary>
/// <param name="Shift">How far the face stands right of the middle.</param>
/// <param name="Tilt">Of the whole figure, in degrees.</param>
/// <param name="HeadTurn">Of the head on the body, in degrees.</param>
/// <param name="Light">The key light's colour, with its strength as alpha.</param>
/// <param name="Shade">The same for the side that is turned away from it.</param>
/// <param name="LightSide">-1 for light from the left, 1 from the right.</param>
/// <param name="Adorn">Draws over the scenery, given where the face is.</param>
internal sealed record Staging(
    float Zoom,
    float Shift,
    float Tilt,
    float HeadTurn,
    SKColor Light,
    SKColor Shade,
    int LightSide,
    Action<SKCanvas, SKPoint, Random> Adorn
)
{
    public static readonly IReadOnlyList<Staging> All =
    [
        // Daylight, golden hour, twilight, and a rosy dawn.
        new(1.06f, 0, 0, 0, new(0x50FFFBEA), new(0x285A6CC8), -1, Ornaments.Bokeh),
        new(1.32f, -50, 3, 7, new(0x88FFB04A), new(0x50802C48), 1, Ornaments.Sunbeams),
        new(0.9f, 40, 2, -9, new(0x205CD6FF), new(0x30301880), -1, Ornaments.Nightfall),
        new(1.02f, 0, -3, 8, new(0x78FFA8CC), new(0x407A50D0), 1, Ornaments.Archway),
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
