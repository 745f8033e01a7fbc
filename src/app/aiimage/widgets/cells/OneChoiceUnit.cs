namespace MorrowGate.UI;

/// <summary>A cell that is a toggle in its widget's group.</summary>
public abstract class OneChoiceUnit : Abstract_UI_ContentsUnit_Making
{
    /// <summary>A change of the toggle, and the cell whose it is.</summary>
    public Action<bool, OneChoiceUnit>? onValueChanged;

    protected Toggle toggle = null!;
    protected IGameUI iUI = null!;
    protected AIimageSettings settings = null!;

    public void Initialize(IGameUI iUI, ToggleGroup group, AIimageSettings settings)
    {
        (this.iUI, toggle.Group, this.settings) = (iUI, group, settings);
        // Only a change is reported: a tap on the chosen cell does nothing, in expert mode too.
        toggle.ValueChanged.Subscribe(isOn => onValueChanged?.Invoke(isOn, this)).AddTo(this);
    }

    public override void SetSelected(bool isSelected) => toggle.IsOn = isSelected;
}
