using System.Numerics;
using MorrowGate.Engine;
using SkiaSharp;

namespace MorrowGate.ContentBuilder;

/// <summary>One SVG, recorded.</summary>
/// <param name="Folder">Where it stands under art/, such as "parts/cel".</param>
/// <param name="Offset">From the middle of the viewBox to the middle of the bounds, y upwards.</param>
public sealed record Picture(
    string Name,
    string Folder,
    SKRect Bounds,
    Vector2 Offset,
    string NaturalColor,
    byte[] Drawing,
    byte[]? Mask
)
{
    public bool IsPart => Folder.StartsWith("parts");

    public BundleEntry ToEntry() => BundleEntry.OfDrawing(Name, Bounds, Offset, Color.White, Drawing);

    public BundleEntry? ToMaskEntry() =>
        Mask is not null && Color.TryParse(NaturalColor, out var natural)
            ? BundleEntry.OfDrawing(Name + "_mask", Bounds, Offset, natural, Mask)
            : null;
}
