namespace MorrowGate.GameState;

/// <summary>The operator's notices, which whoever opens the screen has fetched.</summary>
public sealed class StateSettingNotice : SettingsState<UI_Page_Settings_Notice>
{
    public override EGameState GameState => EGameState.SettingNotice;

    public override void OnChangedState()
    {
        base.OnChangedState();
        if (Param<SettingNoticeStateParam>() is { notice_key: > 0 and var key })
            Page.Focus(key);
    }

    protected override void Wire()
    {
        base.Wire();
        Page.InitPage(Param<SettingNoticeStateParam>()?.datas ?? []);
    }
}
