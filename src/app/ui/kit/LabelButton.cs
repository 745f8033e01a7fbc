namespace MorrowGate.UI;

/// <summary>A button of the kit that carries a text.</summary>
public sealed class LabelButton(Label label) : Button
{
    public Label Label => label;
}
