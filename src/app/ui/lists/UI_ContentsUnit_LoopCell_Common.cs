namespace MorrowGate.UI;

/// <summary>A cell whose look does not depend on its row.</summary>
public sealed class UI_ContentsUnit_LoopCell_Common : LoopCellBase
{
    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) { }
}
