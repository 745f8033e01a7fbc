namespace MorrowGate.Platform;

/// <summary>A loaded advertisement that pays a reward when it is watched to its end. Disposing it takes it off the screen.</summary>
public interface IRewardedAd : IDisposable
{
    /// <returns>False when it could not be shown; no callback follows then.</returns>
    bool Show(Action? onRewardEarned, Action? onClosed);
}
