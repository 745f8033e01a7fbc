namespace MorrowGate;

/// <summary>What a user report is about.</summary>
public enum eUserReportCategory
{
    Bug,
    Error,
    ServerException,
    Analysis,
}
