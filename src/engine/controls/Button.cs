namespace MorrowGate.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    private readonly Subject<Unit> clicked = new();

    public Observable<Unit> Clicked => clicked;

    /// <summary>Calls a handler on every click, for as long as the button lives.</summary>
    public void WhenClicked(Action handler) => clicked.Subscribe(_ => handler()).AddTo(this);

    /// <summary>Clicks it by code, whether or not it is shown.</summary>
    public virtual void Click() => clicked.OnNext(default);

    public override void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            Click();
    }
}
