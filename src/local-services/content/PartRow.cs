namespace MorrowGate.LocalServices;

/// <summary>A row of the parts table.</summary>
internal sealed class PartRow(TableRow row)
{
    public long Key { get; } = row.Key("key");
    public PartType Type { get; } = (PartType)row.Number("type");
    public int Style { get; } = row.Number("style_key");
    public int ItemKey { get; } = row.Number("item_key");
    public ColorType ColorType { get; } = (ColorType)row.Number("color_type");
    public string Picture { get; } = row.Text("img_name");
    public PayType PayType { get; } = (PayType)row.Number("pay_type");
    public int FullPrice { get; } = row.Number("price");
    public int Price { get; } = row.Number("discount_price");

    /// <summary>The table by key. Of two rows with one key the first counts, as in the application.</summary>
    public static IReadOnlyDictionary<long, PartRow> ReadAll(BuiltContent content) =>
        content
            .Table("parts_data", row => new PartRow(row))
            .DistinctBy(part => part.Key)
            .ToDictionary(part => part.Key);
}
