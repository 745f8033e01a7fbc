namespace MorrowGate.UI;

// Buttons, each with its hovered, pressed and disabled looks.
public static partial class Kit
{
    /// <summary>The one main action of a screen.</summary>
    public static LabelButton MainButton(string? key = null, string? icon = null) =>
        FilledButton(key, icon, Theme.Accent, Theme.Paper);

    /// <summary>A second choice beside the main one.</summary>
    public static LabelButton SecondButton(string? key = null, string? icon = null) =>
        FilledButton(key, icon, Theme.Surface, Theme.Ink);

    /// <summary>A wide button in colours of its own, for what cannot be undone and for sign-in providers.</summary>
    public static LabelButton FilledButton(string? key, string? icon, Color fill, Color ink)
    {
        var label = Body(key).Bolded().Tinted(ink).Centered().Shrinking();
        var face = (icon is null ? Row(label) : Row(Icon(icon, Theme.IconSize - 4).Tinted(ink), label))
            .Spaced(Theme.Gap - 2)
            .Aligned(Alignment.Center)
            .Padded(Theme.Gap, 0)
            .Tall(Theme.ButtonHeight)
            .Filled(fill, Theme.ButtonRadius);
        return face.Add(new LabelButton(label)).ReactingOn(face, greysOut: ink == Theme.Paper);
    }

    /// <summary>A compact main action, as in a top bar or at the end of a row.</summary>
    public static LabelButton PillButton(string? key = null) => Pill(Body(key).Tinted(Theme.Paper), Theme.Accent);

    /// <summary>A compact second choice.</summary>
    public static LabelButton SoftPillButton(string? key = null) =>
        Pill(Caption(key).Tinted(Theme.Accent), Theme.AccentTint);

    /// <summary>Quiet text that can be pressed, such as "See more".</summary>
    public static LabelButton LinkButton(string? key = null)
    {
        var label = Caption(key).OneLine();
        var face = Row(label)
            .Aligned(Alignment.Center)
            .Padded(Theme.Gap, 0)
            .Tall(Theme.Target)
            .Filled(Color.Clear, Theme.ButtonRadius);
        return face.Add(new LabelButton(label)).ReactingOn(face);
    }

    public static ImageButton IconButton(string icon)
    {
        var picture = Icon(icon);
        var face = Layers(picture).Sized(Theme.Target, Theme.Target).Filled(Color.Clear, Theme.Round);
        return face.Add(new ImageButton(picture)).ReactingOn(face);
    }

    /// <summary>An icon on a white disc, for floating over a picture.</summary>
    public static ImageButton RoundButton(string icon) =>
        IconButton(icon)
            .Filled(Theme.Paper, Theme.Round)
            .Shadowed()
            .With(button => button.Icon.Sized(Theme.IconSize - 3, Theme.IconSize - 3));

    /// <summary>A row of a menu: an optional icon, a text, anything else, and an arrow.</summary>
    public static LabelButton MenuRow(string? key = null, string? icon = null, params ReadOnlySpan<Node> trailing)
    {
        var label = Body(key).Lines(2).Grows();
        var face = Row([label, .. trailing, Chevron()])
            .Spaced(Theme.Gap + 2)
            .Padded(Theme.Margin, 0)
            .Tall(Theme.RowHeight);
        if (icon is not null)
        {
            Node picture = Icon(icon, Theme.IconSize - 2);
            face.Holding(picture);
            picture.SetAsFirstSibling();
        }
        return face.Add(new LabelButton(label)).ReactingOn(face);
    }

    /// <summary>A card that leads somewhere: an icon, a bold line, a quiet one and an arrow.</summary>
    public static Button LinkCard(string icon, string titleKey, string textKey) =>
        Pressable(
            Row(Icon(icon).Tinted(Theme.Accent), Column(Body(titleKey).Bolded(), Caption(textKey)).Grows(), Chevron())
                .Spaced(Theme.Gap + 2)
                .Padded(Theme.CardPadding, Theme.Gap + 2)
                .Filled(Theme.Surface, Theme.CardRadius)
        );

    /// <summary>Makes any widget a button, such as a card; the press shows as a veil with the given corners.</summary>
    public static Button Pressable(Node widget, float radius = Theme.CardRadius) =>
        widget.Add<Button>().ReactingOn(widget, radius);

    /// <summary>A button without any look, such as the backdrop that closes a sheet.</summary>
    public static Button BareButton(Node widget) => widget.Add<Button>();

    private static LabelButton Pill(Label label, Color fill)
    {
        var face = PillFace(label.Bolded(), fill);
        return WithinTarget(face).Add(new LabelButton(label)).ReactingOn(face, greysOut: fill == Theme.Accent);
    }

    private static Node PillFace(Label label, Color fill) =>
        Row(label.OneLine())
            .Aligned(Alignment.Center)
            .Padded(Theme.CardPadding - 2, 0)
            .Tall(Theme.ChipHeight)
            .Filled(fill, Theme.Round);

    // A small face still answers to a finger's worth of room around it.
    private static Node WithinTarget(Node face) => Layers(face).Tall(Theme.Target);
}
