/*
 * Turns keystrokes, typed text and input-method text into calls on the editor behind the field.
 * OnKey picks the action and tells by its result whether the key was used. Caret moves end in
 * Select and edits in ReplaceSelection; both go on to Refresh, which forgets preferredColumn, and
 * only MoveByLine sets it again.
 */
namespace MorrowGate.Engine;

// The keyboard.
public partial class InputField : IKeyboardHandler
{
    // Where the caret began to move up or down, so that a short line on the way does not pull it to the left.
    private float? preferredColumn;

    public void OnText(string text)
    {
        // Cleared first, or Refresh would go on showing the unfinished text next to the inserted
        // one.
        OnComposition("");
        Insert(text);
    }

    public void OnComposition(string text)
    {
        Composition = ReadOnly ? "" : text;
        Refresh();
    }

    public virtual bool OnKey(KeyPress press)
    {
        // While the input method is at work, the keys are its own.
        if (Composition.Length > 0)
            return true;

        switch (press.Key)
        {
            case Key.Escape:
                Deactivate();
                break;
            case Key.Enter when Multiline:
                Insert("\n");
                break;
            case Key.Enter:
                // The focus goes before Submitted fires, so a handler may call Activate to keep
                // typing. The other way round, Activate would return early and the focus would
                // then be lost.
                Deactivate();
                submitted.OnNext(Text);
                break;
            case Key.Backspace or Key.Delete:
                Erase(forwards: press.Key == Key.Delete, byWord: press.Control);
                break;
            case Key.Left or Key.Right:
                MoveSideways(forwards: press.Key == Key.Right, press);
                break;
            case Key.Up or Key.Down:
                MoveByLine(press.Key == Key.Down ? 1 : -1, press.Shift);
                break;
            case Key.PageUp or Key.PageDown:
                // Only whole lines count, so 3.8 lines in view give 3; a view lower than one line
                // still gives 1.
                var linesInView = Math.Max(1, (int)(Viewport.Height / (TextLabel.FontSize * TextLine.HeightFactor)));
                MoveByLine(press.Key == Key.PageDown ? linesInView : -linesInView, press.Shift);
                break;
            case Key.Home or Key.End:
                MoveToEdge(forwards: press.Key == Key.End, press);
                break;
            default:
                return press.Control && RunShortcut(press.Key);
        }
        return true;
    }

    private bool RunShortcut(Key key)
    {
        var clipboard = Runtime.Input.Clipboard;
        switch (key)
        {
            case Key.A:
                SelectAll();
                return true;
            case Key.V:
                Insert(clipboard.Text);
                return true;
            case Key.C or Key.X when HasSelection:
                clipboard.Text = SelectedText;
                if (key == Key.X)
                    DeleteSelection();
                return true;
            default:
                return false;
        }
    }

    private void Erase(bool forwards, bool byWord)
    {
        // ReplaceSelection checks this too, but the step below would already have left a character
        // selected.
        if (ReadOnly)
            return;
        if (!HasSelection)
            MoveCaret(editor.Step(forwards, byWord), extend: true);
        DeleteSelection();
    }

    private void MoveSideways(bool forwards, KeyPress press)
    {
        // With 2 to 5 selected, Right puts the caret at 5 and Left at 2, without a further step.
        if (HasSelection && !press.Shift)
            CaretPosition = forwards ? editor.End : editor.Start;
        else
            MoveCaret(editor.Step(forwards, byWord: press.Control), press.Shift);
    }

    private void MoveByLine(int linesDown, bool extend)
    {
        var column = preferredColumn ?? TextLabel.CaretRect(editor.Caret).Left;
        MoveCaret(TextLabel.CaretOnLine(editor.Caret, linesDown, column), extend);
        // Stored after the move, because MoveCaret has just cleared it through Refresh.
        preferredColumn = column;
    }

    private void MoveToEdge(bool forwards, KeyPress press)
    {
        var ofText = forwards ? Text.Length : 0;
        // Zero lines down with a column past either side gives the edge of the caret's own line.
        var ofLine = TextLabel.CaretOnLine(editor.Caret, 0, forwards ? float.MaxValue : float.MinValue);
        MoveCaret(press.Control ? ofText : ofLine, press.Shift);
    }

    private void MoveCaret(int index, bool extend) => Select(extend ? editor.Anchor : index, index);
}
