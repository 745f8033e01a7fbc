namespace MorrowGate.GameState;

/// <summary>A screen of the settings: a <see cref="SettingsPage"/> whose back button does what the back key does.</summary>
public abstract class SettingsState<TPage> : PageState<TPage>
    where TPage : SettingsPage
{
    protected override void Wire() => Page.OnClickBack = Back;

    /// <summary>Returns to the hub once nobody is signed in; the session has told every screen so already.</summary>
    protected void LeaveSignedOut() => iGameState.PopAllStateAsync(new LoadStateParam { cmd = CLOSING }, OnOutState);
}
