namespace MorrowGate.Engine;

// What the field shows, and how the text scrolls inside it.
public partial class InputField : IMeasurable
{
    private const double BlinkSeconds = 0.53;

    private readonly Subject<Vector2> sizeChanged = new();
    private SelectionMarks marks = null!;
    private double lastEditTime;
    private bool mustRevealCaret;

    /// <summary>Shows the text; set its font, colour and alignment.</summary>
    public Label TextLabel { get; } = new() { Wrap = false };

    /// <summary>Shows while the field is empty.</summary>
    public Label Placeholder { get; } =
        new()
        {
            Wrap = false,
            Ellipsis = true,
            Color = Color.Black.WithAlpha(0.4f),
        };

    /// <summary>The part of the field that the text is seen through.</summary>
    public Node Viewport { get; } = new("Viewport") { Clips = true };

    /// <summary>The space between the field's edges and its text.</summary>
    public Padding Padding
    {
        get;
        set
        {
            if (ChangeLayout(ref field, value))
                Viewport.Stretch(value);
        }
    }

    /// <summary>Wraps the text from the top and lets Enter start a new line.</summary>
    public bool Multiline
    {
        get;
        set
        {
            field = TextLabel.Wrap = Placeholder.Wrap = value;
            TextLabel.Alignment = Placeholder.Alignment = value ? Alignment.TopLeft : Alignment.Left;
        }
    }

    /// <summary>When set, the field's height follows its text, up to this much.</summary>
    public float? MaxGrownHeight { get; set; }

    /// <summary>The colour of the caret and, paler, of the selection.</summary>
    public Color CaretColor { get; set; } = Color.Black;

    public Observable<Vector2> SizeChanged => sizeChanged;

    /// <summary>How far the text has been moved from its resting place.</summary>
    public Vector2 Scroll
    {
        get => TextLabel.Node.AnchoredPosition;
        set
        {
            var (text, view) = (TextLabel.TextRect, TextLabel.Node.Rect);
            var least = Vector2.Min(default, view.Max - text.Max - new Vector2(SelectionMarks.CaretWidth, 0));
            var most = Vector2.Max(default, view.Min - text.Min);
            // Wrapped text never moves sideways, and a single line never up or down.
            TextLabel.Node.AnchoredPosition =
                Vector2.Clamp(value, least, most) * (Multiline ? Vector2.UnitY : Vector2.UnitX);
        }
    }

    public Rect CaretArea => TextLabel.CaretRect(ShownCaret).Transformed(TextLabel.Node.WorldMatrix);

    private int ShownCaret => Composition.Length > 0 ? editor.Start + Composition.Length : editor.Caret;

    private float GrownHeight =>
        Math.Min(
            MaxGrownHeight ?? 0,
            Math.Max(Node.MinHeight, MathF.Ceiling(TextLabel.PreferredHeight) + Padding.Vertical)
        );

    float? IMeasurable.MeasureWidth() => null;

    float? IMeasurable.MeasureHeight(float width) => MaxGrownHeight is null ? null : GrownHeight;

    protected override void Build()
    {
        Viewport.SetParent(Node);
        Viewport.Stretch(Padding);
        new Node("Placeholder", Viewport).Add(Placeholder).Node.Stretch();
        var text = new Node("Text", Viewport);
        marks = text.Add(new SelectionMarks(TextLabel));
        text.Add(TextLabel).Node.Stretch();
    }

    protected override void OnResize()
    {
        mustRevealCaret = true;
        sizeChanged.OnNext(Node.Size);
    }

    protected override void OnLateFrame()
    {
        if (MaxGrownHeight is not null)
            Node.SetHeight(GrownHeight);
        if (mustRevealCaret)
            RevealCaret();

        var blinksOn = (int)((Runtime.Clock.Time - lastEditTime) / BlinkSeconds) % 2 == 0;
        var isComposing = Composition.Length > 0;
        marks.Color = CaretColor;
        marks.Caret = IsFocused && Runtime.HasFocus && blinksOn && (isComposing || !HasSelection) ? ShownCaret : null;
        marks.Selection = isComposing ? default : (editor.Start, editor.End);
        marks.Composition = (editor.Start, editor.Start + Composition.Length);
    }

    private void Refresh()
    {
        TextLabel.Text = Composition.Length > 0 ? editor.With(Composition) : Text;
        Placeholder.Enabled = TextLabel.Text.Length == 0;
        lastEditTime = Runtime.Clock.Time;
        mustRevealCaret = true;
        preferredColumn = null;
    }

    /// <summary>Scrolls no further than needed. A field that is not being edited shows the start of its text.</summary>
    private void RevealCaret()
    {
        mustRevealCaret = false;
        var (caret, view) = (TextLabel.CaretRect(IsFocused ? ShownCaret : 0), TextLabel.Node.Rect);
        var room = view.Max - caret.Max - new Vector2(SelectionMarks.CaretWidth, 0);
        Scroll = Vector2.Min(Vector2.Max(Scroll, view.Min - caret.Min), room);
    }
}
