namespace MorrowGate.Engine;

// Hit tests and the places of characters. Points are in the world, rectangles in the node's own space, and an index
// counts UTF-16 units of the text as it was given, tags included.
public partial class Label
{
    /// <summary>The text as the reader sees it, without tags.</summary>
    public string PlainText => Shaped.Text.Shown;

    /// <summary>How many characters there are, as a reader counts them.</summary>
    public int CharacterCount => Shaped.Clusters.Length;

    /// <summary>The box around all lines.</summary>
    public Rect TextRect => ToLocal(SKRect.Create(Layout.Lines.Min(line => line.Left), 0, Layout.Width, Layout.Height));

    /// <summary>The index of the character under a point, or -1.</summary>
    public int CharacterAt(Vector2 point) =>
        ShownAt(point) is >= 0 and var index ? Shaped.Text.ToSourceIndex(index) : -1;

    /// <summary>The word under a point, or null.</summary>
    public string? WordAt(Vector2 point)
    {
        var index = ShownAt(point);
        if (index < 0 || char.IsWhiteSpace(PlainText[index]))
            return null;
        var (start, end) = Words.Around(PlainText, index);
        return PlainText[start..end];
    }

    /// <summary>The id of the link tag under a point, or null.</summary>
    public string? LinkAt(Vector2 point) =>
        ShownAt(point) is >= 0 and var index ? Shaped.Text.StyleAt(index).Link : null;

    /// <summary>The index of the boundary between characters that is nearest to a point.</summary>
    public int CaretNear(Vector2 point) => Shaped.Text.ToSourceIndex(Layout.CaretNear(ToLayout(point)));

    /// <summary>Where a caret before a character stands: no width, and as high as its line.</summary>
    public Rect CaretRect(int index) => ToLocal(Layout.CaretAt(Shaped.Text.ToShownIndex(index)));

    /// <summary>One rectangle for each line that shows some of a range.</summary>
    public List<Rect> RangeRects(int start, int end) =>
        [.. Layout.RangeBoxes(Shaped.Text.ToShownIndex(start), Shaped.Text.ToShownIndex(end)).Select(ToLocal)];

    /// <summary>The caret nearest to <paramref name="x"/> on the line so many below that of another caret.</summary>
    internal int CaretOnLine(int index, int linesDown, float x)
    {
        var line = Layout.LineOf(Shaped.Text.ToShownIndex(index)) + linesDown;
        if (line < 0 || line >= LineCount)
            return line < 0 ? 0 : Markup.Length;
        return Shaped.Text.ToSourceIndex(Layout.CaretNear(line, x - Node.Rect.Left));
    }

    private int ShownAt(Vector2 point) => Layout.CharacterAt(ToLayout(point));

    private SKPoint ToLayout(Vector2 world)
    {
        var local = Node.ToLocal(world);
        return new(local.X - Node.Rect.Left, Node.Rect.Top - Drop - local.Y);
    }

    private Rect ToLocal(SKRect box) =>
        new(Node.Rect.Left + box.Left, Node.Rect.Top - Drop - box.Bottom, box.Width, box.Height);
}
