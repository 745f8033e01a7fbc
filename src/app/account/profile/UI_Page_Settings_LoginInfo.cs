using static MorrowGate.UI.UI_ContentsUnit_SettingElement;

namespace MorrowGate.UI;

/// <summary>Shows how the user signs in, and deletes the account of a user who confirms it with their nickname.</summary>
public sealed class UI_Page_Settings_LoginInfo : SettingsPage
{
    private UI_Contents_SettingMenus loginInfo = null!;
    private Button btnDeleteAccount = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        loginInfo.InitContents(iGame, OnClickMenuElements);
        btnDeleteAccount.WhenClicked(DeleteAccountProcess);
    }

    public void OnClickMenuElements(eSettingMenus menu)
    {
        if (menu == eSettingMenus.DeleteAccount)
            DeleteAccountProcess();
    }

    public void DeleteAccountProcess()
    {
        if (iGameUI.ShowUI<UI_Popup_Common_deleteID>() is not { } popup)
            return;
        // The popup is kept between uses, and a confirmation must be typed each time.
        popup.InputField.Text = "";
        popup.resetOnResult = false;
        popup.onResult = select => OnClickDeleteAccountPopupButton(popup, select);
    }

    public void OnClickDeleteAccountPopupButton(UI_Popup_Common_deleteID popup, ePopupResult select)
    {
        if (select == ePopupResult.No)
            return;
        if (popup.GetInputValue() == iGame.GetWorld<IWorldUser>().User.nickName)
        {
            iGameState.FindState<StateSettingLoginInfo>()?.NetworkSignout();
            return;
        }
        popup.Show();
        iGameUI.Alert("Alert_Delete_Account_Fail");
    }

    protected override void Build() =>
        this.AsPage(
            topBar = TopBar("Setting_LoginInfo"),
            Scroll(
                loginInfo = Piece<UI_Contents_SettingMenus>()
                    .AsColumn(
                        SettingRow(eSettingMenus.Nickname, "icon_person"),
                        SettingRow(eSettingMenus.Platform, "icon_link")
                    )
            ),
            Footer(
                Caption("Setting_DeleteAccount_Guide").Centered(),
                btnDeleteAccount = FilledButton("Delete_Account_Popup_Yes", null, Theme.Surface, Theme.Danger)
            )
        );
}
