namespace MorrowGate.ContentBuilder;

/// <summary>The columns of a binary table, in the order in which the application reads them.</summary>
/// <param name="Columns">"name" is a 32-bit number, "name:long" a 64-bit one, "name:text" a text. The first is "key".</param>
public sealed record TableSchema(string Name, string Columns)
{
    public static readonly IReadOnlyList<TableSchema> All =
    [
        new(
            "parts_data",
            "key:long type style_key item_key color_type img_name:text pay_type price discount_price status"
        ),
        new("package_data", "key:long item_nm:text coin original_coin discount img_url:text create_order status"),
        new("package_item_data", "key:long p_item_key status"),
        new(
            "photo_card_data",
            "key:long item_key name:text pay_type price template_name:text ui_image:text status:text"
        ),
    ];

    public IEnumerable<(string Name, string Type)> Fields =>
        Columns
            .Split(' ')
            .Select(column => column.Split(':'))
            .Select(parts => (parts[0], parts.ElementAtOrDefault(1) ?? "int"));
}
