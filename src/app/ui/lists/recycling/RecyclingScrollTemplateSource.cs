namespace MorrowGate.UI;

/// <summary>Where a recycling scroll rect gets its cells from, and gives them back to.</summary>
public interface RecyclingScrollTemplateSource
{
    /// <summary>How many leading items are fixed objects, which are never recycled.</summary>
    int PrecedeCellCount { get; }

    Node GetObject(int index);

    Node? GetHeaderObject();

    void ReturnObject(Node cell);
}
