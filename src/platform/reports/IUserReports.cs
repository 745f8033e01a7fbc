namespace MorrowGate.Platform;

/// <summary>Where user reports go.</summary>
public interface IUserReports
{
    /// <summary>Names the environment that later reports are filed under.</summary>
    Task InitializeAsync(string environment);

    /// <summary>False when the report could not be delivered.</summary>
    Task<bool> SendAsync(UserReport report);
}
