namespace MorrowGate.UI;

/// <summary>The questions, in the order in which they came.</summary>
public sealed class UI_Contents_Setting_FAQ() : FoldingList<UI_ContentsUnit_FaqElement>("Setting_FAQ_Empty")
{
    public void InitContents(FaqStructure[] datas) => SetRows(datas.Select(question => new FaqDataElement(question)));
}
