namespace MorrowGate.Engine;

/// <summary>A glyph and its place relative to the start of its cluster, in ems.</summary>
internal readonly record struct Glyph(ushort Id, float X, float Y);

/// <summary>One character as a reader sees it, with the glyphs that draw it.</summary>
internal struct Cluster
{
    /// <summary>Where it starts in the shown text.</summary>
    public int Start;
    public int Length;
    public char First;
    public TextStyle Style;

    /// <summary>Null for what draws nothing: controls, tabs and reserved squares.</summary>
    public FontFace? Face;
    public int FirstGlyph;
    public int GlyphCount;

    /// <summary>In ems, so that one shaping serves every font size.</summary>
    public float Advance;

    public readonly bool IsNewLine => First is '\n' or '\r' or '\u2028' or '\u2029';

    public readonly bool IsSpace => char.IsWhiteSpace(First) && First != '\u00A0';

    public readonly float WidthAt(float fontSize) => Advance * Style.SizeFor(fontSize);
}
