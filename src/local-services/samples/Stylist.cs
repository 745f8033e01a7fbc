/*
 * Composes a figure by drawing parts and colours from a seeded random generator, so a seed repeats
 * its figure as long as the wardrobe, the palettes and the order of draws stay the same. Dress
 * picks the colours and puts on the body and clothes, then DoHair adds hair and face and reports
 * whether Adorn may add an ornament. Wear and Choose filter the wardrobe, and Put collects the
 * result in layers. That list is shared and grows with each call, so a Stylist dresses one figure.
 */
using SkiaSharp;
using static MorrowGate.LocalServices.PartType;

namespace MorrowGate.LocalServices;

/// <summary>
/// Dresses one sample figure from whatever the parts table offers in a style. What goes with what is told from the
/// words in the parts' names, so new parts join in without a list to keep.
/// </summary>
internal sealed class Stylist(ILookup<PartType, PartRow> wardrobe, int seed)
{
    private static readonly string[] Coverings = ["hijab", "turban", "headwrap", "durag", "scarf"];
    private static readonly string[] Cropped = ["buzz", "thinning", "bald", "shaved", "fade", "mohawk", "flat_top"];
    /// <summary>
    /// Fragments are matched anywhere in a picture's name: "spik" covers both "spiky" and "spiked".
    /// </summary>
    private static readonly string[] Short =
    [
        "spik",
        "quiff",
        "pixie",
        "tousled",
        "side_part",
        "pompadour",
        "undercut",
    ];
    private static readonly string[] ShortBacks = ["nape", "short", "crop"];
    private static readonly string[] Coiled =
    [
        "coil",
        "cornrow",
        "locs",
        "afro",
        "puffs",
        "box_braids",
        "twist",
        "beaded",
    ];
    private static readonly string[] Beards = ["beard", "stubble", "moustache", "goatee"];
    private static readonly string[] MakeUp =
    [
        "pixie",
        "glamour",
        "starry",
        "starlit",
        "doe",
        "feline",
        "lips",
        "rosebud",
    ];
    private static readonly string[] Complexions = ["blush", "freckles", "beauty_mark"];

    // Expressions and props that few would choose for a profile picture.
    // csharpier-ignore
    private static readonly string[] Unflattering =
    [
        "transparent", "startled", "gasp", "nervous", "worried", "pout", "_oh", "sleepy", "drowsy", "angry", "furious",
        "dizzy", "cry", "shout", "frown", "snarl", "sweat", "patch", "monocle", "sunglasses", "level",
        "wistful", "determined", "brave", "heart_shades", "wonder", "kiss", "fierce", "fretful", "glare", "deadpan",
        "saucer", "squeezed", "gritted", "sulk", "stoic", "fangs", "calm",
    ];

    // Generators with neighbouring seeds begin alike, so the seeds are spread apart.
    private readonly Random random = new(unchecked((seed + 1) * (seed + 7) * 1_000_003));
    private readonly List<Layer> layers = [];

    /// <summary>The figure's layers in the order of a save document.</summary>
    public IEnumerable<Layer> Dress()
    {
        // Stepping through the tones, where drawing them might miss some, puts every skin into the feed.
        var tone = seed * 5 % Swatches.Skins.Length;
        // Seeds 0 to 7 give the tones 0, 5, 2, 7, 4, 1, 6, 3: with eight skins and a step of 5,
        // none is missed. Tones 4 to 7 count as dark.
        var isDark = tone >= Swatches.Skins.Length / 2;
        var hair = Pick(
            random.Next(4) == 0 ? Swatches.DyedHair
            : isDark ? Swatches.DarkHair
            : Swatches.NaturalHair
        );
        var accent = Pick(Swatches.Fabrics);

        Wear(background, Pick(Swatches.Backdrops));
        Wear(head, Swatches.Skins[tone]);
        Wear(upper_body, Swatches.Skins[tone]);
        Wear(eyebrow, hair);
        Wear(eyes, Pick(isDark ? Swatches.DarkEyes : Swatches.Eyes));
        Wear(nose, Swatches.Skins[tone]);
        Wear(mouth, Pick(isDark ? Swatches.DeepLips : Swatches.Lips));
        Wear(clothes, Pick(Swatches.Fabrics));
        // DoHair has to run after the eyes and mouth are on, because it searches the layers for
        // make-up.
        if (DoHair(hair, accent, isDark))
            Adorn(accent);
        if (random.Next(5) == 0)
            Wear(acc_eyes, Pick(Swatches.Frames));
        if (random.Next(4) == 0)
            Wear(acc_misc, accent);
        return layers.OrderBy(layer => layer.Part.Type);
    }

    /// <returns>Whether the head is uncovered.</returns>
    private bool DoHair(SKColor hair, SKColor cloth, bool isDark)
    {
        var coiled = isDark && random.Next(2) == 0;
        // Without a fitting front the figure gets no hair, beard or complexion, yet the head
        // counts as uncovered.
        if (Choose(hair_front, part => Is(part, Coiled) == coiled) is not { } front)
            return true;
        var covered = Is(front, Coverings);
        Put(front, covered ? cloth : hair);

        var isShort = Is(front, Short) || Is(front, Cropped);
        // A front in Short takes a short back. Failing that, a cropped or covering one takes none,
        // and the rest take a back that is not short and is as coiled as the front.
        if (Is(front, Short))
            Wear(hair_back, hair, part => Is(part, ShortBacks));
        else if (!covered && !isShort)
            Wear(hair_back, hair, part => Is(part, Coiled) == coiled && !Is(part, ShortBacks));
        if (!covered && !isShort && !coiled && random.Next(2) == 0)
            Wear(hair_middle, hair, part => !Is(part, Coiled) && !Is(part, ["sideburns"]));

        // The front is in the layers by now, so a "pixie" cut, which stands in both Short and
        // MakeUp, counts as made up and gets no beard.
        var madeUp = layers.Any(layer => Is(layer.Part, MakeUp)) || Swatches.DyedHair.Contains(hair);
        if (isShort && !madeUp && random.Next(2) == 0)
            Wear(acc_face, hair, part => Is(part, Beards));
        else if (random.Next(2) == 0)
            Wear(acc_face, Swatches.Lips[0], part => Is(part, Complexions));
        return !covered;
    }

    private void Adorn(SKColor accent)
    {
        // Doubled entries weigh double: the head front and the ears have two chances in six each,
        // the head middle and the neck one.
        PartType[] places = [acc_head_front, acc_head_front, acc_head_middle, acc_ear, acc_ear, acc_neck];
        if (random.Next(3) > 0)
            Wear(Pick(places), accent);
    }

    private void Wear(PartType type, SKColor color, Func<PartRow, bool>? suits = null)
    {
        if (Choose(type, suits ?? (_ => true)) is { } part)
            Put(part, color);
    }

    private void Put(PartRow part, SKColor color) =>
        layers.Add(new(part, part.ColorType == ColorType.None ? SKColors.White : color));

    /// <summary>
    /// Gives null when no part is left after both filters, which spares Pick an empty array that it
    /// could not index.
    /// </summary>
    private PartRow? Choose(PartType type, Func<PartRow, bool> suits) =>
        wardrobe[type].Where(part => suits(part) && !Is(part, Unflattering)).ToArray() is { Length: > 0 } parts
            ? Pick(parts)
            : null;

    private T Pick<T>(T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// The search is case-sensitive and looks within the name, so a new word also hits longer ones
    /// that contain it.
    /// </summary>
    private static bool Is(PartRow part, string[] words) => words.Any(part.Picture.Contains);
}
