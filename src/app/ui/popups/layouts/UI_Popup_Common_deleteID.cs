namespace MorrowGate.UI;

/// <summary>Asks for the nickname before an account is deleted. It comes with its own texts.</summary>
public sealed class UI_Popup_Common_deleteID : UI_Popup_Common_Input
{
    protected override void OnCreate()
    {
        base.OnCreate();
        Set(TxtMgr.Get("Delete_Account_Popup_Title"), TxtMgr.Get("Delete_Account_Popup_Desc"), ePopupBtnType.YesOrNo)
            .SetButtonText(TxtMgr.Get("Delete_Account_Popup_Yes"), TxtMgr.Get("Btn_Cancel"));
        InputField.PlaceHolderText = TxtMgr.Get("Placeholder_Nickname");
        btnYes.Filled(Theme.Danger, Theme.ButtonRadius);
    }
}
