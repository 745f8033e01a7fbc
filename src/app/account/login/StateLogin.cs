namespace MorrowGate.GameState;

/// <summary>The log-in screen. Whoever pushes it hears a <see cref="CommonMessage"/> once the user is signed in.</summary>
public sealed class StateLogin : PageState<UI_Page_Login>
{
    public override EGameState GameState => EGameState.Login;

    protected override void Wire() => iGame.TrackWithoutUser("qx_enter_login_state");
}
