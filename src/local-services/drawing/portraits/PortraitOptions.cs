/*
 * Turns a drawing request into the list of choices for one portrait. Resolve looks up style and
 * gender first, because they limit which other options suit, then lets Asked check and match the
 * requested options. Essential traits that are still missing are dealt from a shuffled deck.
 * Wordings are matched through Find, which refuses an unknown one with status 422.
 */
namespace MorrowGate.LocalServices;

/// <summary>Understands a drawing request, and decides whatever it leaves open.</summary>
internal sealed class PortraitOptions(BuiltContent content)
{
    private const float MaxWeight = 5;
    private const int MaxOptions = 40;

    // csharpier-ignore
    private static readonly Trait[] Essential =
    [
        Trait.Figure, Trait.Skin, Trait.FaceShape, Trait.Eyes, Trait.EyeColor, Trait.Expression, Trait.Hairstyle,
        Trait.HairColor, Trait.Outfit, Trait.OutfitColor, Trait.Backdrop,
    ];

    /// <summary>
    /// Built on first use and then kept. Subjects come before options, and Find takes the first
    /// match, so this order settles a wording that occurs twice.
    /// </summary>
    private readonly Lazy<PortraitOption[]> all = new(() =>
        [
            .. new[] { "ai_subjects", "ai_options" }.SelectMany(table =>
                content.Table(table, row => new PortraitOption(row))
            ),
        ]
    );

    /// <summary>Everything that one of a job's portraits shows.</summary>
    /// <exception cref="BadHttpRequestException">The request asks for something that cannot be drawn.</exception>
    public List<Choice> Resolve(DrawingRequest request, int seed, int variant)
    {
        var style = Find(request.Style, option => option.Trait == Trait.Style).Style;
        var gender = Find(request.Gender, option => option.Trait == Trait.Gender).Gender;
        var choices = Asked(request, style, gender);

        foreach (var trait in Essential.Where(trait => choices.All(choice => choice.Option.Trait != trait)))
        {
            // All of a job's portraits shuffle alike and each takes another card, so they differ wherever they may.
            PortraitOption[] deck = [.. all.Value.Where(o => o.Trait == trait && o.IsRandom && o.Suits(style, gender))];
            // The odd factor gives each trait its own shuffle of one seed, and overflow may wrap.
            // With three cards, variants 0 to 3 take cards 0, 1, 2 and 0 again; an empty deck
            // leaves the trait out.
            new Random(unchecked(seed * (2 * (int)trait + 1))).Shuffle(deck);
            if (deck.Length > 0)
                choices.Add(new(deck[variant % deck.Length]));
        }
        return choices;
    }

    public static BadHttpRequestException Unprocessable(string reason) =>
        new(reason, StatusCodes.Status422UnprocessableEntity);

    private List<Choice> Asked(DrawingRequest request, int style, int gender)
    {
        if (
            request is not { Options: { Length: <= MaxOptions } options, Weights: { } weights }
            || options.Length != weights.Length
        )
            throw Unprocessable("template_keys and template_multipliers must be lists of one length.");
        // Written as a negated range so that NaN, which fails both comparisons, is refused too.
        if (weights.Any(weight => weight is not (>= 0 and <= MaxWeight)))
            throw Unprocessable($"A multiplier must lie between 0 and {MaxWeight}.");

        // Relies on the order of Trait: style, gender and figure come first and cannot be asked
        // for as options. Weights become an emphasis from 0 to 1, so 2.5 gives 0.5.
        bool IsOffered(PortraitOption option) => option.Trait > Trait.Figure && option.Suits(style, gender);
        List<Choice> choices =
        [
            .. options.Zip(weights, (wording, weight) => new Choice(Find(wording, IsOffered), weight / MaxWeight)),
        ];
        if (choices.CountBy(choice => choice.Option.Trait).Any(group => group is { Key: not Trait.Detail, Value: > 1 }))
            throw Unprocessable("Two options of one group exclude each other.");
        return choices;
    }

    private PortraitOption Find(string? wording, Func<PortraitOption, bool> fits) =>
        all.Value.FirstOrDefault(option => fits(option) && option.Wordings.Contains(wording))
        ?? throw Unprocessable($"Cannot draw \"{wording}\".");
}
