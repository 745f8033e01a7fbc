namespace MorrowGate;

// The long press, and the drag that scrolls or, after a long press, extends the selection.
public sealed partial class RichInputField
{
    private const float LongPressSeconds = 2;
    private const float ScrollStep = 0.1f;

    private static readonly char[] WordBreaks = [' ', '\n'];

    /// <summary>Gets the place of a long press that has selected a word, in window pixels from the upper left.</summary>
    public Action<Vector3>? OnSelectWordBlock;

    /// <summary>Multiplies the lines that a drag scrolls by.</summary>
    public float scrollSensitivity = 1;

    private bool isPointerDown;
    private bool isLongPress;
    private double pointerDownTime;
    private PointerEvent currentEventData;

    /// <summary>Where the pointer was at the last drag event, in the viewport's space.</summary>
    private Vector2 dragBeginPos;

    public override void OnPress(PointerEvent pointer)
    {
        SetLogText("InputField - OnPointerDown");
        if (!EditsInPlace)
            return;
        (currentEventData, pointerDownTime, isPointerDown, isLongPress) = (pointer, Runtime.Clock.Time, true, false);
        base.OnPress(pointer);
        if (!pointer.Shift)
            SetLogText("OnPointerDown Called");
        SetLogText(
            pointer.ClickCount > 1
                ? "OnPointerDown Called isDoubleClick"
                : string.Format(
                    "OnPointerDown Called isNotDoubleClick : {0} - {1}+{2}",
                    CaretPosition + Composition.Length,
                    CaretPosition,
                    Composition.Length
                )
        );
        m_LongtabOption?.SetActive(false);
    }

    public override void OnClick(PointerEvent pointer)
    {
        SetLogText("InputField - OnPointerClick");
        isPointerDown = isLongPress = false;
        Activate();
        LogSelection();
    }

    /// <summary>A keyboard that shows its own line of what is typed is edited there, and not in the field.</summary>
    private bool EditsInPlace => SoftKeyboard is not { IsVisible: true, HidesInputLine: false };

    /// <summary>A single line has nothing to scroll, and leaves the drag to what is around it.</summary>
    public override bool WantsDrag(PointerEvent pointer) => Multiline || isLongPress;

    public override void OnBeginDrag(PointerEvent pointer) => dragBeginPos = Viewport.ToLocal(pointer.Position);

    /// <summary>Each move up or down turns the wheel by a fixed step, however far it went.</summary>
    public override void OnDrag(PointerEvent pointer)
    {
        if (isLongPress)
        {
            if (TextLabel.CharacterAt(pointer.Position) >= 0)
                Select(SelectionAnchor, TextLabel.CaretNear(pointer.Position));
            return;
        }
        isPointerDown = false;
        var point = Viewport.ToLocal(pointer.Position);
        // A move up counts as a notch of the wheel turned up, so the text moves the other way, as with the wheel. A drag
        // carries no turn of its own, so a move sideways scrolls nothing.
        var notches = MathF.Sign(point.Y - dragBeginPos.Y) * ScrollStep * scrollSensitivity;
        OnWheel(pointer with { Delta = new(0, notches) });
        dragBeginPos = point;
    }

    /// <summary>A press that dragged and is let go over the field is traced as its click, which does nothing more.</summary>
    public override void OnEndDrag(PointerEvent pointer)
    {
        // The engine sends no click after a drag, so the field looks for itself where the pointer was let go.
        if (
            Runtime.Canvas is { } canvas
            && HitTest.Nearest<IPressHandler>(HitTest.At(canvas.Node, pointer.Position)) == Node
        )
            SetLogText("InputField - OnPointerClick");
        SetLogText("InputField - OnEndDrag");
    }

    public override bool OnWheel(PointerEvent pointer)
    {
        SetLogText("OnScroll");
        return base.OnWheel(pointer);
    }

    protected override void OnFrame()
    {
        isPointerDown &= Runtime.Input.Pointer.IsDown;
        if (!isPointerDown || isLongPress || Runtime.Clock.Time - pointerDownTime < LongPressSeconds)
            return;
        SetLogText("LongPressed!!");
        isLongPress = true;
        SetSelectWordBlock();
        LogSelection();
    }

    private void SetSelectWordBlock()
    {
        var press = currentEventData.Position;
        var under = TextLabel.CharacterAt(press) is >= 0 and var hit ? hit : TextLabel.CaretNear(press);
        under = Math.Min(under, Text.Length);
        SetLogText("SetSelectWordBlock Called");
        var end = Text.IndexOfAny(WordBreaks, under);
        Select(Text[..under].LastIndexOfAny(WordBreaks) + 1, end > 0 ? end : Text.Length);
        SetLogText("setSelection SetSelectWrodBlock");
        OnSelectWordBlock?.Invoke(new(Runtime.Input.ToPixels(press), 0));
    }

    private void LogSelection() => SetLogText("Selected String : " + GetSelectedString());
}
