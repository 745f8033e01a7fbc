/*
 * Paints plain rectangles at places that the label works out from text positions. InputField sets
 * the marks and their colour in OnLateFrame; Draw then lays down selection, underline and caret in
 * that order, all through Fill.
 */
namespace MorrowGate.Engine;

/// <summary>Draws an input field's caret, its selection and the line under unfinished input, behind its label.</summary>
internal sealed class SelectionMarks(Label label) : Graphic
{
    /// <summary>
    /// InputField also keeps this much room when it scrolls, so that a caret at the text's end
    /// stays in view.
    /// </summary>
    public const float CaretWidth = 1.5f;

    private const float SelectionOpacity = 0.22f;

    /// <summary>The caret's index, or null while it is not seen.</summary>
    public int? Caret
    {
        get;
        set => Change(ref field, value);
    }

    public (int Start, int End) Selection
    {
        get;
        set => Change(ref field, value);
    }

    public (int Start, int End) Composition
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override float Overhang => label.Overhang;

    protected internal override void Draw(Painter painter)
    {
        if (Selection.Start < Selection.End)
        {
            foreach (var line in label.RangeRects(Selection.Start, Selection.End))
                Fill(painter, line, Color.WithAlpha(SelectionOpacity));
        }
        if (Composition.Start < Composition.End)
        {
            foreach (var line in label.RangeRects(Composition.Start, Composition.End))
                Fill(painter, new Rect(line.Left, line.Bottom, line.Width, 1), label.Color);
        }
        if (Caret is { } index)
        {
            var caret = label.CaretRect(index);
            Fill(painter, new Rect(caret.Left, caret.Bottom, CaretWidth, caret.Height), Color);
        }
    }

    private void Fill(Painter painter, Rect area, Color color)
    {
        // Node coordinates grow upwards and pixels downwards, hence the swapped order: a node top
        // of 50, an area top of 40 and a scale of 2 give 20 pixels down.
        var corner = new Vector2(area.Left - Node.Rect.Left, Node.Rect.Top - area.Top) * painter.Scale;
        var pixels = new Rect(corner + new Vector2(painter.Box.Left, painter.Box.Top), area.Size * painter.Scale);
        painter.FillBox(Painter.Snapped(pixels), 0, color);
    }
}
