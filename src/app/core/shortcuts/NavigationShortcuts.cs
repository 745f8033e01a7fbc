namespace MorrowGate;

/// <summary>Going from one screen to another in one line.</summary>
public static class NavigationShortcuts
{
    /// <summary>Pushes a screen, with the current one as the sender.</summary>
    public static void Push<T>(this IGameState states, AbstractGameStateParam? param = null)
        where T : AbstractGameState, new()
    {
        param ??= new LoadStateParam();
        param.senderState = states.CurrentState;
        states.PushStateAsync<T>(param);
    }

    /// <summary>Pops the current screen and slides its page out.</summary>
    public static void CloseCurrent(this IGameState states, int cmd = AbstractGameState.CLOSING) =>
        states.CurrentState?.Close(cmd);

    /// <summary>Drops whatever is going on and runs the start-up again.</summary>
    public static void Restart(this IGameState states)
    {
        if (states.IsCurrent<StateReset>())
            return;
        ((IGameUI)states).ClearLoadingUI();
        states.Stop();
        states.ChangeState<StateReset>();
    }

    /// <summary>True for a signed-in user. Anyone else is taken to the log-in screen, and the caller does nothing more.</summary>
    public static bool RequireSignIn(this IGame game)
    {
        if (game.GetWorld<IWorldUser>().HasToken)
            return true;
        ((IGameState)game).OpenLogin();
        return false;
    }

    public static void OpenLogin(this IGameState states) => states.Push<StateLogin>();

    public static void OpenCoinShop(this IGameState states, ETweenDirection from = ETweenDirection.Right_Left) =>
        states.Push<StateShopCoins>(new ShopCoinsStateParam { tweenDir = from });
}
