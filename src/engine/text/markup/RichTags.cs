using System.Globalization;
using System.Text.RegularExpressions;

namespace MorrowGate.Engine;

/// <summary>The meaning of each rich tag: b, i, u, s, color, mark, size, align, link and quad.</summary>
internal static partial class RichTags
{
    private const float LargestSize = 1000;

    /// <summary>The style inside a tag, or null when the tag or its value is not understood.</summary>
    public static TextStyle? Apply(TextStyle outer, string name, string value) =>
        name switch
        {
            "b" => outer with { Bold = true },
            "i" => outer with { Italic = true },
            "u" => outer with { Underline = true },
            "s" => outer with { Strike = true },
            "link" => outer with { Link = value },
            "color" when ParseColor(value) is { } color => outer with { Color = color },
            "mark" when ParseColor(value) is { } color => outer with { Mark = color },
            "size" => Resize(outer, value),
            "align" when Enum.TryParse(value, ignoreCase: true, out TextAlign align) => outer with { Align = align },
            _ => null,
        };

    /// <summary>The style of the square that a quad tag leaves free for a picture.</summary>
    public static TextStyle Quad(TextStyle outer, string tag) =>
        Resize(outer, QuadSize().Match(tag).Groups[1].Value) ?? outer;

    private static TextStyle? Resize(TextStyle outer, string value)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number))
            return null;
        if (!(Math.Abs(number) <= LargestSize))
            return null;
        if (value.EndsWith('%'))
            return outer with { Size = null, SizeFactor = number / 100, SizeOffset = 0 };
        if (value[0] is '+' or '-')
            return outer with { Size = null, SizeFactor = 1, SizeOffset = number };
        return outer with { Size = number };
    }

    private static SKColor? ParseColor(string value) =>
        value.ToLowerInvariant() switch
        {
            "black" => SKColors.Black,
            "blue" => SKColors.Blue,
            "gray" or "grey" => SKColors.Gray,
            "green" => SKColors.Green,
            "orange" => SKColors.Orange,
            "purple" => SKColors.Purple,
            "red" => SKColors.Red,
            "white" => SKColors.White,
            "yellow" => SKColors.Yellow,
            ['#', .. string digits] => ParseHex(digits),
            _ => null,
        };

    private static SKColor? ParseHex(string digits)
    {
        // Tags give the alpha last, Skia reads it first.
        var alphaFirst = digits.Length switch
        {
            4 => digits[3..] + digits[..3],
            8 => digits[6..] + digits[..6],
            _ => digits,
        };
        return SKColor.TryParse(alphaFirst, out SKColor color) ? color : null;
    }

    [GeneratedRegex(@"size=([\d.]+%?)")]
    private static partial Regex QuadSize();
}
