namespace MorrowGate;

/// <summary>An avatar template: one entry for each layer, drawn in ascending order.</summary>
public sealed class PartsOrderSettings
{
    public PartsOrderInfo[] partsOrderInfos = [];

    public sealed class PartsOrderInfo
    {
        public ePartsType partsType;
        public int order;
    }
}
