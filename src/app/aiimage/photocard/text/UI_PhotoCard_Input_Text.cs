/*
 * Lets the user write one text and returns it with its alignment and colour through onComplete.
 * Show loads the starting values, the buttons change them in place, and the completion button
 * hides the sheet and reports them. The text and colour are kept by the field itself and the
 * alignment by alignIndex. Init must come before Show, since Align fetches its icon through iUI.
 */
namespace MorrowGate.UI;

/// <summary>The sheet on which a box's text is written, aligned and coloured. It stays until its button is pressed.</summary>
public sealed partial class UI_PhotoCard_Input_Text : Component
{
    private static readonly Color COLOR_SELECTED_ON_WHITE = Theme.Disabled;
    /// <summary>
    /// The order in which taps on the button go round; alignIndex points into it.
    /// </summary>
    private static readonly Alignment[] ALIGN_OPTIONS = [Alignment.Left, Alignment.Center, Alignment.Right];

    public Action<string, Alignment, Color>? onComplete;

    private IGameUI iUI = null!;
    private int alignIndex;

    public void Init(IGameUI iUI) => this.iUI = iUI;

    public void Show(string text, Alignment alignOption, Color color)
    {
        SetActive(true);
        objColorList.SetActive(false);
        inputText.Text = text;
        // The count is set here directly, without relying on the assignment above to raise
        // OnValueChanged.
        ShowCount(text);
        Align(alignOption);
        Paint(color);
        // Moves the check mark to the swatch of this colour, if there is one; the colours of the
        // built-in frames' texts are all in the palette.
        if (Array.FindIndex(unitColors, unit => unit.imgColor.Color.Approximately(color)) is var swatch and >= 0)
            SetSelectedColor(swatch, true);
        inputText.advInput.Activate();
    }

    public void Hide() => SetActive(false);

    protected override void OnCreate()
    {
        btnAlign.WhenClicked(OnClickAlign);
        btnColor.WhenClicked(OnClickColor);
        btnCompleteText.WhenClicked(OnClickCompleteText);
        foreach (var (index, unit) in unitColors.Index())
            unit.btnColor.WhenClicked(() => OnClickColor(index));
        inputText.OnValueChanged.Subscribe(ShowCount).AddTo(this);
        // The sheet does not scroll while the field is being edited, and does again once editing
        // ends.
        inputText.advInput.EditBegan.Subscribe(_ => scrollRect.Enabled = false).AddTo(this);
        inputText.advInput.EditEnded.Subscribe(_ => scrollRect.Enabled = true).AddTo(this);
    }

    /// <summary>
    /// The remainder leads from the last option back to the first: from Right, (2 + 1) % 3 is 0,
    /// which is Left.
    /// </summary>
    private void OnClickAlign() => Align(ALIGN_OPTIONS[(alignIndex + 1) % ALIGN_OPTIONS.Length]);

    private void OnClickColor() => objColorList.SetActive(!objColorList.ActiveSelf);

    private void OnClickColor(int index)
    {
        // The list stays open, so several colours can be tried in a row.
        Paint(unitColors[index].imgColor.Color);
        SetSelectedColor(index, true);
    }

    private void OnClickCompleteText()
    {
        // Hiding leaves the field's text and colour in place, so they can still be read for the
        // callback.
        Hide();
        onComplete?.Invoke(inputText.Text, ALIGN_OPTIONS[alignIndex], inputText.TextColor);
    }

    private void SetSelectedColor(int index, bool isSelected)
    {
        imgSelectedColor.SetActive(isSelected);
        imgSelectedColor.Node.SetParent(unitColors[index].btnColor);
        // A white check would vanish on the white swatch, so that one gets a grey tone.
        imgSelectedColor.Color =
            unitColors[index].imgColor.Color == Color.White ? COLOR_SELECTED_ON_WHITE : Color.White;
    }

    private void Align(Alignment option)
    {
        if (Array.IndexOf(ALIGN_OPTIONS, option) is var index and >= 0)
            alignIndex = index;
        inputText.TextMesh.Alignment = inputText.advInput.Placeholder.Alignment = option;
        // The icon's name is made from the option's, as in icon_align_left, so a further alignment
        // needs a sprite named likewise.
        btnAlign.Icon.Sprite = iUI.GetSprite("icon_align_" + option.ToString().ToLowerInvariant());
    }

    // Dark writing gets a light field, and light writing a dark one.
    private void Paint(Color color)
    {
        // A weighted brightness from 0 to 1, in which green counts most. The violet 0x432DF1 comes
        // to about 0.29 and gets the light field; the red 0xE5384F comes to about 0.43 and gets
        // the dark one.
        var isDark = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B < 0.4f;
        inputText.TextColor = inputText.advInput.CaretColor = imgColorBtn.Color = color;
        inputText.advInput.Placeholder.Color = color.WithAlpha(0.5f);
        inputText.Filled(isDark ? Theme.Paper : Theme.Ink, Theme.CardRadius);
    }

    /// <summary>
    /// Length counts UTF-16 units, so many emoji count as two or more.
    /// </summary>
    private void ShowCount(string text) => txtTextCount.Text = $"{text.Length}/{inputText.CharacterLimit}";

    private readonly record struct sColorUnit(Button btnColor, Image imgColor);
}
