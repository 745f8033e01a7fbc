/*
 * Passes its cells to a flow layout rather than to a fixed-column grid.
 */
namespace MorrowGate.UI;

/// <summary>One choice among wordings.</summary>
public sealed class UI_Component_Text_Radio : OneChoiceComponent<UI_ContentsUnit_Text_Radio>
{
    public override eType Type => eType.Text_Toggle;

    protected override Node Arrange(Node[] cells) => Flow(cells);
}
