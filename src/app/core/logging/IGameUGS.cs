namespace MorrowGate;

/// <summary>Files reports about failures with the user-report service.</summary>
public interface IGameUGS
{
    /// <summary>Queues a report. Only the live backend's failures are reported.</summary>
    void AddUserReport(eUserReportCategory category, string? summary, string? description, bool isAttachScreenshot);
}
