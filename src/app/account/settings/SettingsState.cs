namespace MorrowGate.GameState;

/// <summary>A screen of the settings: a <see cref="SettingsPage"/> whose back button does what the back key does.</summary>
public abstract class SettingsState<TPage> : PageState<TPage>
    where TPage : SettingsPage
{
    protected override void Wire() => Page.OnClickBack = Back;

    /// <summary>Tells the screens beneath that nobody is signed in any more, and returns to the hub.</summary>
    protected void LeaveSignedOut()
    {
        iGameState.SendMessage(new CommonMessage(eMessageType.Logout));
        iGameState.PopAllStateAsync(new LoadStateParam { cmd = CLOSING }, OnOutState);
    }
}
