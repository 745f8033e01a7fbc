namespace MorrowGate.UI;

/// <summary>A toggle of the kit that carries a text.</summary>
public sealed class LabelToggle(Label label) : Toggle
{
    public Label Label => label;
}
