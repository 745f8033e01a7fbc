namespace MorrowGate.GameState;

/// <summary>The signed-in user's account, and its deletion.</summary>
public sealed class StateSettingLoginInfo : SettingsState<UI_Page_Settings_LoginInfo>
{
    public override EGameState GameState => EGameState.SettingLoginInfo;

    public void NetworkSignout() =>
        iUser.Signout(() =>
            iUI.Alert("Popup_Account_Delete_Done_Title", "Popup_Account_Delete_Done_Desc", LeaveSignedOut)
        );
}
