/*
 * Turns one row of the table into the parts its avatar wears. Parts splits the row's names, takes
 * each name's parts of the row's style from the lookup, sorts them by PartType and colours each
 * through ColorOf. ColorColumn decides which colour column of the row a part reads.
 */
using SkiaSharp;
using static MorrowGate.LocalServices.PartType;

namespace MorrowGate.LocalServices;

/// <summary>A row of sample_avatars.csv: an avatar of the first feed, with its owner, parts and colours.</summary>
internal sealed class SampleLook(TableRow row, ILookup<string, PartRow> partsByPicture)
{
    private static readonly string[] Coverings = ["hijab", "turban", "headwrap"];
    private static readonly string[] Beards = ["beard", "stubble", "moustache", "goatee"];

    public string Owner { get; } = row.Text("owner");

    public string Name { get; } = row.Text("name");

    public int Style { get; } = row.Number("style_key");

    /// <summary>In the order of a save document.</summary>
    public WornPart[] Parts { get; } =
    [
        .. row.Text("parts")
            .Split(' ')
            .SelectMany(name => partsByPicture[name].Where(part => part.Style == row.Number("style_key")))
            .OrderBy(part => part.Type)
            .Select(part => new Layer(part, ColorOf(part, row)).ToWorn()),
    ];

    /// <summary>
    /// A part without a colour type gets null, and its column is not read.
    /// </summary>
    private static SKColor? ColorOf(PartRow part, TableRow row) =>
        part.ColorType == ColorType.None ? null : SKColor.Parse(row.Text(ColorColumn(part)));

    /// <summary>
    /// The first matching arm wins, so narrow cases stand before broad ones: a hair_front with
    /// "turban" in its picture takes the outfit colour before the hair arm is reached.
    /// </summary>
    private static string ColorColumn(PartRow part) =>
        part.Type switch
        {
            head or upper_body or nose => "skin",
            hair_front when Coverings.Any(part.Picture.Contains) => "outfit",
            hair_front or hair_middle or hair_back or eyebrow => "hair",
            acc_face when Beards.Any(part.Picture.Contains) => "hair",
            eyes => "eyes",
            mouth or acc_face => "lips",
            background => "backdrop",
            _ => "outfit",
        };
}
