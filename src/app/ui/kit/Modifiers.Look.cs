namespace MorrowGate.UI;

// Modifiers of colour, edge and type.
public static partial class Modifiers
{
    private const float ShrinkRatio = 0.72f;

    /// <summary>Paints a box behind the widget's children.</summary>
    public static T Filled<T>(this T widget, Color color, float radius = 0)
        where T : IHasNode =>
        widget.OnNode(node =>
        {
            var box = node.GetOrAdd<Image>();
            (box.Color, box.CornerRadius) = (color, radius);
        });

    /// <summary>Draws a line inside the edge of a box, a picture or a filled widget.</summary>
    public static T Outlined<T>(this T widget, Color color, float width = 1)
        where T : IHasNode =>
        widget.OnNode(node =>
        {
            var box = node.GetOrAdd<Image>();
            (box.BorderColor, box.BorderWidth) = (color, width);
        });

    /// <summary>Makes the widget a white card with a hairline around it.</summary>
    public static T Framed<T>(this T widget)
        where T : IHasNode => widget.Filled(Theme.Paper, Theme.CardRadius).Outlined(Theme.Hairline, 1.5f);

    public static T Shadowed<T>(this T widget)
        where T : IHasNode => widget.OnNode(node => node.GetOrAdd<Image>().Shadow = Theme.Elevation);

    /// <summary>Cuts off what leaves the widget. Round cuts are costly: round the picture itself where that will do.</summary>
    public static T Clipped<T>(this T widget, float radius = 0)
        where T : IHasNode => widget.OnNode(node => (node.Clips, node.ClipRadius) = (true, radius));

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.With(tinted => tinted.Color = color);

    public static Label Bolded(this Label label) => label.With(text => text.Bold = true);

    public static Label Centered(this Label label) => label.Aligned(Alignment.Center);

    /// <summary>Reads tags. Never for what users typed.</summary>
    public static Label Rich(this Label label) => label.With(text => text.RichText = true);

    /// <summary>Ends in an ellipsis after this many lines.</summary>
    public static Label Lines(this Label label, int count) =>
        label.With(text => (text.MaxLines, text.Ellipsis) = (count, true));

    public static Label OneLine(this Label label) => label.Lines(1).With(text => text.Wrap = false);

    /// <summary>One line that gets a little smaller before it is cut.</summary>
    public static Label Shrinking(this Label label) =>
        label.OneLine().With(text => text.ShrinkToFit = text.FontSize * ShrinkRatio);
}
