namespace MorrowGate.UI;

// Texts take a key of the string table; without one they start empty. All wrap unless told otherwise.
public static partial class Kit
{
    /// <summary>The one large line of a welcoming page.</summary>
    public static Label Display(string? key = null) => Text(key, Theme.DisplaySize, Theme.Ink).Bolded();

    /// <summary>The heading of a section.</summary>
    public static Label Heading(string? key = null) => Text(key, Theme.SectionSize, Theme.Ink).Bolded();

    /// <summary>The title of a page or popup.</summary>
    public static Label Title(string? key = null) => Text(key, Theme.TitleSize, Theme.Ink).Bolded();

    public static Label Body(string? key = null) => Text(key, Theme.BodySize, Theme.Ink);

    public static Label Caption(string? key = null) => Text(key, Theme.CaptionSize, Theme.Quiet);

    public static Label Tiny(string? key = null) => Text(key, Theme.TinySize, Theme.Quiet);

    /// <summary>A heading with the page's margins and, at its right, a link such as "See more".</summary>
    public static Node SectionHeader(Label heading, params ReadOnlySpan<Node> trailing) =>
        Row([heading.OneLine().Grows(), .. trailing])
            .Padded(new Padding(Theme.Margin, 0, Theme.Gap, 0))
            .Tall(Theme.Target);

    private static Label Text(string? key, float size, Color color) =>
        new Node(key ?? nameof(Label)).Add(
            new Label
            {
                Text = key is null ? "" : TxtMgr.Get(key),
                FontSize = size,
                Color = color,
                Balanced = true,
            }
        );
}
