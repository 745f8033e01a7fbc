/*
 * Fills one row of the mailbox list and works out whether it has expired. The list calls
 * OnUpdateScroll, which passes the row to SetData. A click reports the cell itself, so the
 * listener reads Data and IsExpired from it, and both describe only the row shown at that moment.
 */
using System.Globalization;

namespace MorrowGate.UI;

/// <summary>A gift or a drawing, marked as waiting, received or expired.</summary>
public sealed class UI_ContentsUnit_Mailbox : MessageCell
{
    private const string DayAndHour = "yy.MM.dd HH";

    public Action<UI_ContentsUnit_Mailbox>? onClickProfile;

    private Node objGift = null!,
        objDrawing = null!;
    private Image imgDot = null!;
    private Label dotText = null!;

    public WorldMailboxStructure Data { get; private set; } = new();

    public bool IsExpired { get; private set; }

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        if (data.data is WorldMailboxStructure row)
            SetData(row);
        else
            Debug.LogError($"[{idx}]: invalid data!");
    }

    public void SetData(WorldMailboxStructure row)
    {
        Data = row;
        (title.Text, body.Text) = (row.title, row.content.Replace("\\n", "\n"));
        // Both emblems are set each time because a reused cell still shows those of its last row.
        objDrawing.SetActive(row.send_type == (int)eMailboxSendType.Divor);
        objGift.SetActive(row.send_type != (int)eMailboxSendType.Divor);

        // Worked out when the cell is filled, so a row that runs out on screen changes only at the
        // next refill.
        IsExpired = Utilities.TimeSince(row.end_dt) > TimeSpan.Zero;
        imgDot.Enabled = row.agree_gb == 0 && !IsExpired;
        // Expiry wins over receipt: agree_gb 1 gives Mailbox_Status_01, but an expired row gives
        // Mailbox_Status_02 whatever its agree_gb.
        dotText.Text = TxtMgr.Get(IsExpired ? "Mailbox_Status_02" : $"Mailbox_Status_{row.agree_gb:00}");
        dotText.Color = imgDot.Enabled ? Theme.Paper : Theme.Quiet;

        date.SetActive(row.end_dt.HasVaue());
        date.Text = TxtMgr.Get(
            "Mailbox_Date",
            Format(row.create_dt, DayAndHour),
            Format(row.create_dt, "mm"),
            Format(row.end_dt, DayAndHour)
        );
    }

    protected override void Build()
    {
        var dot = Badge(dotText = Tiny(), Theme.Accent);
        imgDot = dot.Get<Image>()!;
        LayOut(Row(objGift = Medallion("icon_give"), objDrawing = Medallion("icon_sparkle")), dot);
    }

    protected override void OnClick() => onClickProfile?.Invoke(this);

    /// <summary>
    /// The invariant culture keeps a locale's own calendar from changing the year.
    /// </summary>
    private static string Format(string time, string pattern) =>
        Utilities.DeviceTime(time)?.ToString(pattern, CultureInfo.InvariantCulture) ?? "";
}
