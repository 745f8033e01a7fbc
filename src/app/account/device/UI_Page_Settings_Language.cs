/*
 * Builds a row of toggles in one group, marks the current language when shown, and asks for
 * confirmation before Apply stores the choice and restarts. A toggle's position in the array
 * stands for its language code throughout, both when it is marked and when it is stored.
 */
namespace MorrowGate.UI;

/// <summary>One choice for each language. Applying one restarts the application, which then loads everything in it.</summary>
public sealed class UI_Page_Settings_Language : SettingsPage
{
    /// <summary>In the order of the language codes.</summary>
    private Toggle[] toggles = [];

    public override void Show()
    {
        base.Show();
        // A code outside the array marks nothing instead of throwing.
        toggles.ElementAtOrDefault((int)TxtMgr.CurrentLanguage)?.IsOn = true;
    }

    public void OnClickApply() =>
        iGameUI.Ask("Popup_Language_Title", "Popup_Language_Desc", "Popup_Btn_Apply", "Popup_cancel", Apply);

    protected override void Build()
    {
        var group = new ToggleGroup();
        toggles =
        [
            .. Enum.GetValues<TxtMgr.eLanguageCode>()
                .Select(code => CheckRow($"Language_{code}", group).Tall(Theme.RowHeight)),
        ];
        this.AsPage(
            topBar = TopBar("Setting_Language", UI_Contents_MainMenuBar.eType.Type_Language),
            Scroll([
                    .. toggles.Select(choice => choice.Node),
                    Gap(Theme.CardPadding),
                    Caption("Setting_Language_Guide"),
                ])
                .Padded(Theme.Margin, 0)
        );
        // The top bar exists only once AsPage's arguments have been evaluated.
        topBar.SetCompleteText(TxtMgr.Get("Topbar_Apply"));
        topBar.onClickComplete = OnClickApply;
    }

    private void Apply()
    {
        // Gives -1 when no toggle is on, and then nothing is stored or restarted.
        var chosen = Array.FindIndex(toggles, toggle => toggle.IsOn);
        if (chosen < 0)
            return;
        // Stored before the restart, which would otherwise come up without the new choice.
        Utilities.WritePrefsInt(StateInit.LanguagePreference, chosen);
        iGameState.Restart();
    }
}
