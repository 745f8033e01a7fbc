/*
 * Times a press frame by frame and raises onLongPress when it outlasts durationThreshold. OnPress
 * starts the timing; release, disabling or the pointer leaving the node's rectangle ends it.
 */
namespace MorrowGate;

/// <summary>Raises an event, once a press, when its node has been held down for long enough.</summary>
public sealed class LongTabEventTrigger : Component, IPressHandler
{
    private readonly Subject<Unit> longPress = new();
    private bool isPointerDown;
    private bool longPressTriggered;
    private double timePressStarted;

    /// <summary>In seconds.</summary>
    public float durationThreshold { get; set; } = 1;

    public Observable<Unit> onLongPress => longPress;

    public void OnPress(PointerEvent pointer) =>
        (timePressStarted, isPointerDown, longPressTriggered) = (Runtime.Clock.Time, true, false);

    public void OnRelease(PointerEvent pointer) => isPointerDown = false;

    protected override void OnDisable() => isPointerDown = false;

    protected override void OnFrame()
    {
        if (!isPointerDown || longPressTriggered)
            return;
        // Leaving cancels the press for good: sliding back in does not resume it, only a new
        // OnPress does.
        if (!Node.Rect.Contains(Node.ToLocal(Runtime.Input.Pointer.Position)))
            isPointerDown = false;
        else if (Runtime.Clock.Time - timePressStarted > durationThreshold)
        {
            // Silences the remaining frames of this press until OnPress clears it.
            longPressTriggered = true;
            longPress.OnNext(default);
        }
    }
}
