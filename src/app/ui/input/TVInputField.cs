using System.Diagnostics.CodeAnalysis;

namespace MorrowGate;

/// <summary>The themed text field of every screen. Templates make one with the kit's text field or text area.</summary>
public sealed class TVInputField : Component
{
    private const float FocusLine = 1.5f;

    /// <summary>The field that does the editing.</summary>
    public InputField advInput { get; } = new() { CaretColor = Theme.Accent, Padding = new(Theme.CardPadding, 0) };

    [AllowNull]
    public string Text
    {
        get => advInput.Text;
        set => advInput.Text = value;
    }

    /// <summary>In UTF-16 units; zero or less means no limit.</summary>
    public int CharacterLimit
    {
        get => advInput.CharacterLimit;
        set => advInput.CharacterLimit = value;
    }

    public int LineLimit
    {
        get => advInput.LineLimit;
        set => advInput.LineLimit = value;
    }

    /// <summary>Whether the user can edit it.</summary>
    public bool enabled
    {
        get => advInput.Enabled;
        set => advInput.Enabled = value;
    }

    public int CharacterCount => TextMesh.CharacterCount;

    /// <summary>Carries the new text, which is never over the limit.</summary>
    public Observable<string> OnValueChanged => advInput.ValueChanged.Where(text => !IsOverLimit(text));

    public string PlaceHolderText
    {
        get => advInput.Placeholder.Text;
        set => advInput.Placeholder.Text = value;
    }

    public Color TextColor
    {
        get => TextMesh.Color;
        set => TextMesh.Color = value;
    }

    /// <summary>The label that shows the text.</summary>
    public Label TextMesh => advInput.TextLabel;

    protected override void Build()
    {
        this.Tall(Theme.ButtonHeight).Filled(Theme.Surface, Theme.ButtonRadius).Node.Add(advInput);
        TextMesh.FontSize = advInput.Placeholder.FontSize = Theme.BodySize;
        (TextColor, advInput.Placeholder.Color) = (Theme.Ink, Theme.Quiet.WithAlpha(0.75f));
        advInput.EditBegan.Subscribe(_ => this.Outlined(Theme.Accent, FocusLine)).AddTo(this);
        advInput.EditEnded.Subscribe(_ => this.Outlined(Color.Clear, 0)).AddTo(this);

        // Typing stops at the limit by itself; this is for a text that was there before the limit was lowered.
        advInput
            .ValueChanged.Where(IsOverLimit)
            .Subscribe(text => Text = Graphemes.Truncate(text, CharacterLimit))
            .AddTo(this);
    }

    private bool IsOverLimit(string text) => CharacterLimit > 0 && text.Length > CharacterLimit;
}
