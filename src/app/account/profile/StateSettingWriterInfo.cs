namespace MorrowGate.GameState;

/// <summary>A writer's details. No screen leads here.</summary>
public sealed class StateSettingWriterInfo : SettingsState<UI_Page_Settings_WriterInfo>
{
    public override EGameState GameState => EGameState.SettingWriterInfo;
}
