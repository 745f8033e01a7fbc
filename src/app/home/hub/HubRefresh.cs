namespace MorrowGate.UI;

/// <summary>Connects pulling a list down to the reload of the state that shows it.</summary>
public static class HubRefresh
{
    private const float LeastSeconds = 1.5f;

    /// <summary>A pull sends a reload message for the target, as long as the owning state is current.</summary>
    public static void Reloads(this ScrollTopChecker topChecker, IGame iGame, EGameState owner, eMessageTarget target)
    {
        var states = (IGameState)iGame;
        topChecker.Initialize(iGame);
        topChecker.DelaySec = LeastSeconds;
        topChecker.onRefresh = () =>
        {
            if (states.CurrentStateId != owner)
                return false;
            states.SendMessage(new ReloadMessage(target), includeCurrent: true);
            return true;
        };
    }
}
