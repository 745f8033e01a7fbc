namespace MorrowGate;

/// <summary>
/// A prototype field for formatted text: tags are inserted at the caret, a long press selects a word, a drag scrolls,
/// and a label traces what the field does. Positions count the raw text, tags included.
/// </summary>
public sealed partial class RichInputField : InputField
{
    private const float OptionMargin = 10;

    /// <summary>The bar that can be shown beside a long-pressed word.</summary>
    public Node? m_LongtabOption;

    public Action? OnActivateInputField;

    private int beforeTextLength;
    private bool keepsKeyboard;

    public RichInputField() => TextLabel.RichText = true;

    /// <summary>The keyboard that the field opened, shown or not; null before that.</summary>
    public SoftKeyboard? SoftKeyboard { get; private set; }

    public bool isTextDeleted => Text.Length < beforeTextLength;

    private int SelectionStart => Math.Min(SelectionAnchor, CaretPosition);

    /// <summary>Puts a pair of tags round the selection or, without one, round the caret.</summary>
    public void InsertRichTag(RichTagType type)
    {
        var letter = type switch
        {
            RichTagType.Italic => "i",
            RichTagType.UnderLine => "U",
            RichTagType.Bold => "B",
            _ => "",
        };
        var (inside, selected) = (SelectionStart + letter.Length + 2, SelectedText);
        var tagged = $"<{letter}>{selected}</{letter}>";
        Activate();
        // Cut at the limit, the pair would lose its end and the selected text with it.
        if (ReadOnly || CharacterLimit > 0 && Text.Length - selected.Length + tagged.Length > CharacterLimit)
            return;
        Insert(tagged);
        Select(inside, inside + selected.Length);
    }

    /// <summary>After a deletion, takes out the pairs that it left empty round the caret. Call it on every change.</summary>
    public void RemoveEmptyRichText()
    {
        var (text, caret, wasDeleted) = (Text, CaretPosition, isTextDeleted);
        while (wasDeleted && text[..caret].EndsWith('>') && text[..caret].LastIndexOf('<') is >= 0 and var start)
        {
            var closing = text[start..caret].Insert(1, "/");
            if (!text.AsSpan(caret).StartsWith(closing))
                break;
            var end = caret + closing.Length;
            SetLogText(string.Format("EmptyRich : {0} ~ {1} => {2}", start, end - 1, text[start..end]));
            (text, caret) = (text.Remove(start, end - start), start);
        }
        if (text != Text)
        {
            SetTextWithoutNotify(text);
            CaretPosition = caret;
        }
        beforeTextLength = text.Length;
    }

    /// <summary>Describes the selection for a log, completing the tags at its ends.</summary>
    public string GetSelectedString()
    {
        var range = string.Format("{0}-{1}", SelectionAnchor + Composition.Length, CaretPosition + Composition.Length);
        if (!HasSelection)
            return range;
        var (start, end) = (SelectionStart, SelectionStart + SelectedText.Length);
        if (Text[..start].EndsWith('>') && Text[..start].LastIndexOf('<') is >= 0 and var opening)
            start = opening;
        if (Text[end - 1] == '<' && Text.IndexOf('>', end) is >= 0 and var closing)
            end = closing + 1;
        return $"{range} : {Text[start..end]}";
    }

    /// <summary>Shows the option bar at a place in its parent, moved sideways as far as keeps it on the screen.</summary>
    public void SetLongTabOption(Vector2 position)
    {
        if (m_LongtabOption is not { } bar)
            return;
        bar.SetActive(true);
        bar.Parent?.SettleLayout();
        bar.LocalPosition = position;
        var (leftEdge, rightGap) = (bar.WorldRect.Left, Runtime.Canvas!.Node.Width - bar.WorldRect.Right);
        if (rightGap < 0)
            bar.LocalPosition += new Vector2(rightGap - OptionMargin, 0);
        else if (rightGap > 0 && leftEdge <= 0)
            bar.LocalPosition += new Vector2(OptionMargin - leftEdge, 0);
    }

    public void ActivateInputField() => Activate();

    public override void Activate()
    {
        if (!IsLive)
            return;
        if (!IsFocused)
        {
            SetLogText("InputField - OnSelect");
            SetLogText(SoftKeyboard is null ? "setSelection ActivateInputFieldInternal" : "Activated Input Field");
        }
        base.Activate();
        SoftKeyboard = SoftKeyboard.Current;
        OnActivateInputField?.Invoke();
    }

    /// <param name="clearSelection">Changes nothing: the selection always stays.</param>
    public void DeactivateInputField(bool clearSelection, bool hideKeyboard)
    {
        if (!IsFocused)
            return;
        keepsKeyboard = !hideKeyboard;
        Deactivate();
        keepsKeyboard = false;
    }

    // A press on a tag button takes the focus, and the button needs the selection that was there.
    public override void OnFocusLost()
    {
        var (anchor, caret, wasComposing) = (SelectionAnchor, CaretPosition, Composition.Length > 0);
        base.OnFocusLost();
        if (!wasComposing)
            Select(anchor, caret);
        SetLogText("InputField - OnDeselect");
        if (keepsKeyboard)
            SoftKeyboard?.SetVisible(true);
        else
            SetLogText("Keyboard Hide");
        SetLogText("DeActivated Input Field");
    }

    protected override void OnCreate() => m_LongtabOption?.SetActive(false);
}
