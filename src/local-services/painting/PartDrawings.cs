using System.Globalization;
using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>The parts' drawings and masks in the built content, in the rig's coordinates.</summary>
internal sealed class PartDrawings(BuiltContent content)
{
    private readonly Lazy<Dictionary<string, Facts>> index = new(() =>
        BuiltContent
            .Rows(Path.Combine(content.Parts, "index.csv"), row => (row.Text("img_name"), Read(row)))
            .ToDictionary()
    );

    /// <returns>Null when the content has no such drawing.</returns>
    public Facts? About(string name) => index.Value.GetValueOrDefault(name);

    /// <summary>The caller owns the picture.</summary>
    public SKPicture Load(string name) =>
        SKPicture.Deserialize(File.ReadAllBytes(Path.Combine(content.Parts, name + ".skp")));

    private static Facts Read(TableRow row)
    {
        float Edge(string column) => float.Parse(row.Text(column), CultureInfo.InvariantCulture);
        return new(SKColor.Parse(row.Text("color")), new(Edge("left"), Edge("top"), Edge("right"), Edge("bottom")));
    }

    /// <param name="NaturalColor">The colour in which the tintable regions are drawn.</param>
    public sealed record Facts(SKColor NaturalColor, SKRect Bounds);
}
