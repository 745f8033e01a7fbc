/*
 * Runs the settings menu: it fills the page's rows when wired, refills them when a matching
 * message arrives, and takes a log-out from question to result.
 */
namespace MorrowGate.GameState;

/// <summary>The menu from which every screen of the settings opens.</summary>
public sealed class StateSetting : SettingsState<UI_Page_Settings>
{
    public override EGameState GameState => EGameState.Setting;

    public void LogOut() => iUI.Ask("Alert_Logout", "Popup_yes", "Popup_no", () => iUser.Logout(OnLoggedOut));

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is CommonMessage or RefreshMessage { target: eMessageTarget.SettingLogin })
            Page.InitPage();
    }

    protected override void Wire()
    {
        // The base connects the page's back button; without it a press would find no handler and
        // do nothing.
        base.Wire();
        Page.InitPage();
    }

    private void OnLoggedOut(int err, string msg)
    {
        if (err == ResultCode.Success)
        {
            // LeaveSignedOut is handed to the alert as its callback, not called here.
            iUI.Alert("Setting_Logout", "Alert_Logout_Success", LeaveSignedOut);
            return;
        }
        iUI.OpenPopupNormal(TxtMgr.Get("Setting_Logout"), TxtMgr.Get("Alert_Logout_Fail", err, msg));
    }
}
