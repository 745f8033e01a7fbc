using System.Runtime.InteropServices;

namespace MorrowGate.Engine;

/// <summary>A laid-out text as the few calls that draw it. Drawing it allocates nothing.</summary>
internal sealed class TextPicture : IDisposable
{
    private const float RuleThickness = 0.06f;
    private const float UnderlineDepth = 0.14f;
    private const float StrikeHeight = 0.33f;

    private readonly List<(SKTextBlob Glyphs, SKColor? Color)> runs = [];
    private readonly List<(SKRect Area, SKColor? Color)> marks = [];
    private readonly List<(SKRect Area, SKColor? Color)> rules = [];
    private readonly float fontSize;

    public TextPicture(TextLayout layout)
    {
        fontSize = layout.Box.FontSize;
        foreach (var line in layout.Lines)
        {
            var x = AddClusters(layout.Shaped, line.First, line.End, line, line.Left);
            if (line.EndsInEllipsis)
                AddClusters(layout.Shaped.Ellipsis, 0, layout.Shaped.Ellipsis.Clusters.Length, line, x);
        }
    }

    /// <summary>Draws with the upper left corner at the origin. Tags' colours take on the alpha of the text's.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, SKColor color)
    {
        Fill(canvas, paint, marks, color);
        foreach ((SKTextBlob glyphs, SKColor? own) in runs)
        {
            paint.Color = Blend(own, color);
            canvas.DrawText(glyphs, 0, 0, paint);
        }
        Fill(canvas, paint, rules, color);
    }

    public void Dispose()
    {
        foreach ((SKTextBlob glyphs, _) in runs)
            glyphs.Dispose();
    }

    private static void Fill(SKCanvas canvas, SKPaint paint, List<(SKRect, SKColor?)> areas, SKColor color)
    {
        foreach ((SKRect area, SKColor? own) in areas)
        {
            paint.Color = Blend(own, color);
            canvas.DrawRect(area, paint);
        }
    }

    private static SKColor Blend(SKColor? own, SKColor text) =>
        own is { } color ? color.WithAlpha((byte)(color.Alpha * text.Alpha / 255)) : text;

    private float AddClusters(ShapedText shaped, int first, int end, TextLine line, float x)
    {
        var clusters = shaped.Clusters;
        for (int start = first, next = first + 1; start < end; start = next++)
        {
            while (next < end && LookAlike(clusters[start], clusters[next]))
                next++;
            x = AddRun(shaped, clusters.AsSpan(start..next), line, x);
        }
        return x;
    }

    private static bool LookAlike(in Cluster one, in Cluster other) =>
        one.Face == other.Face && one.Style == other.Style;

    private float AddRun(ShapedText shaped, ReadOnlySpan<Cluster> run, TextLine line, float left)
    {
        var style = run[0].Style;
        var size = style.SizeFor(fontSize);
        var x = left;
        List<ushort> ids = [];
        List<SKPoint> places = [];
        foreach (var cluster in run)
        {
            foreach (
                var glyph in CollectionsMarshal.AsSpan(shaped.Glyphs).Slice(cluster.FirstGlyph, cluster.GlyphCount)
            )
            {
                ids.Add(glyph.Id);
                places.Add(new SKPoint(x + glyph.X * size, line.Baseline + glyph.Y * size));
            }
            x += cluster.Advance * size;
        }

        if (ids.Count > 0)
        {
            using var font = run[0].Face!.CreateFont(size, style.Italic);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(places));
            runs.Add((builder.Build()!, style.Color));
        }
        if (style.Mark is not null)
            marks.Add((new SKRect(left, line.Top, x, line.Bottom), style.Mark));
        if (style.Underline)
            AddRule(line.Baseline + size * UnderlineDepth);
        if (style.Strike)
            AddRule(line.Baseline - size * StrikeHeight);
        return x;

        void AddRule(float y) => rules.Add((SKRect.Create(left, y, x - left, size * RuleThickness), style.Color));
    }
}
