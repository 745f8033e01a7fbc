using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace MorrowGate.Engine;

/// <summary>A text turned into glyphs. It depends on neither the font size nor the box.</summary>
internal sealed class ShapedText
{
    private const float TabWidth = 1;

    // A ligature would leave no place for the caret between its letters.
    private static readonly Feature[] Features = [Feature.Parse("-liga")];

    private ShapedText? ellipsis;

    public ShapedText(StyledText text, string language, bool bold)
    {
        (Text, Language, Bold) = (text, language, bold);
        Clusters = Split();

        using var buffer = new Buffer();
        for (int start = 0, end = 1; start < Clusters.Length; start = end++)
        {
            while (end < Clusters.Length && Clusters[end].Face == Clusters[start].Face)
                end++;
            if (Clusters[start].Face is { } face)
                Shape(buffer, face, Clusters.AsSpan(start..end));
        }
    }

    public StyledText Text { get; }
    public string Language { get; }
    public bool Bold { get; }
    public Cluster[] Clusters { get; }
    public List<Glyph> Glyphs { get; } = [];

    public bool HasMissingGlyphs => Glyphs.Exists(glyph => glyph.Id == 0);

    /// <summary>The mark of a cut line. The CJK fonts make U+2026 a full em wide, which only Japanese expects.</summary>
    public ShapedText Ellipsis => ellipsis ??= new(StyledText.Plain(Language == "ja" ? "…" : "..."), Language, Bold);

    public float WidthAt(float fontSize) => Clusters.Sum(cluster => cluster.WidthAt(fontSize));

    private Cluster[] Split()
    {
        var shown = Text.Shown;
        var clusters = new List<Cluster>(shown.Length);
        for (int start = 0, end; start < shown.Length; start = end)
        {
            end = Graphemes.Next(shown, start);
            var cluster = new Cluster
            {
                Start = start,
                Length = end - start,
                First = shown[start],
                Style = Text.StyleAt(start),
            };
            if (cluster.First is '\t' or StyledText.Placeholder)
                cluster.Advance = cluster.First == '\t' ? TabWidth : 1;
            else if (!char.IsControl(cluster.First) && !cluster.IsNewLine)
                cluster.Face = Fonts.For(shown.AsSpan(start..end), Language, Bold || cluster.Style.Bold);
            clusters.Add(cluster);
        }
        return [.. clusters];
    }

    private void Shape(Buffer buffer, FontFace face, Span<Cluster> run)
    {
        buffer.ClearContents();
        buffer.AddUtf16(Text.Shown, run[0].Start, run[^1].Start + run[^1].Length - run[0].Start);
        buffer.Language = new Language(Language);
        buffer.GuessSegmentProperties();
        face.Shaper.Shape(buffer, Features);

        ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();
        var backwards = buffer.Direction == Direction.RightToLeft;
        float em = face.UnitsPerEm;
        var owner = 0;
        for (var i = 0; i < infos.Length; i++)
        {
            // Glyphs come from left to right, so a right-to-left word fills its clusters in mirrored order.
            while (owner < run.Length - 1 && !Holds(run[backwards ? run.Length - 1 - owner : owner], infos[i]))
                owner++;
            ref Cluster cluster = ref run[owner];
            if (cluster.GlyphCount++ == 0)
                cluster.FirstGlyph = Glyphs.Count;
            var position = positions[i];
            Glyphs.Add(
                new((ushort)infos[i].Codepoint, cluster.Advance + position.XOffset / em, -position.YOffset / em)
            );
            cluster.Advance += position.XAdvance / em;
        }
    }

    private static bool Holds(in Cluster cluster, GlyphInfo glyph) =>
        glyph.Cluster >= cluster.Start && glyph.Cluster < cluster.Start + cluster.Length;
}
