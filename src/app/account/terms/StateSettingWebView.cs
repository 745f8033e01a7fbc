namespace MorrowGate.GameState;

/// <summary>One of the backend's pages under a title, as given by a <see cref="SettingWebviewStateParam"/>.</summary>
public sealed class StateSettingWebView : PageState<UI_Page_Setting_Condition>
{
    public override EGameState GameState => EGameState.SettingWebView;

    private SettingWebviewStateParam Shown => Param<SettingWebviewStateParam>() ?? new();

    public override void OnChangedState()
    {
        base.OnChangedState();
        Page.LoadUrl(EWebCommand.Setting, Shown.url, null);
        Page.Initialize();
    }

    protected override void Wire() => Page.UiBar.SetTitle(Shown.pageTitle).onClickBack = Back;
}
