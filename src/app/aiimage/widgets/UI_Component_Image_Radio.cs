/*
 * Arranges its picture cells four to a row, so twelve options fill three rows.
 */
namespace MorrowGate.UI;

/// <summary>One choice among pictures.</summary>
public sealed class UI_Component_Image_Radio : OneChoiceComponent<UI_ContentsUnit_Image_Radio>
{
    private const int Columns = 4;

    public override eType Type => eType.Image_Toggle;

    protected override Node Arrange(Node[] cells) => Grid(Columns, cells);
}
