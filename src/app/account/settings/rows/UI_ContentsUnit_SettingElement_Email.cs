namespace MorrowGate.UI;

/// <summary>The e-mail row, whose edit button opens the address form.</summary>
public sealed class UI_ContentsUnit_SettingElement_Email : UI_ContentsUnit_SettingElement
{
    private IGameUI? iGameUI;

    protected override void SetType(IGame game)
    {
        base.SetType(game);
        iGameUI = (IGameUI)game;
        btnEdit.SetActive(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        btnEdit.WhenClicked(() => iGameUI?.ShowUI<UI_Popup_Edit_Email>());
    }
}
