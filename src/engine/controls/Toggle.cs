namespace MorrowGate.Engine;

/// <summary>A button that each click turns on or off.</summary>
public class Toggle : Button
{
    private readonly ReactiveProperty<bool> isOn = new();
    private readonly Subject<bool> valueChanged = new();

    public bool IsOn
    {
        get => isOn.Value;
        set => Set(value, notify: true);
    }

    /// <summary>For the look: the current value at once, then every change, also the silent ones.</summary>
    public Observable<bool> Values => isOn;

    /// <summary>For behaviour: the changes made by a click or through <see cref="IsOn"/>.</summary>
    public Observable<bool> ValueChanged => valueChanged;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public override void Click()
    {
        if (!IsOn || Group is not { AllowSwitchOff: false })
            IsOn = !IsOn;
        base.Click();
    }

    protected override void OnDestroy() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (IsOn == value)
            return;
        if (value)
            Group?.Active?.Set(false, notify);
        isOn.Value = value;
        if (notify)
            valueChanged.OnNext(value);
    }
}
