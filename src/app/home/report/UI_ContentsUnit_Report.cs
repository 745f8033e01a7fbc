/*
 * Shows one reason as a check row above a block with its description, a text field and a character
 * counter. The row does not select itself: a click goes out through onClick, and the owner answers
 * with SetSelected, which opens or closes the block. Typing goes out through onValueChanged along
 * with the row, so one handler can serve several rows.
 */
namespace MorrowGate.UI;

/// <summary>A reason for a report. Selected, it opens to explain itself and to take the user's own words.</summary>
public sealed class UI_ContentsUnit_Report : Component
{
    private const int TextLimit = 100;
    private const float InputHeight = 112;

    public Action<UI_ContentsUnit_Report>? onClick;
    public Action<UI_ContentsUnit_Report, string>? onValueChanged;

    private LabelToggle choice = null!;
    private Node objOpen = null!;
    private Label txtDesc = null!,
        txtCount = null!;
    private TVInputField inputField = null!;

    public ReportListStructure Data { get; private set; } = new();

    public string ReportText => inputField.Text;

    /// <summary>A reason with a key is worded by the string table, one without by its own texts.</summary>
    public void SetData(ReportListStructure reason)
    {
        Data = reason;
        var key = reason.c_report_key;
        // Key 3 reads "Report_3" here and "Report_Desc_3" below, while key 0 takes both texts from
        // the reason itself.
        choice.Label.Text = key != 0 ? TxtMgr.Get($"Report_{key}") : reason.content;
        txtDesc.Text = key != 0 ? TxtMgr.Get($"Report_Desc_{key}") : reason.desc;
        txtDesc.SetActive(txtDesc.Text.HasVaue());
    }

    public void SetSelected(bool selected)
    {
        choice.IsOn = choice.Label.Bold = selected;
        objOpen.SetActive(selected);
    }

    protected override void Build() =>
        this.AsColumn(
            choice = CheckRow(),
            objOpen = Column(
                    txtDesc = Caption(),
                    inputField = TextArea(InputHeight, "Report_Reason_Placeholder", TextLimit),
                    txtCount = Tiny().Aligned(Alignment.Right)
                )
                .Spaced(Theme.Gap - 2)
                .Padded(new Padding(Theme.IconSize + Theme.Gap, 0, 0, Theme.SmallGap))
                .Hidden()
        );

    protected override void OnCreate()
    {
        choice.Clicked.Subscribe(_ => onClick?.Invoke(this)).AddTo(this);
        // The prepended empty text runs OnTyped once on subscribing, so the counter reads "0/100"
        // before anything is typed.
        inputField.OnValueChanged.Prepend("").Subscribe(OnTyped).AddTo(this);
    }

    private void OnTyped(string text)
    {
        txtCount.Text = $"{text.Length}/{TextLimit}";
        onValueChanged?.Invoke(this, text);
    }
}
