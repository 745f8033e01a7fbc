namespace MorrowGate.GameState;

/// <summary>The user or avatar that is being reported.</summary>
public sealed class ReportStateParam : AbstractGameStateParam
{
    public eReportType reportType;
    public string strTarget = "";
    public string strDesc = "";
    public int targetKey;
}
