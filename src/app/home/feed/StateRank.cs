namespace MorrowGate.GameState;

/// <summary>The ranking of public avatars by their likes.</summary>
public sealed class StateRank : PageState<UI_Page_Rank>
{
    private Routine? reload;

    public override EGameState GameState => EGameState.Rank;

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is ReloadMessage { target: eMessageTarget.Rank })
            reload = iGame.SurrogateMono.StartRoutine(Reload());
    }

    protected override void Wire() => Page.TopBar.onClickBack = Back;

    protected override IEnumerator Fill() => Page.JobLoad();

    protected override void Release() => reload?.Stop();
}
