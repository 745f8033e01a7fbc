namespace MorrowGate.Engine;

/// <summary>A shaped text broken into lines. Positions run right and down from its upper left corner.</summary>
internal sealed partial class TextLayout
{
    /// <summary>Rounding in the canvas's layout must not wrap a text that was given its preferred size.</summary>
    private const float Slack = 0.05f;

    private readonly List<TextLine> lines = [];
    private readonly Cluster[] clusters;

    public TextLayout(ShapedText shaped, TextBox box)
    {
        (Shaped, Box, clusters) = (shaped, box, shaped.Clusters);
        var start = 0;
        var more = true;
        while (more && !IsFull())
        {
            var end = FindLineEnd(start);
            more = end < clusters.Length || (end > start && clusters[end - 1].IsNewLine);
            AddLine(start, end, cut: more && IsLastLine(start, end));
            start = end;
        }
        IsCut |= start < clusters.Length;
    }

    public ShapedText Shaped { get; }
    public TextBox Box { get; }
    public IReadOnlyList<TextLine> Lines => lines;
    public float Width { get; private set; }
    public float Height => lines[^1].Bottom;

    /// <summary>Whether some of the text is not shown.</summary>
    public bool IsCut { get; private set; }

    /// <summary>Whether glyphs stick out of the box. The blank above and below a line may.</summary>
    public bool ExceedsBox => Width > Box.Width + Slack || !FitsHeight(Height);

    private bool FitsHeight(float height) => height - Box.FontSize * (TextLine.HeightFactor - 1) <= Box.Height + Slack;

    private float NextTop => lines.Count == 0 ? 0 : lines[^1].Top + lines[^1].Height * Box.LineSpacing;

    private bool IsFull() => lines.Count > 0 && !HasRoom(lines.Count + 1, NextTop);

    private bool IsLastLine(int start, int end) =>
        !HasRoom(lines.Count + 2, NextTop + LargestSize(start, end) * TextLine.HeightFactor * Box.LineSpacing);

    private bool HasRoom(int lineNumber, float top) =>
        (Box.MaxLines <= 0 || lineNumber <= Box.MaxLines)
        && (!Box.Ellipsis || FitsHeight(top + Box.FontSize * TextLine.HeightFactor));

    private int FindLineEnd(int start)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < clusters.Length; i++)
        {
            if (clusters[i].IsNewLine)
                return i + 1;
            if (!Box.Wrap)
                continue;
            if (i > start && BreakRules.AllowsBreak(clusters, i))
                lastBreak = i;
            width += clusters[i].WidthAt(Box.FontSize);
            if (width > Box.Width + Slack && i > start && !clusters[i].IsSpace)
            {
                var full = lastBreak > start ? lastBreak : i;
                return Box.Balanced ? BalancedEnd(start, full) : full;
            }
        }
        return clusters.Length;
    }

    private void AddLine(int start, int end, bool cut)
    {
        // Blanks at a wrap hang outside the line; those that end the text count, as a caret may follow them.
        var width = WidthOf(start, end);
        if (Box.Wrap && (end < clusters.Length || width > Box.Width))
            width = WidthOf(start, WithoutBlanks(start, end));
        var ellipsis = Box.Ellipsis && ((cut && end < clusters.Length) || width > Box.Width + Slack);
        if (ellipsis)
        {
            var mark = Shaped.Ellipsis.WidthAt(Box.FontSize);
            end = WithoutBlanks(start, FillUpTo(start, Box.Width - mark));
            width = WidthOf(start, end) + mark;
            IsCut = true;
        }

        var align = (start < end ? clusters[start].Style.Align : null) ?? Box.Align;
        var free = float.IsFinite(Box.Width) ? Box.Width - width : 0;
        var left = align switch
        {
            TextAlign.Center => free / 2,
            TextAlign.Right => free,
            _ => 0,
        };
        lines.Add(
            new TextLine(start, end, left, width, NextTop, LargestSize(start, end)) { EndsInEllipsis = ellipsis }
        );
        Width = Math.Max(Width, width);
    }

    private int FillUpTo(int start, float room)
    {
        var end = start;
        while (end < clusters.Length && !clusters[end].IsNewLine && (room -= clusters[end].WidthAt(Box.FontSize)) >= 0)
            end++;
        return end;
    }

    private int WithoutBlanks(int start, int end)
    {
        while (end > start && clusters[end - 1].IsSpace)
            end--;
        return end;
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += clusters[i].WidthAt(Box.FontSize);
        return width;
    }

    private float LargestSize(int start, int end)
    {
        var size = start == end ? Box.FontSize : 0;
        for (var i = start; i < end; i++)
            size = Math.Max(size, clusters[i].Style.SizeFor(Box.FontSize));
        return size;
    }
}
