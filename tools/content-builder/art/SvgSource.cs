using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace MorrowGate.ContentBuilder;

/// <summary>An SVG file, and the variants of it that get drawn.</summary>
public sealed partial class SvgSource
{
    private const string Tintable = "currentColor";
    private static readonly string[] Paints = ["fill", "stroke", "stop-color"];

    private readonly XElement root;

    public SvgSource(string file)
        : this(file, XElement.Load(file, LoadOptions.SetLineInfo)) { }

    /// <summary>A drawing that was made up from what <paramref name="file"/> says.</summary>
    public SvgSource(string file, XElement root)
    {
        File = file;
        this.root = root;
        ViewBox = BoxOf("viewBox") ?? throw new FormatException("the root needs a viewBox of four numbers");
    }

    public string File { get; }
    public SKRect ViewBox { get; }

    /// <summary>Bounds given by hand, in place of the drawn ones.</summary>
    public SKRect? Bounds => BoxOf("data-bounds");

    /// <summary>The colour that the tintable regions have when nothing tints them.</summary>
    public string NaturalColor => root.Attribute("color")?.Value ?? "#ffffff";

    public bool IsTintable => PaintsOf(root).Any(paint => paint.Value == Tintable);

    public IEnumerable<XElement> Elements => root.DescendantsAndSelf();

    /// <summary>The drawing in one colour, with every group that names a part replaced by that part's drawing.</summary>
    public XElement Painted(string color, Func<string, SvgSource> findPart)
    {
        var drawing = Repainted(paint => paint == Tintable ? color : paint);
        foreach (
            var (place, group) in drawing
                .Descendants()
                .Where(element => element.Attribute("data-part") is not null)
                .ToList()
                .Index()
        )
        {
            var part = findPart(group.Attribute("data-part")!.Value);
            var inner = part.Painted(group.Attribute("color")?.Value ?? part.NaturalColor, findPart);
            KeepIdsApart(inner, $"part{place}-");
            var inherited = inner
                .Attributes()
                .Where(attribute =>
                    attribute.Name.LocalName.StartsWith("stroke") || attribute.Name.LocalName.StartsWith("fill")
                );
            group.Add(new XElement(group.Name, inherited, inner.Elements()));
        }
        return drawing;
    }

    /// <summary>White where the tint shows and black where something covers it, with all opacities as they are.</summary>
    public XElement Mask() =>
        Repainted(paint =>
            paint == Tintable ? "#fff"
            : paint == "none" || paint.StartsWith("url(") ? paint
            : "#000"
        );

    private static IEnumerable<XAttribute> PaintsOf(XElement drawing) =>
        drawing.DescendantsAndSelf().Attributes().Where(attribute => Paints.Contains(attribute.Name.LocalName));

    private static void KeepIdsApart(XElement drawing, string prefix)
    {
        foreach (var attribute in drawing.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" => attribute.Value.Replace("#", "#" + prefix),
                _ => attribute.Value.Replace("url(#", "url(#" + prefix),
            };
        }
    }

    private XElement Repainted(Func<string, string> repaint)
    {
        var drawing = new XElement(root);
        foreach (var paint in PaintsOf(drawing))
            paint.Value = repaint(paint.Value);
        return drawing;
    }

    private SKRect? BoxOf(string attribute) =>
        Number()
            .Matches(root.Attribute(attribute)?.Value ?? "")
            .Select(match => float.Parse(match.Value, CultureInfo.InvariantCulture))
            .ToArray()
            is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : null;

    [GeneratedRegex(@"-?[\d.]+")]
    private static partial Regex Number();
}
