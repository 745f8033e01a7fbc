namespace MorrowGate;

/// <summary>What an abuse report is about.</summary>
public enum eReportType
{
    None,
    User,
    Avatar,
}
