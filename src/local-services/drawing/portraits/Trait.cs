namespace MorrowGate.LocalServices;

/// <summary>What a row of the option tables decides.</summary>
internal enum Trait
{
    Style,
    Gender,

    /// <summary>The body, brows and nose of a style and gender.</summary>
    Figure,
    Skin,
    FaceShape,
    Eyes,
    EyeColor,
    Expression,
    Hairstyle,
    HairColor,
    Headwear,
    Outfit,
    OutfitColor,

    /// <summary>The one trait of which a portrait can have several.</summary>
    Detail,
    Backdrop,
}
