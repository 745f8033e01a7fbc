namespace MorrowGate.Engine;

/// <summary>A text with a caret and a selection, and the edits on them. It never splits a character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    /// <summary>The end of the selection that moves.</summary>
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    public string SelectedText => Text[Start..End];

    public void SetText(string text)
    {
        Text = text;
        Select(text.Length, text.Length);
    }

    public void Select(int anchor, int caret) =>
        (Anchor, Caret) = (Graphemes.Floor(Text, anchor), Graphemes.Floor(Text, caret));

    /// <summary>The text as it would be with something typed over the selection.</summary>
    public string With(string typed) => Text[..Start] + typed + Text[End..];

    public void ReplaceSelection(string typed)
    {
        var caret = Start + typed.Length;
        Text = With(typed);

        // What was typed may have joined the character after it; the caret goes behind both.
        Caret = Anchor = caret == 0 ? 0 : Graphemes.Next(Text, Graphemes.Previous(Text, caret));
    }

    /// <summary>The position one character or one word away from the caret.</summary>
    public int Step(bool forwards, bool byWord) =>
        (forwards, byWord) switch
        {
            (true, true) => Words.EndAfter(Text, Caret),
            (true, false) => Graphemes.Next(Text, Caret),
            (false, true) => Words.StartBefore(Text, Caret),
            (false, false) => Graphemes.Previous(Text, Caret),
        };
}
