namespace MorrowGate.GameState;

/// <summary>The settings that fit the application to its device.</summary>
public sealed class StateSettingDevice : SettingsState<UI_Page_Settings_Device>
{
    public override EGameState GameState => EGameState.SettingDevice;
}
