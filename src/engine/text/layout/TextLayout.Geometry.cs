namespace MorrowGate.Engine;

// Between points and positions of the shown text, counted in UTF-16 units.
internal sealed partial class TextLayout
{
    /// <summary>The line that holds a caret. At a wrap, that is the lower one.</summary>
    public int LineOf(int index)
    {
        var line = lines.Count - 1;
        while (line > 0 && IndexOf(lines[line].First) > index)
            line--;
        return line;
    }

    /// <summary>A rectangle without width, as high as the line.</summary>
    public SKRect CaretAt(int index)
    {
        var line = lines[LineOf(index)];
        var x = OffsetIn(line, index);
        if (Box.Wrap)
            x = Math.Min(x, Box.Width - SelectionMarks.CaretWidth);
        return new SKRect(x, line.Top, x, line.Bottom);
    }

    /// <summary>The boundary between characters that is nearest to a point.</summary>
    public int CaretNear(SKPoint point)
    {
        var below = lines.FindIndex(line => point.Y < line.Bottom);
        return CaretNear(below < 0 ? lines.Count - 1 : below, point.X);
    }

    public int CaretNear(int lineNumber, float x)
    {
        var line = lines[lineNumber];
        // A caret after the last character of a wrapped or ended line would show on the next one.
        var last = lineNumber < lines.Count - 1 ? Math.Max(line.First, line.End - 1) : line.End;
        var left = line.Left;
        for (var i = line.First; i < last; i++)
        {
            var width = clusters[i].WidthAt(Box.FontSize);
            if (x < left + width / 2)
                return IndexOf(i);
            left += width;
        }
        return IndexOf(last);
    }

    /// <summary>The start of the character under a point, or -1.</summary>
    public int CharacterAt(SKPoint point)
    {
        foreach (var line in lines)
        {
            if (point.Y < line.Top || point.Y >= line.Bottom || point.X < line.Left)
                continue;
            var right = line.Left;
            for (var i = line.First; i < line.End; i++)
            {
                right += clusters[i].WidthAt(Box.FontSize);
                if (point.X < right)
                    return clusters[i].Start;
            }
        }
        return -1;
    }

    /// <summary>One rectangle for each line that shows some of a range.</summary>
    public IEnumerable<SKRect> RangeBoxes(int start, int end) =>
        lines
            .Where(line => start < end && start < IndexOf(line.End) && end > IndexOf(line.First))
            .Select(line => new SKRect(OffsetIn(line, start), line.Top, OffsetIn(line, end), line.Bottom));

    private int IndexOf(int cluster) => cluster < clusters.Length ? clusters[cluster].Start : Shaped.Text.Shown.Length;

    private float OffsetIn(TextLine line, int index)
    {
        var x = line.Left;
        for (var i = line.First; i < line.End && clusters[i].Start < index; i++)
            x += clusters[i].WidthAt(Box.FontSize);
        return x;
    }
}
