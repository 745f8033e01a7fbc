namespace MorrowGate.UI;

/// <summary>A button that, held long enough, says so once and then on every frame until it is let go.</summary>
public sealed class LongPressButton : Button
{
    public float longPressDuration = 0.5f;

    private readonly Subject<Unit> longPress = new();
    private readonly Subject<Unit> pressHold = new();
    private float heldFor;

    public Observable<Unit> onLongPress => longPress;
    public Observable<Unit> onPressHold => pressHold;

    protected override void OnFrame()
    {
        var wasLong = heldFor > longPressDuration;
        heldFor = IsPressed ? heldFor + Runtime.Clock.DeltaTime : 0;
        if (heldFor > longPressDuration)
            (wasLong ? pressHold : longPress).OnNext(default);
    }
}
