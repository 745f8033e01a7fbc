using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>Turns a portrait's choices into layers. An emphasised part is larger, an emphasised colour more vivid.</summary>
internal sealed class Sitter(List<Choice> choices, ILookup<string, PartRow> partsByPicture)
{
    /// <param name="headTurn">How far the head leans, in degrees.</param>
    public List<Layer> Layers(float headTurn)
    {
        List<Layer> layers = [];
        // The figure comes first, so that an expression's brows replace its own.
        foreach (var choice in choices.OrderBy(choice => choice.Option.Trait))
        {
            foreach (var part in choice.Option.Parts.SelectMany(name => partsByPicture[name].Take(1)))
            {
                if (part.Type == PartType.eyebrow)
                    layers.RemoveAll(layer => layer.Part.Type == part.Type);
                var scale = 1 + choice.Emphasis * Growth(part.Type);
                layers.Add(new(part, ColorOf(part, choice.Option), scale, IsOnHead(part.Type) ? headTurn : 0));
            }
        }
        return layers;
    }

    // The only part behind the head that is offered is a pair of wings.
    private static bool IsOnHead(PartType type) =>
        type
            is not (
                PartType.background
                or PartType.upper_body
                or PartType.clothes
                or PartType.acc_neck
                or PartType.acc_head_back
                or PartType.acc_misc
            );

    /// <summary>How much larger a part can be and still sit on the figure.</summary>
    private static float Growth(PartType type) =>
        type switch
        {
            PartType.mouth or PartType.acc_misc => 0.25f,
            PartType.eyes or PartType.acc_face or PartType.acc_eyes or PartType.acc_neck => 0.14f,
            PartType.acc_head_back or PartType.acc_head_middle or PartType.acc_head_front => 0.22f,
            PartType.hair_back or PartType.hair_middle => 0.14f,
            PartType.hair_front => 0.05f,
            _ => 0,
        };

    private SKColor? ColorOf(PartRow part, PortraitOption option) =>
        part.Type switch
        {
            PartType.head or PartType.upper_body => Chosen(Trait.Skin)?.Option.Color,
            PartType.eyes => Vivid(Trait.EyeColor),
            PartType.clothes => Vivid(Trait.OutfitColor),
            PartType.eyebrow or PartType.hair_back or PartType.hair_middle or PartType.hair_front => Vivid(
                Trait.HairColor
            ),
            _ => option.MatchesHair ? Vivid(Trait.HairColor) : null,
        };

    private SKColor? Vivid(Trait trait)
    {
        if (Chosen(trait) is not { Option.Color: { } color, Emphasis: var emphasis })
            return null;
        color.ToHsv(out var hue, out var saturation, out var value);
        return SKColor.FromHsv(hue, Math.Min(100, saturation * (1 + 0.6f * emphasis)), value);
    }

    private Choice? Chosen(Trait trait) => choices.Find(choice => choice.Option.Trait == trait);
}
