using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;

namespace MorrowGate.Engine;

/// <summary>An installed font, ready for shaping and drawing. It never changes, so all runs share it.</summary>
internal sealed class FontFace
{
    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;

        // The stream is a mapping of the font file: the shaper reads the 20 MB of a CJK font in place.
        using var file = typeface.OpenStream(out int indexInFile).ToHarfBuzzBlob();
        using var face = new Face(file, indexInFile);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    public Font Shaper { get; }

    public int UnitsPerEm { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>Unhinted, so that a text has the same shape and width at every canvas scale.</summary>
    public SKFont CreateFont(float size, bool italic) =>
        new(Typeface, size, skewX: italic ? -0.2f : 0)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
