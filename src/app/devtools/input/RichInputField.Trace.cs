/*
 * Keeps a short rolling log of what the field does and shows it on a label. The overrides for
 * keys, edits, selection and focus each hand a line to SetLogText and leave the work itself to the
 * base class. OnLateFrame adds lines when the selection differs from the one it last saw.
 */
namespace MorrowGate;

// The on-screen log, and the lines that keys and edits write to it.
public sealed partial class RichInputField
{
    private const int LogCapacity = 13;

    /// <summary>Shows the newest lines. Without it nothing is kept.</summary>
    public Label? logText;

    private readonly Queue<string> logList = new();
    /// <summary>
    /// Starts as (0, 0), so a selection that begins there is not logged until it moves.
    /// </summary>
    private (int Anchor, int Caret) drawn;

    public void SetLogText(string line)
    {
        if (logText is null)
            return;
        // Makes room before adding, so the queue never exceeds 13 lines: the fourteenth pushes out
        // the first.
        if (logList.Count >= LogCapacity)
            logList.Dequeue();
        logList.Enqueue(line);
        logText.Text = string.Join('\n', logList);
    }

    public void OnControlClick() => SetLogText("InputField - OnControlClick");

    public override bool OnKey(KeyPress press)
    {
        // Must precede the base call, because TraceOf judges by the selection as it was before the
        // key moved or replaced it. Keys pressed during a composition are not traced.
        if (Composition.Length == 0 && TraceOf(press) is { } line)
            SetLogText(line);
        return base.OnKey(press);
    }

    public override int SelectionAnchor
    {
        get => base.SelectionAnchor;
        set
        {
            SetLogText("selectionsStringAnchorPosition Called");
            base.SelectionAnchor = value;
        }
    }

    public override bool HidesSoftKeyboard
    {
        get => base.HidesSoftKeyboard;
        set
        {
            // SoftKeyboard is null until the field is first activated, so nothing is logged before
            // then.
            if (value && SoftKeyboard is { IsVisible: true })
                SetLogText("shouldHideSoftKeyboard Set");
            base.HidesSoftKeyboard = value;
        }
    }

    public override void SelectAll()
    {
        SetLogText("SelectAll Called");
        base.SelectAll();
    }

    public override void Insert(string typed)
    {
        // Tells only that a filter is set; no character has been checked at this point.
        if (AcceptsCharacter is not null)
            SetLogText("Validate Called");
        // Tags are typed and deleted as plain characters here, so typing over a selection takes its tags with it.
        if (HasSelection && SelectedText.Length < Text.Length)
            SetLogText("Append - Test Removed!");
        SetLogText("Delete Called!");
        base.Insert(typed);
    }

    public override void DeleteSelection()
    {
        SetLogText("Delete Called!");
        base.DeleteSelection();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Without this check a line would be added every frame, and the 13 kept lines would soon
        // hold nothing else.
        if (drawn == (SelectionAnchor, CaretPosition))
            return;
        drawn = (SelectionAnchor, CaretPosition);
        SetLogText("OnFillVBO Called");
        if (HasSelection)
            SetLogText("setSelection GenerateHightlight");
        else if (SoftKeyboard is { IsVisible: true })
            SetLogText(string.Format("setSelection GenerateCaret {0}", CaretPosition));
    }

    protected override void OnDisable()
    {
        SetLogText("Disabled");
        base.OnDisable();
    }

    private string? TraceOf(KeyPress press)
    {
        // True when there is a selection and Shift is not held: Left then logs "MoveLeft Called",
        // otherwise the "Second" line.
        var collapses = HasSelection && !press.Shift;
        // The order of the arms matters: Enter in a multiline field has to be taken out first, or
        // the next arm would log it as ending the edit. Up and the page keys with Shift fall
        // through to null and leave no line.
        return press.Key switch
        {
            Key.Enter when Multiline => null,
            Key.Enter or Key.Escape => "OnUpdateSelected DeactiveInputField",
            Key.End => press.Control ? "MoveTextEnd Called" : "MoveToEndOfLine Called",
            Key.Home => press.Control ? "MoveTextStart Called" : "MoveToStartOfLine Called",
            Key.Left => collapses ? "MoveLeft Called" : "MoveLeft Called Second",
            Key.Right => collapses ? "MoveRight Called First" : "MoveRight Called Second",
            Key.Up when !press.Shift => "MoveUp Called Second",
            Key.PageUp when !press.Shift => collapses ? "MovePageUp Called First" : "MovePageUp Called Second",
            Key.PageDown when !press.Shift => collapses ? "MovePageDown Called First" : "MovePageDown Called Second",
            Key.Backspace => "Delete Key Pressed!",
            _ => null,
        };
    }
}
