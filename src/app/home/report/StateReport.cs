/*
 * Requests the reasons for the given report type and hands them to the page with the state's
 * parameter, which the page keeps for sending. Without that parameter or a successful answer, Fill
 * ends and the page gets no data.
 */
namespace MorrowGate.GameState;

/// <summary>The sheet on which an avatar or a user is reported.</summary>
public sealed class StateReport : PageState<UI_Popup_Report>
{
    public override EGameState GameState => EGameState.Report;

    protected override ETweenDirection SlideDirection => ETweenDirection.Bottom_Top;

    protected override void Wire() => Page.topBar.onClose = Back;

    protected override IEnumerator Fill()
    {
        if (Param<ReportStateParam>() is not { } param)
            yield break;
        var reasons = new Answer<ReportList_Ack>();
        Requests.ReqReportList((int)param.reportType, reasons.Set);
        yield return reasons;
        if (reasons.Succeeded(out var ack))
            Page.SetData(ack.report_list, param);
    }
}
