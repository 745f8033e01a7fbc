namespace MorrowGate.UI;

/// <summary>The JSON that stands in a use entry's content when the use is one of the three fixed kinds.</summary>
public sealed class CoinHistoryTempStructure
{
    public int? type;
}
