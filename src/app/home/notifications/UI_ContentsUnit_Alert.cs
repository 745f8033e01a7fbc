/*
 * Fills one row of the notification list and keeps its data, so that a click can pass the row's
 * click text to the handler stored with it. A reused cell thus acts for the row it shows now.
 */
namespace MorrowGate.UI;

/// <summary>A notification, with a dot while it is new.</summary>
public sealed class UI_ContentsUnit_Alert : MessageCell
{
    private NotiCellData? row;
    private Image dot = null!;

    public override void OnUpdateScroll(int idx, CellDataContainer data, IGameUI iUI)
    {
        if (data is NotiCellData notification)
            SetData(notification);
        else
            Debug.LogError($"[{idx}]: invalid data!");
    }

    public void SetData(NotiCellData data)
    {
        row = data;
        dot.SetActive(data.send_type == 0);
        (title.Text, body.Text, date.Text) = (data.title, data.body, Utilities.GetPrevTimeFormat(data.create_dt));
        date.SetActive(!data.create_dt.IsNullOrEmpty());
    }

    protected override void Build() => LayOut(Medallion("icon_alarm"), dot = NewDot());

    /// <summary>
    /// Does nothing before the first SetData.
    /// </summary>
    protected override void OnClick() => row?.onClick?.Invoke(row.click);
}
