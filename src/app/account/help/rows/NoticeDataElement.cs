namespace MorrowGate.UI;

/// <summary>The row of one notice.</summary>
public sealed class NoticeDataElement(InquiryStructure notice) : FoldingRow
{
    public readonly InquiryStructure data = notice;
}
