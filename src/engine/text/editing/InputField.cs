using System.Diagnostics.CodeAnalysis;

namespace MorrowGate.Engine;

/// <summary>
/// A box to type in. It draws text, placeholder, caret and selection; its background is the template's. Positions
/// count UTF-16 units and never fall inside a character.
/// </summary>
public partial class InputField : Component
{
    private readonly TextEditor editor = new();
    private readonly Subject<string> valueChanged = new();
    private readonly Subject<Unit> editBegan = new();
    private readonly Subject<string> editEnded = new();
    private readonly Subject<string> submitted = new();

    [AllowNull]
    public string Text
    {
        get => editor.Text;
        set
        {
            var before = Text;
            SetTextWithoutNotify(value);
            AnnounceChangeFrom(before);
        }
    }

    /// <summary>The most UTF-16 units that the text may have; zero or less for any number.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>The most lines that Enter or pasting may make; zero or less for any number.</summary>
    public int LineLimit { get; set; }

    public bool ReadOnly { get; set; }

    /// <summary>Goes on editing when something else is pressed, such as a bar of formatting buttons.</summary>
    public bool KeepsFocus { get; set; }

    /// <summary>Edits without the on-screen keyboard. Turned on during an edit, it closes the keyboard.</summary>
    public virtual bool HidesSoftKeyboard
    {
        get;
        set
        {
            field = value;
            if (value && IsFocused)
                SoftKeyboard.Current.SetVisible(false);
        }
    }

    /// <summary>Decides which typed or pasted characters are taken.</summary>
    public Func<string, bool>? AcceptsCharacter { get; set; }

    /// <summary>The input method's unfinished text. It shows at the caret and is no part of <see cref="Text"/> yet.</summary>
    public string Composition { get; private set; } = "";

    public int CaretPosition
    {
        get => editor.Caret;
        set => Select(value, value);
    }

    /// <summary>The end of the selection that the caret is not at.</summary>
    public virtual int SelectionAnchor
    {
        get => editor.Anchor;
        set => Select(value, CaretPosition);
    }

    public bool HasSelection => editor.HasSelection;

    public string SelectedText => editor.SelectedText;

    public bool IsFocused => Runtime.Input.Focus == this;

    public Observable<string> ValueChanged => valueChanged;

    /// <summary>The field has taken the keyboard.</summary>
    public Observable<Unit> EditBegan => editBegan;

    /// <summary>The field has lost the keyboard, for whatever reason.</summary>
    public Observable<string> EditEnded => editEnded;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public Observable<string> Submitted => submitted;

    public void SetTextWithoutNotify(string? text)
    {
        text = Fitted(text ?? "", rest: "");
        if (text == Text)
            return;
        Composition = "";
        editor.SetText(text);
        Refresh();
    }

    public void Select(int anchor, int caret)
    {
        editor.Select(anchor, caret);
        Refresh();
    }

    public virtual void SelectAll() => Select(0, Text.Length);

    /// <summary>Takes the keyboard.</summary>
    public virtual void Activate()
    {
        if (!IsLive || IsFocused)
            return;
        Runtime.Input.Focus = this;
        Refresh();
        editBegan.OnNext(default);
        if (!HidesSoftKeyboard)
            SoftKeyboard.Current.SetVisible(true);
    }

    /// <summary>Gives the keyboard up.</summary>
    public void Deactivate()
    {
        if (IsFocused)
            Runtime.Input.Focus = null;
    }

    /// <summary>Puts text in place of the selection as typing does: as much of it as the field takes.</summary>
    public virtual void Insert(string typed)
    {
        var taken = Fitted(Accepted(typed), rest: editor.With(""));
        if (taken.Length > 0)
            ReplaceSelection(taken);
    }

    public virtual void DeleteSelection() => ReplaceSelection("");

    public virtual void OnFocusLost()
    {
        // Korean keeps its last syllable unfinished, and a click on a button must not lose it.
        if (Composition.Length > 0)
            OnText(Composition);
        CaretPosition = editor.Caret;
        editEnded.OnNext(Text);
        SoftKeyboard.Current.SetVisible(false);
    }

    protected override void OnDisable() => Deactivate();

    private void ReplaceSelection(string typed)
    {
        if (ReadOnly)
            return;
        var before = Text;
        editor.ReplaceSelection(typed);
        Refresh();
        AnnounceChangeFrom(before);
    }

    private void AnnounceChangeFrom(string before)
    {
        if (Text != before)
            valueChanged.OnNext(Text);
    }

    private string Accepted(string typed) =>
        AcceptsCharacter is null ? typed : string.Concat(Graphemes.Split(typed).Where(AcceptsCharacter));

    /// <summary>What the limits leave of a text that is to join the rest.</summary>
    private string Fitted(string added, string rest)
    {
        var lines = added.ReplaceLineEndings("\n").Replace('\t', ' ').Split('\n');
        var room = LineLimit > 0 ? Math.Max(1, LineLimit - rest.Count('\n')) : lines.Length;
        var joined = Multiline ? string.Join('\n', lines.Take(room)) : string.Join(' ', lines);
        var clean = string.Concat(joined.Where(unit => unit == '\n' || !char.IsControl(unit)));
        return CharacterLimit > 0 ? Graphemes.Truncate(clean, CharacterLimit - rest.Length) : clean;
    }
}
