/*
 * Arranges its swatches seven to a row, so twelve options take rows of seven and five.
 */
namespace MorrowGate.UI;

/// <summary>One choice among colour swatches.</summary>
public sealed class UI_Component_Color : OneChoiceComponent<UI_ContentsUnit_Color>
{
    private const int Columns = 7;

    public override eType Type => eType.Color_Toggle;

    protected override Node Arrange(Node[] cells) => Grid(Columns, cells);
}
