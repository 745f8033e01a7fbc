namespace MorrowGate.GameState;

/// <summary>The questions and answers, which whoever opens the screen has fetched.</summary>
public sealed class StateSettingFAQ : SettingsState<UI_Page_Settings_FAQ>
{
    public override EGameState GameState => EGameState.SettingFAQ;

    protected override void Wire()
    {
        base.Wire();
        Page.InitPage(Param<SettingFAQStateParam>()?.datas ?? []);
    }
}
