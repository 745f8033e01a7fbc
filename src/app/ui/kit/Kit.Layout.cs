namespace MorrowGate.UI;

/// <summary>
/// The themed widgets that templates are written in. Each call makes one widget and returns it, so that a template
/// nests the way its screen does and assigns its fields in passing. <see cref="Modifiers"/> adjust a widget in place.
/// </summary>
public static partial class Kit
{
    private const float GripWidth = 36;

    /// <summary>A piece with a template of its own, inside this one.</summary>
    public static T Piece<T>()
        where T : Component, new() => new Node(typeof(T).Name).Add<T>();

    /// <summary>Top to bottom, each child as wide as the column.</summary>
    public static Node Column(params ReadOnlySpan<Node> children) => new Node(nameof(Column)).AsColumn(children);

    /// <summary>Left to right, centred on one line, <see cref="Theme.Gap"/> apart.</summary>
    public static Node Row(params ReadOnlySpan<Node> children) => new Node(nameof(Row)).AsRow(children);

    /// <summary>Back to front. Children fill it, unless they have a size (centred) or are pinned.</summary>
    public static Node Layers(params ReadOnlySpan<Node> children) => new Node(nameof(Layers)).AsLayers(children);

    public static Node Grid(int columns, params ReadOnlySpan<Node> children) =>
        new Node(nameof(Grid)).Add(new GridLayout { Columns = columns, Spacing = new(Theme.Gap) }).Holding(children);

    /// <summary>Wrapped into lines like words, as chips are.</summary>
    public static Node Flow(params ReadOnlySpan<Node> children) =>
        new Node(nameof(Flow)).Add(new FlowLayout { Spacing = new(Theme.Gap - 2) }).Holding(children);

    /// <summary>A column on the surface colour with round corners.</summary>
    public static Node Card(params ReadOnlySpan<Node> children) =>
        Column(children).Padded(Theme.CardPadding).Spaced(Theme.SmallGap).Filled(Theme.Surface, Theme.CardRadius);

    /// <summary>The foot of a page, for its main action.</summary>
    public static Node Footer(params ReadOnlySpan<Node> children) =>
        Column(children).Spaced(Theme.Gap).Padded(new Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin));

    /// <summary>A footer with a line above it, for a page whose content runs on underneath.</summary>
    public static Node RuledFooter(params ReadOnlySpan<Node> children) =>
        Footer([Divider().Docked(Alignment.Top), .. children]);

    /// <summary>A panel along the bottom edge with round upper corners, for a piece to slide in over its backdrop.</summary>
    public static Node Sheet(params ReadOnlySpan<Node> children)
    {
        // The lower corners hang below the screen.
        var paper = Box(Theme.Paper, Theme.PopupRadius).Covering(new Padding(0, 0, 0, -Theme.PopupRadius));
        paper.CatchesPointer = true;
        var grip = Layers(Box(Theme.Disabled.WithAlpha(0.5f), Theme.Round).Sized(GripWidth, Theme.SmallGap))
            .Tall(Theme.SectionGap);
        return Column([paper, grip, .. children]).Docked(Alignment.Bottom).Named(nameof(Sheet));
    }

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer() => new Node(nameof(Spacer)).Grows();

    /// <summary>A fixed distance in a row or column.</summary>
    public static Node Gap(float length) => new Node(nameof(Gap)).Sized(length, length);

    public static Image Divider() => Box(Theme.Hairline).Tall(1);

    /// <summary>A column that scrolls and takes the room left on its page. Pad and space its content with modifiers.</summary>
    public static ScrollView Scroll(params ReadOnlySpan<Node> children) => Scroll<ScrollView>(children);

    public static T Scroll<T>(params ReadOnlySpan<Node> children)
        where T : ScrollView, new()
    {
        var content = Column(children).Docked(Alignment.Top);
        return new Node(nameof(Scroll)).Holding(content).Add(new T { Content = content }).Grows();
    }

    /// <summary>A row that scrolls sideways, with the page's margins at its ends.</summary>
    public static ScrollView Strip(params ReadOnlySpan<Node> children) => Strip<ScrollView>(children);

    public static T Strip<T>(params ReadOnlySpan<Node> children)
        where T : ScrollView, new()
    {
        var content = Row(children).Padded(Theme.Margin, 0).Docked(Alignment.Left);
        var strip = new Node(nameof(Strip)).Holding(content);
        strip.Add(new HeightOf(content));
        return strip.Add(
            new T
            {
                Content = content,
                Horizontal = true,
                Vertical = false,
            }
        );
    }

    /// <summary>Makes a sideways view as tall as its content.</summary>
    private sealed class HeightOf(Node content) : Component, IMeasurable
    {
        public float? MeasureWidth() => null;

        public float? MeasureHeight(float width) => content.MeasureHeight(content.MeasureWidth());
    }
}
