/*
 * Takes the user from a list of reasons to a sent report. InitAfterCreation has to run before
 * SetData, as it makes the unit list that SetData fills. Clicks on rows and typing both update the
 * look of the button, and a click on the button goes through OnClickReport, the question, Send and
 * OnReported. The sheet closes through topBar.onClose, which its state sets.
 */
namespace MorrowGate.UI;

/// <summary>The reasons for a report, of which the user picks one and explains it.</summary>
public sealed partial class UI_Popup_Report : Base
{
    public const int REPORT_MIN_LENGTH = 10;

    private UnitList<UI_ContentsUnit_Report> unitReport = null!;
    /// <summary>
    /// Null until a row is clicked. The text that counts is this row's, not that of the others.
    /// </summary>
    private UI_ContentsUnit_Report? selected;
    private ReportStateParam param = new();
    private string strReportResultDesc = "";

    /// <summary>
    /// Colours the button and also guards the click, so the two agree: 9 characters are refused.
    /// </summary>
    public static bool IsAvailable(string? reason) => reason.HasVaue() && reason.Length >= REPORT_MIN_LENGTH;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        unitReport = new(objReasons, row => (row.onClick, row.onValueChanged) = (OnClickReportUnit, OnValueChanged));
        topBar.onClickTop = ScrollToTop;
        guideLink.Tapped.Subscribe(_ => iGameState.OpenTerms(eTermsType.Policy)).AddTo(this);
        btnReport.WhenClicked(OnClickReport);
    }

    public void SetData(ReportListStructure[] reasons, ReportStateParam param)
    {
        this.param = param;
        ShowReady(false);
        // The added last reason sets no key and relies on the default 0, which makes its row take
        // the title from content.
        var other = new ReportListStructure { content = TxtMgr.Get("Common_Report_Msg_6") };
        unitReport.Show([.. reasons, other], (row, reason) => row.SetData(reason));

        if (param.reportType == eReportType.Avatar)
            SetData_Avatar(param.strTarget);
        else if (param.reportType == eReportType.User)
            SetData_User(param.strTarget);
        else
            Debug.LogError($"[{param.reportType}] is not managed!~!!!!!!!!!!!!!!!!!!");
    }

    public void SetData_Avatar(string title) =>
        ShowSubject(title.HasVaue() ? title : TxtMgr.Get("No_Name"), "Alert_Report_Desc_Etc");

    public void SetData_User(string nickName) => ShowSubject(nickName, "Alert_Report_Desc_User");

    public override void ScrollToTop() => scrollRect.Offset = Vector2.Zero;

    // The sheet counts as an open popup, so its state leaves the back key alone.
    protected override void OnFrame()
    {
        if (TakeBackKey())
            topBar.onClose?.Invoke();
    }

    private void ShowSubject(string subject, string thanksKey)
    {
        (txtSubject.Text, strReportResultDesc) = (subject, TxtMgr.Get(thanksKey));
        objHeader.SetActive(true);
    }

    // The button answers either way, so that it can say what is still missing.
    private void ShowReady(bool isReady) =>
        btnReport.Filled(isReady ? Theme.Accent : Theme.Disabled, Theme.ButtonRadius);

    private void OnClickReportUnit(UI_ContentsUnit_Report row)
    {
        selected = row;
        foreach (var unit in unitReport.Shown)
            unit.SetSelected(unit == row);
        // A row keeps what was typed in it, so going back to one with enough text lights the
        // button at once.
        ShowReady(IsAvailable(row.ReportText));
        Reveal(row);
    }

    private void OnValueChanged(UI_ContentsUnit_Report row, string text)
    {
        // Text from a row that is not selected must not change the button.
        if (row == selected)
            ShowReady(IsAvailable(text));
    }

    /// <summary>A row that opens near the foot of the sheet would otherwise have its input out of sight.</summary>
    private void Reveal(Node row)
    {
        // Selecting has just opened one row and closed the others, so the layout must settle
        // before anything is measured.
        Runtime.Scene.SettleLayout();
        // With the view's bottom at 0 and the row's at -80, hidden is 80 and the offset grows by
        // 80. A row that ends inside the view gives 0 or less and moves nothing.
        var hidden = scrollRect.Node.Rect.Bottom - row.RectIn(scrollRect).Bottom;
        if (hidden > 0)
            scrollRect.Offset += new Vector2(0, hidden);
    }

    private void OnClickReport()
    {
        if (selected is not { } row)
            iGameUI.Alert("Report_Need_Desc");
        else if (!IsAvailable(row.ReportText))
            iGameUI.Alert("Report_Not_Enough_Length");
        else
            iGameUI.Ask("Alert_Report", "popup_yes", "popup_no", () => Send(row));
    }

    private void Send(UI_ContentsUnit_Report row) =>
        Requests.ReqReport((int)param.reportType, param.targetKey, row.Data.c_report_key, row.ReportText, OnReported);

    private void OnReported(Report_Ack ack)
    {
        // On any other result the sheet stays open with the typed text. After a success it closes
        // only once the popup reports its result.
        if (ack.result.err == ResultCode.Success)
            iGameUI
                .OpenPopupNormal(TxtMgr.Get("Alert_Reported"), strReportResultDesc)
                ?.onResult = _ => topBar.onClose?.Invoke();
    }
}
