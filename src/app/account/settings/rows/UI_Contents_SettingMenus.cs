namespace MorrowGate.UI;

/// <summary>Holds the rows of a settings page, and sets them all up.</summary>
public sealed class UI_Contents_SettingMenus : Component
{
    /// <summary>The rows that only the home market has.</summary>
    public UI_ContentsUnit_SettingElement[] settingElementsForInternalMarket = [];

    /// <summary>May run again whenever the user has changed.</summary>
    public void InitContents(IGame game, Action<eSettingMenus>? onClickMenu)
    {
        foreach (var row in Node.GetInChildren<UI_ContentsUnit_SettingElement>())
        {
            row.InitContentUnit(game);
            row.OnClickDetailButton = onClickMenu;
        }
        foreach (var row in settingElementsForInternalMarket)
            row.SetActive(game.IsInternalMarket);
    }
}
