namespace MorrowGate.Engine;

/// <summary>Something to press. It has no look of its own: whoever dresses it follows <see cref="States"/>.</summary>
public abstract class Control : Component, IPressHandler, IHoverHandler
{
    private readonly ReactiveProperty<ControlState> state = new();
    private readonly Subject<Unit> pressed = new();
    private bool isHovered;

    /// <summary>A control that is not interactable still catches the pointer, but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public bool IsPressed { get; private set; }

    /// <summary>The current state at once, then every change.</summary>
    public Observable<ControlState> States => state;

    public Observable<Unit> Pressed => pressed;

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        IsPressed = true;
        RefreshState();
        pressed.OnNext(default);
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        if (!IsPressed)
            return;
        IsPressed = false;
        RefreshState();
    }

    public virtual void OnClick(PointerEvent pointer) { }

    public void OnHover(bool isOver)
    {
        isHovered = isOver;
        RefreshState();
    }

    protected override void OnDisable()
    {
        IsPressed = isHovered = false;
        RefreshState();
    }

    private void RefreshState() =>
        state.Value =
            !Interactable ? ControlState.Disabled
            : IsPressed ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
}
