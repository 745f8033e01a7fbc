namespace MorrowGate.Engine;

/// <summary>
/// The way in for mouse and keyboard. The host reports events in window pixels from the upper left corner; they take
/// effect at the start of the next frame, in order.
/// </summary>
public sealed class Input
{
    private readonly Runtime runtime;
    private readonly Queue<Action> events = new();
    private readonly HashSet<Key> freshKeys = [];

    internal Input(Runtime runtime)
    {
        this.runtime = runtime;
        Pointer = new Pointer(runtime);
    }

    public Pointer Pointer { get; }

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>Whether the back key went down in this frame and nobody has taken it yet.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>
    /// Who gets keys and text. The host runs the system's text input while there is one. A field hears that it has lost
    /// the focus for the owner of its node, as it hears its keys, whoever takes the focus away.
    /// </summary>
    public IKeyboardHandler? Focus
    {
        get;
        set
        {
            var previous = field;
            field = value;
            if (previous is not null && previous != value)
                ForField(previous, LoseFocus);
        }
    }

    /// <summary>Claims this frame's press of the back key, so that one press does one thing. Ask last of all conditions.</summary>
    public bool TakeBack()
    {
        var pressed = BackPressed;
        BackPressed = false;
        return pressed;
    }

    /// <summary>Whether a key went down in this frame and the focused field had no use for it.</summary>
    public bool WentDown(Key key) => freshKeys.Contains(key);

    public void MovePointer(Vector2 pixel) => events.Enqueue(() => Pointer.Move(ToWorld(pixel)));

    public void PressPointer(Vector2 pixel, bool shift = false) =>
        events.Enqueue(() => Pointer.Press(ToWorld(pixel), shift));

    public void ReleasePointer(Vector2 pixel) => events.Enqueue(() => Pointer.Release(ToWorld(pixel)));

    /// <summary>The pointer has left the window.</summary>
    public void LeavePointer() => events.Enqueue(Pointer.Leave);

    public void TurnWheel(Vector2 pixel, Vector2 notches) =>
        events.Enqueue(() => Pointer.TurnWheel(ToWorld(pixel), notches));

    public void PressKey(KeyPress press) =>
        events.Enqueue(() =>
        {
            var used = ForFocus(focus => focus.OnKey(press));
            if (!used && !press.IsRepeat)
                freshKeys.Add(press.Key);
            BackPressed |= !used && press is { Key: Key.Escape, IsRepeat: false };
        });

    public void Type(string text) => events.Enqueue(() => ForFocus(focus => focus.OnText(text)));

    public void Compose(string text) => events.Enqueue(() => ForFocus(focus => focus.OnComposition(text)));

    public Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X, runtime.ScreenSize.Y - pixel.Y) / ScaleFactor;

    public Vector2 ToPixels(Vector2 world) => new(world.X * ScaleFactor, runtime.ScreenSize.Y - world.Y * ScaleFactor);

    private float ScaleFactor => runtime.Canvas?.ScaleFactor ?? 1;

    internal void Dispatch()
    {
        BackPressed = false;
        freshKeys.Clear();
        if (Focus is Component { IsLive: false })
            runtime.Guard(this, static input => input.Focus = null);
        while (events.TryDequeue(out var handle))
            runtime.Guard(handle);
        Pointer.RefreshHover();
    }

    /// <summary>Hands a key or text to the focused field.</summary>
    private bool ForFocus(Func<IKeyboardHandler, bool> hand) => Focus is { } focus && ForField(focus, hand);

    private void ForFocus(Action<IKeyboardHandler> hand) =>
        ForFocus(focus =>
        {
            hand(focus);
            return true;
        });

    // What reaches a field works for the owner of its node, as an input handler does: the text that losing the focus
    // commits and the end of the edit set off the field's screen's work, not that of whoever took the focus.
    private bool ForField(IKeyboardHandler field, Func<IKeyboardHandler, bool> hand)
    {
        var outer = runtime.Enter(runtime.OwnerOfWorkOn((field as Component)?.Node));
        try
        {
            return hand(field);
        }
        finally
        {
            runtime.Leave(outer);
        }
    }

    private static bool LoseFocus(IKeyboardHandler field)
    {
        field.OnFocusLost();
        return true;
    }

    internal void OnFocusChanged(bool focus)
    {
        // The button may be let go over another window, and we would never hear of it.
        if (!focus)
            Pointer.Cancel();
    }

    private sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
