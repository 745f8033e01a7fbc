namespace MorrowGate.GameState;

/// <summary>The sign-up screen, in the place of the log-in screen. Without a social identity it makes a guest.</summary>
public sealed class StateSignUp : PageState<UI_Page_Sign_Up>
{
    public override EGameState GameState => EGameState.SignUp;

    /// <summary>Gives up signing in altogether, like the close button.</summary>
    public override void Back() => Close();

    protected override void Wire()
    {
        if (Param<SignUpStateParam>() is { } identity)
            Page.SetData(identity);
        iGame.TrackWithoutUser("qx_enter_signup_state");
    }
}
