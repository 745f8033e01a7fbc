namespace MorrowGate.UI;

/// <summary>A row of the notification list.</summary>
public sealed class NotiCellData : CellDataContainer
{
    /// <summary>0 until the user has seen it.</summary>
    public int send_type;
    public string title = "";
    public string body = "";

    /// <summary>Where a click should lead, as words joined by hyphens.</summary>
    public string click = "";
    public string create_dt = "";
    public Action<string>? onClick;

    /// <summary>Null, and a log line, for a record whose content is not a JSON object.</summary>
    public static NotiCellData? Read(NotiRequestStruct record, Action<string> onClick)
    {
        if (WireJson.Read<Content>(record.content) is not { } content)
        {
            Debug.LogError($"Skipped the notification of {record.create_dt}: its content is unreadable.");
            return null;
        }
        return new()
        {
            send_type = record.send_type,
            title = content.title,
            body = content.body,
            click = content.click,
            create_dt = record.create_dt,
            onClick = onClick,
        };
    }

    private sealed record Content
    {
        public string title { get; set; } = "";
        public string body { get; set; } = "";
        public string click { get; set; } = "";
    }
}
