namespace MorrowGate.UI;

/// <summary>The bank account row. It shows an edit button, but the backend keeps no account to edit.</summary>
public sealed class UI_ContentsUnit_SettingElement_BankAcc : UI_ContentsUnit_SettingElement
{
    protected override void SetType(IGame game)
    {
        base.SetType(game);
        btnEdit.SetActive(true);
    }
}
