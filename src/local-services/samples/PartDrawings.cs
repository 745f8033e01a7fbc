using SkiaSharp;

namespace MorrowGate.LocalServices;

/// <summary>The parts' drawings and masks in the built content, in the rig's coordinates.</summary>
internal sealed class PartDrawings(BuiltContent content)
{
    private readonly Lazy<Dictionary<string, SKColor>> naturalColors = new(() =>
        BuiltContent
            .Rows(
                Path.Combine(content.Parts, "colors.csv"),
                row => (row.Text("img_name"), SKColor.Parse(row.Text("color")))
            )
            .ToDictionary()
    );

    /// <returns>Null when the content has no such drawing. The caller owns the picture.</returns>
    public SKPicture? Load(string name)
    {
        var path = Path.Combine(content.Parts, name + ".skp");
        return File.Exists(path) ? SKPicture.Deserialize(File.ReadAllBytes(path)) : null;
    }

    /// <summary>The colour in which a part's tintable regions are drawn.</summary>
    public SKColor NaturalColor(string name) => naturalColors.Value.GetValueOrDefault(name, SKColors.White);
}
