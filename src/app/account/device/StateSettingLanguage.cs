/*
 * Ties the language settings page to the game state that shows it.
 */
namespace MorrowGate.GameState;

/// <summary>The choice of language.</summary>
public sealed class StateSettingLanguage : SettingsState<UI_Page_Settings_Language>
{
    public override EGameState GameState => EGameState.SettingLanguage;
}
