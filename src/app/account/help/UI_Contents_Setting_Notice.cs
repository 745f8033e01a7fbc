namespace MorrowGate.UI;

/// <summary>The notices, in the order in which they came.</summary>
public sealed class UI_Contents_Setting_Notice() : FoldingList<UI_ContentsUnit_NoticeElement>("Setting_Notices_Empty")
{
    private const float JumpSpeed = 999999;

    public void InitContents(InquiryStructure[] datas) =>
        SetRows(datas.Select(notice => new NoticeDataElement(notice)));

    public void FocusItem(int notice_key)
    {
        if (scrollView.FindIndex(Holding(notice_key)) is >= 0 and var index)
            scrollView.RecyclingScrollRect.ScrollToCell(index, JumpSpeed);
    }

    public void ForceOpen(int notice_key)
    {
        (scrollView.Find(Holding(notice_key))?.data as FoldingRow)?.isOpened = true;
        scrollView.Refresh();
    }

    private static Predicate<CellDataContainer> Holding(int key) =>
        row => row.data is NoticeDataElement notice && notice.data.notice_key == key;
}
