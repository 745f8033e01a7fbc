namespace MorrowGate.UI;

/// <summary>A cell that is a toggle in its widget's group.</summary>
public abstract class OneChoiceUnit : Abstract_UI_ContentsUnit_Making
{
    /// <summary>The line round a chosen swatch or picture.</summary>
    public Action<bool, OneChoiceUnit>? onValueChanged;

    protected Toggle toggle = null!;
    protected IGameUI iUI = null!;
    protected AIimageSettings settings = null!;

    public void Initialize(IGameUI iUI, ToggleGroup group, AIimageSettings settings)
    {
        (this.iUI, toggle.Group, this.settings) = (iUI, group, settings);
        toggle.ValueChanged.Subscribe(isOn => onValueChanged?.Invoke(isOn, this)).AddTo(this);
        // Tapping the chosen cell changes nothing, but it is the way back to its emphasis.
        toggle.WhenClicked(() => onValueChanged?.Invoke(true, this));
    }

    public override void SetSelected(bool isSelected) => toggle.IsOn = isSelected;
}
