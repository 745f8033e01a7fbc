namespace MorrowGate.UI;

/// <summary>What the log-in and sign-up pages share: both end by telling the screens beneath them, and closing.</summary>
public abstract class SignInPage : Base
{
    protected IWorldUser iUser = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        iUser = iGame.GetWorld<IWorldUser>();
    }

    /// <summary>An answer that arrives after the page was closed must also reach the screen that is current again.</summary>
    public void OnCompleteLogin() =>
        iGameState.SendMessage(new CommonMessage(eMessageType.Login), includeCurrent: IsDestroyed);

    public IEnumerator OnEndLoad() => PlayReverse_TP();

    protected void Close()
    {
        if (IsLive)
            iGameState.PopStateAsync(new LoadStateParam { cmd = AbstractGameState.CLOSING }, OnEndLoad);
    }
}
