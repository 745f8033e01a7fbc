namespace MorrowGate.UI;

/// <summary>The row of one question.</summary>
public sealed class FaqDataElement(FaqStructure question) : FoldingRow
{
    public readonly FaqStructure data = question;
}
