namespace MorrowGate.Engine;

/// <summary>
/// The on-screen keyboard of a run. A desktop has none, so it takes no room unless a height is simulated to try
/// out how screens make way for one.
/// </summary>
public sealed class SoftKeyboard
{
    private readonly Subject<int> heightChanged = new();

    public static SoftKeyboard Current => Runtime.Current.Local<SoftKeyboard>();

    /// <summary>The pixels that it covers while open.</summary>
    public int SimulatedHeight { get; set; }

    /// <summary>
    /// Leaves out the line above the keys that shows what is typed, so that the field itself is edited. Phones show it
    /// unless told otherwise.
    /// </summary>
    public bool HidesInputLine { get; set; }

    /// <summary>Open while a field is being edited.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>In pixels.</summary>
    public int Height { get; private set; }

    public Observable<int> HeightChanged => heightChanged;

    public void SetVisible(bool visible)
    {
        IsVisible = visible;
        var height = visible ? SimulatedHeight : 0;
        if (Height != height)
            heightChanged.OnNext(Height = height);
    }
}
