using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>A row of ai_options.csv or ai_subjects.csv: something to ask for, and the parts or colour that show it.</summary>
internal sealed class PortraitOption(TableRow row)
{
    private static readonly Dictionary<string, Trait> Traits = new()
    {
        ["style"] = Trait.Style,
        ["gender"] = Trait.Gender,
        ["figure"] = Trait.Figure,
        ["AIimage_face_type_0"] = Trait.Skin,
        ["AIimage_face_type_1"] = Trait.FaceShape,
        ["AIimage_face_type_2"] = Trait.Eyes,
        ["AIimage_face_type_3"] = Trait.EyeColor,
        ["AIimage_face_type_4"] = Trait.Expression,
        ["AIimage_hair_type_0"] = Trait.Hairstyle,
        ["AIimage_hair_type_1"] = Trait.HairColor,
        ["AIimage_hair_type_2"] = Trait.Headwear,
        ["AIimage_cloth_type_1"] = Trait.Outfit,
        ["AIimage_cloth_type_0"] = Trait.OutfitColor,
        ["AIimage_misc_type_0"] = Trait.Detail,
        ["AIimage_misc_type_1"] = Trait.Backdrop,
    };

    public Trait Trait { get; } = Traits[row.Text("type")];

    /// <summary>0 for every style.</summary>
    public int Style { get; } = row.Number("style_key");

    /// <summary>0 for either.</summary>
    public int Gender { get; } = row.Number("i_gender");

    public string[] Wordings { get; } = [row.Text("ko"), row.Text("en"), row.Text("ja")];

    public SKColor? Color { get; } = SKColor.TryParse(row.Text("color"), out var color) ? color : null;

    /// <summary>Whether its parts take the hair's colour, as a beard does.</summary>
    public bool MatchesHair { get; } = row.Text("color") == "hair";

    public string[] Parts { get; } = row.Text("parts").Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether it may be chosen when nobody asked for it.</summary>
    public bool IsRandom { get; } = row.Number("random") == 1;

    public bool Suits(int style, int gender) => (Style == 0 || Style == style) && (Gender == 0 || Gender == gender);
}
