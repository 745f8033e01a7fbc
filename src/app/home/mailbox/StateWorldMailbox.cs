namespace MorrowGate.GameState;

/// <summary>The mailbox: gifts to receive and drawings that were finished while the user was elsewhere.</summary>
public sealed class StateWorldMailbox : PageState<UI_Page_Mailbox>
{
    public override EGameState GameState => EGameState.WorldMailbox;

    public override void OnReceiveMessage(AbstractStateMessage message)
    {
        if (message is ReloadMessage { target: eMessageTarget.Mailbox } && !isReloading)
            MarkStale();
    }

    protected override void Wire() => Page.topBar.onClickBack = Back;

    protected override IEnumerator Fill()
    {
        yield return Page.LoadFirstPage();
        if (isReloading && HasPage)
            Page.CompleteReload();
    }
}
