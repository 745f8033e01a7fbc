namespace MorrowGate.Platform;

/// <summary>Where user reports go.</summary>
public interface IUserReports
{
    /// <summary>False when the report could not be delivered.</summary>
    Task<bool> SendAsync(UserReport report);
}
