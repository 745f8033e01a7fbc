/*
 * Holds the palettes that Stylist draws from, each parsed once from a line of hex colours. Stylist
 * relies on more than the values: it splits Skins in half by position, takes the first of Lips for
 * blush and freckles, and looks a hair colour up in DyedHair.
 */
using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>Colours that go well together, for the sample avatars.</summary>
internal static class Swatches
{
    /// <summary>From the lightest to the darkest.</summary>
    public static readonly SKColor[] Skins = Parse("fff0e6 ffe2cf fbd3b4 eebd96 d9a070 b97c50 935c3a 69412c");

    public static readonly SKColor[] NaturalHair = Parse("2e2633 4a332c 8a5a44 b8623a e2b76a f0d9a0 5a4038");
    public static readonly SKColor[] DarkHair = Parse("241e28 2e2633 3d2a26 4a2e24 5a2a2e");
    /// <summary>
    /// Shares no colour with the other two hair palettes, as Stylist tells dyed hair by its value.
    /// </summary>
    public static readonly SKColor[] DyedHair = Parse("f2a0bd a894e8 6f9fe0 d9dce8 6cc2b0 c9485b");
    public static readonly SKColor[] Eyes = Parse("6b8fe0 4aa88c 8a5a3c 5a3c30 9a78d8 c98a3c");
    public static readonly SKColor[] DarkEyes = Parse("5a3c30 8a5a3c c98a3c 5f8a5a");
    public static readonly SKColor[] Lips = Parse("e8707e e07a6e d9607a");
    public static readonly SKColor[] DeepLips = Parse("c4555e b34a58 cf6a66");
    public static readonly SKColor[] Fabrics = Parse("f2b84b e8707e 5f8fdc 58b596 8f7ae0 f4efe6 3f4a78 ef8f5a");
    public static readonly SKColor[] Frames = Parse("3a3346 b8843c c9485b");
    public static readonly SKColor[] Backdrops = Parse("e4e0ff ffe0e8 d6ecff d8f3e3 fff1c9 ffe3cf cdeafa");

    private static SKColor[] Parse(string colors) => [.. colors.Split(' ').Select(SKColor.Parse)];
}
