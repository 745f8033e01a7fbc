namespace MorrowGate.Test;

/// <summary>A recycled cell that is named after its row, and shows that name.</summary>
public sealed class Scroll_Unit_Test : LoopCellBase
{
    private Label txtName = null!;

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI) =>
        txtName.Text = Node.Name = string.Format("Scroll_Unit_Test:{0}", idx);

    protected override void Build() =>
        this.AsRow(txtName = Body())
            .Padded(Theme.CardPadding, 0)
            .Tall(Theme.RowHeight)
            .Filled(Theme.Surface, Theme.ButtonRadius);
}
