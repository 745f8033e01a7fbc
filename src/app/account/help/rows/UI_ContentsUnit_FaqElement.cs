namespace MorrowGate.UI;

/// <summary>A question that opens to its answer.</summary>
public sealed class UI_ContentsUnit_FaqElement : FoldingCell<FaqDataElement>
{
    protected override void Fill(FaqDataElement shown) =>
        (txtTitle.Text, txtBody.Text) = (shown.data.quest, shown.data.answer);

    protected override Node BuildHeading(Label title) =>
        Row(Icon("icon_question", Theme.IconSize - 2).Tinted(Theme.Accent), title.Grows());
}
