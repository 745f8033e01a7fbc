using System.Diagnostics.CodeAnalysis;

namespace MorrowGate.Engine;

/// <summary>A text in its node's rectangle. It is shaped and laid out once, and again only when it changes.</summary>
public partial class Label : Graphic, IMeasurable
{
    private const float ShrinkStep = 0.5f;

    private ShapedText? shaped;
    private TextLayout? unbounded;
    private TextLayout? measured;
    private TextLayout? shown;
    private TextBox shownIn;
    private TextPicture? picture;

    public Label() => Color = Color.Black;

    [AllowNull]
    public string Text
    {
        get;
        set
        {
            if (Reshape(ref field, value ?? ""))
                OnTextChanged();
        }
    } = "";

    public float FontSize
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 15;

    public bool Bold
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Reads tags such as b, i, u, s, color, mark, size, align and link. Leave it off for what users typed.</summary>
    public bool RichText
    {
        get;
        set => Reshape(ref field, value);
    }

    public Alignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = Alignment.Left;

    public bool Wrap
    {
        get;
        set => ChangeLayout(ref field, value);
    } = true;

    /// <summary>Breaks a paragraph of two lines evenly and between phrases, so that no word is left alone on the second.</summary>
    public bool Balanced
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Zero for any number.</summary>
    public int MaxLines
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>Ends the text in an ellipsis where it would leave the rectangle or pass <see cref="MaxLines"/>.</summary>
    public bool Ellipsis
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The smallest size that the font may take so that the text fits. Zero never shrinks it.</summary>
    public float ShrinkToFit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Multiplies the distance between lines.</summary>
    public float LineSpacing
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 1;

    /// <summary>The width of the text without wrapping.</summary>
    public float PreferredWidth => LaidOut(ref unbounded, BoxOf(float.PositiveInfinity, float.PositiveInfinity)).Width;

    /// <summary>The height of the text at the node's present width.</summary>
    public float PreferredHeight => HeightAt(Node.Width);

    public int LineCount => Layout.Lines.Count;

    /// <summary>Whether some of the text is left out, with or without an ellipsis.</summary>
    public bool IsTruncated => Layout.IsCut;

    /// <summary>Whether the text sticks out of its rectangle, or is cut off with no ellipsis to say so.</summary>
    public bool Overflows => Text.Length > 0 && (Layout.ExceedsBox || (Layout.IsCut && !Ellipsis));

    /// <summary>Whether a character is in none of the system's fonts.</summary>
    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    /// <summary>What is drawn. A subclass may rewrite the text.</summary>
    protected virtual string Markup => Text;

    protected internal override float Overhang =>
        Math.Max(0, Math.Max(Layout.Width - Node.Width, Layout.Height - Node.Height)) + FontSize / 4;

    private ShapedText Shaped
    {
        get
        {
            if (shaped?.Language != Runtime.Language)
            {
                var styled = RichText ? RichTextParser.Parse(Markup) : StyledText.Plain(Markup);
                shaped = new ShapedText(styled, Runtime.Language, Bold);
            }
            return shaped!;
        }
    }

    private TextLayout Layout
    {
        get
        {
            var box = BoxOf(Node.Width, Node.Height) with
            {
                Align = (TextAlign)(Alignment.FromLeft() * 2),
                SmallestFontSize = ShrinkToFit,
            };
            if (shown?.Shaped != Shaped || shownIn != box)
            {
                DropPicture();
                (shown, shownIn) = (Shrunk(box), box);
            }
            return shown!;
        }
    }

    /// <summary>How far the text's top lies below the node's.</summary>
    private float Drop => (Node.Height - Layout.Height) * Alignment.FromTop();

    public float HeightAt(float width) => LaidOut(ref measured, BoxOf(width, float.PositiveInfinity)).Height;

    public override Component Copy()
    {
        var twin = (Label)CopySettings();
        twin.picture = null;
        return twin;
    }

    float? IMeasurable.MeasureWidth() => MathF.Ceiling(PreferredWidth);

    float? IMeasurable.MeasureHeight(float width) => MathF.Ceiling(HeightAt(width));

    protected virtual void OnTextChanged() { }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var layout = Layout;
        picture ??= new TextPicture(layout);
        painter.DrawText(picture, Drop, Color);
    }

    protected override void OnDestroy() => DropPicture();

    private TextBox BoxOf(float width, float height) =>
        new(FontSize, width, height)
        {
            Wrap = Wrap,
            Balanced = Balanced,
            MaxLines = MaxLines,
            Ellipsis = Ellipsis,
            LineSpacing = LineSpacing,
        };

    private TextLayout LaidOut(ref TextLayout? kept, TextBox box) =>
        kept?.Shaped == Shaped && kept.Box == box ? kept : kept = new TextLayout(Shaped, box);

    private TextLayout Shrunk(TextBox box)
    {
        var layout = new TextLayout(Shaped, box);
        while (box.SmallestFontSize > 0 && box.FontSize > box.SmallestFontSize && (layout.IsCut || layout.ExceedsBox))
        {
            box = box with { FontSize = Math.Max(box.SmallestFontSize, box.FontSize - ShrinkStep) };
            layout = new TextLayout(Shaped, box);
        }
        return layout;
    }

    private bool Reshape<T>(ref T slot, T value)
    {
        if (!ChangeLayout(ref slot, value))
            return false;
        shaped = null;
        return true;
    }

    private void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }
}
