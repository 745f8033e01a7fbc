namespace MorrowGate.GameState;

/// <summary>The notifications that the backend keeps for the user.</summary>
public sealed class StateNotification : PageState<UI_Page_Notification>
{
    public override EGameState GameState => EGameState.Notification;

    protected override void Wire() => Page.topBar.onClickBack = Back;
}
