using System.Xml;
using System.Xml.Linq;
using MorrowGate.Engine;
using SkiaSharp;

namespace MorrowGate.ContentBuilder;

/// <summary>Finds what the SVG library would pass over in silence, or draw differently from one machine to the next.</summary>
public static class SvgRules
{
    private static readonly string[] Unsupported = ["image", "style", "script", "foreignObject"];

    /// <param name="isServed">It becomes a PNG, so its lettering needs no font where it is shown.</param>
    /// <returns>Whether the picture is sound.</returns>
    public static bool Check(
        SvgSource source,
        bool isServed,
        IReadOnlyDictionary<string, SvgSource> all,
        Problems problems
    )
    {
        var isSound = true;
        foreach (var element in source.Elements)
        {
            if (FaultOf(element) is not { } fault)
                continue;
            problems.Add(source.File, ((IXmlLineInfo)element).LineNumber, fault);
            isSound = false;
        }
        return isSound;

        string? FaultOf(XElement element)
        {
            var name = element.Name.LocalName;
            if (Unsupported.Contains(name) || (name == "text" && !isServed))
                return $"<{name}> is not supported here";
            if (element.Attribute("d") is { } outline && !IsPath(outline.Value))
                return "cannot read this path";
            if (element.Attribute("color") is { } color && !Color.TryParse(color.Value, out _))
                return "colours are written #rrggbb";
            if (PartOf(element) is not { } part)
                return null;
            if (!all.TryGetValue(part, out var drawing))
                return $"there is no readable part {part}";
            return drawing.Elements.Any(inner => PartOf(inner) is not null) ? $"{part} is made of parts itself" : null;
        }
    }

    private static string? PartOf(XElement element) => element.Attribute("data-part")?.Value;

    private static bool IsPath(string outline)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        return path is not null;
    }
}
