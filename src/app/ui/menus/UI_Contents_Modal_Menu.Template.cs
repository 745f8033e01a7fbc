namespace MorrowGate.UI;

public sealed partial class UI_Contents_Modal_Menu
{
    private const int RowCount = 5;
    private const float FootOfMany = 35;
    private const float FootOfOne = 85;

    private UI_ContentsUnit_Modal_Menu[] units = [];
    private ColumnLayout verticalLayoutGroup = null!;

    protected override void Build()
    {
        units = [.. Enumerable.Range(0, RowCount).Select(_ => Piece<UI_ContentsUnit_Modal_Menu>().Hidden())];
        verticalLayoutGroup = AsSheet([.. units.Select(unit => unit.Node)]).Get<ColumnLayout>()!;
    }
}
