namespace MorrowGate.UI;

public sealed partial class UI_Contents_Modal_Menu
{
    private const int RowCount = 5;
    private const float FootOfMany = 35;
    private const float FootOfOne = 85;

    private UI_ContentsUnit_Modal_Menu[] units = [];
    private ColumnLayout verticalLayoutGroup = null!;
    private TweenPosition tweenMenuPos = null!;
    private TweenAlpha tweenBgAlpha = null!;
    private Button btnClose = null!;

    protected override void Build()
    {
        units = [.. Enumerable.Range(0, RowCount).Select(_ => Piece<UI_ContentsUnit_Modal_Menu>().Hidden())];
        var sheet = Sheet([.. units.Select(unit => unit.Node)]);
        this.Covering().Hidden().Holding(btnClose = BareButton(Box(Theme.Scrim).Covering()), sheet);

        verticalLayoutGroup = sheet.Get<ColumnLayout>()!;
        tweenMenuPos = sheet.Add(new TweenPosition { Duration = Theme.SlideTime, Ease = Ease.Out });
        tweenBgAlpha = btnClose.Node.Add(new TweenAlpha { Duration = Theme.SlideTime });
    }
}
