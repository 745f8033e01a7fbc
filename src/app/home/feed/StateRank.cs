namespace MorrowGate.GameState;

/// <summary>The ranking of public avatars by their likes.</summary>
public sealed class StateRank : PageState<UI_Page_Rank>
{
    public override EGameState GameState => EGameState.Rank;

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is ReloadMessage { target: eMessageTarget.Rank })
            StartReload();
        // A like on the detail screen, or another user's hearts: a stale heart would do the opposite of what it shows.
        else if (message is AvatarChangedMessage or CommonMessage)
            MarkStale();
    }

    protected override void Wire() => Page.TopBar.onClickBack = Back;

    protected override IEnumerator Fill() => Page.JobLoad();
}
