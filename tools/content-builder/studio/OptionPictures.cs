using System.Xml.Linq;

namespace MorrowGate.ContentBuilder;

/// <summary>The pictures of the option editor's cells: a style's default figure wearing the option, seen up close.</summary>
internal static class OptionPictures
{
    private const int FirstHairType = 30;
    private const int LastHairType = 32;
    private const int BackgroundType = 300;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static IEnumerable<Picture> Compose(ContentSet content) =>
        content
            .Studio.Pictured.AsParallel()
            .AsOrdered()
            .Select(option =>
                content.Art.Compose(StudioOptions.PictureOf(option), new(option.File, Draw(content, option)))
            );

    private static XElement Draw(ContentSet content, CsvRow option)
    {
        var category = StudioOptions.CategoryOf(option);
        var worn = content.Tables.Parts.Where(part => StudioOptions.PartsOf(option).Contains(part["img_name"]));
        // A hairstyle replaces all the hair, and hair would hide the eyes or the clothes that are on show.
        var bare = content
            .DefaultFigure(Math.Max(1, option.Number("style_key")))
            .Where(part => part.Number("type") is not (BackgroundType or (>= FirstHairType and <= LastHairType)));
        var drawOrder = content.DrawOrder();
        var figure = worn.Concat(bare)
            .DistinctBy(part => part["type"])
            .OrderBy(part => drawOrder.IndexOf(part.Number("type")));
        return new XElement(
            Svg + "svg",
            new XAttribute("viewBox", ViewOf(category)),
            figure.Select(part => new XElement(
                Svg + "g",
                new XAttribute("data-part", part["img_name"]),
                TintOf(content, part)
            ))
        );
    }

    private static string ViewOf(string category) =>
        category switch
        {
            "face" => "395 400 410 410",
            "cloth" => "345 770 510 510",
            _ => "120 90 960 960",
        };

    // Clothes keep the colour they were drawn in, which tells them apart.
    private static XAttribute? TintOf(ContentSet content, CsvRow part) =>
        part["img_name"].Contains("_clothes_")
            ? null
            : new("color", content.Palettes.DefaultTextOf(FigurePainter.PaletteOf(part)));
}
