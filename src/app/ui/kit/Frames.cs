namespace MorrowGate.UI;

/// <summary>What a template turns its own node into: <c>protected override void Build() => this.AsPage(...)</c>.</summary>
public static class Frames
{
    /// <summary>A white column over the whole panel. Let one child grow to take the height that the bars leave.</summary>
    public static T AsPage<T>(this T piece, params ReadOnlySpan<Node> children)
        where T : IHasNode => piece.AsBackdrop(Theme.Paper).AsColumn(children);

    /// <summary>A card in the middle of the dimmed screen.</summary>
    /// <returns>The card.</returns>
    public static Node AsDialog(this Component piece, params ReadOnlySpan<Node> children)
    {
        var card = Column(children)
            .Spaced(Theme.Gap)
            .Padded(new Padding(Theme.Margin, Theme.SectionGap + 2, Theme.Margin, Theme.Margin))
            .Wide(Theme.DialogWidth)
            .Filled(Theme.Paper, Theme.PopupRadius)
            .Pinned(Alignment.Center)
            .Named("Dialog");
        piece.AsBackdrop(Theme.Scrim).Holding(card).Node.Add<FadeInWhenShown>();
        return card;
    }

    /// <summary>Covers the parent with a colour that the pointer does not pass.</summary>
    public static T AsBackdrop<T>(this T piece, Color color)
        where T : IHasNode
    {
        piece.Node.Stretch();
        piece.Node.Add(new Image { Color = color, CatchesPointer = true });
        return piece;
    }

    public static T AsColumn<T>(this T piece, params ReadOnlySpan<Node> children)
        where T : IHasNode => piece.LaidOutBy(new ColumnLayout { Alignment = Alignment.TopLeft }, children);

    public static T AsRow<T>(this T piece, params ReadOnlySpan<Node> children)
        where T : IHasNode => piece.LaidOutBy(new RowLayout { Spacing = Theme.Gap }, children);

    public static T AsLayers<T>(this T piece, params ReadOnlySpan<Node> children)
        where T : IHasNode => piece.LaidOutBy(new OverlayLayout { Alignment = Alignment.Center }, children);

    private static T LaidOutBy<T>(this T piece, LayoutGroup layout, ReadOnlySpan<Node> children)
        where T : IHasNode
    {
        piece.Node.Add(layout);
        return piece.Holding(children);
    }

    private sealed class FadeInWhenShown : Component
    {
        protected override void OnEnable() =>
            StartRoutine(Tweens.Value(0, 1, Theme.QuickFade, alpha => Node.Alpha = alpha, Ease.Out));
    }
}
