using MorrowGate.GameState;

namespace MorrowGate.Tests;

// The way through the log-in and sign-up screens, by real input.
public sealed partial class AppDriver
{
    /// <summary>From the log-in screen, through a guest's sign-up, back to the screen that asked for it.</summary>
    public void SignUpAsGuest(string nickname)
    {
        Tap("Btn_Login_Guest");
        SignUp(nickname);
    }

    /// <summary>From the sign-up screen back to the screen that asked for a sign-in.</summary>
    public void SignUp(string nickname)
    {
        FillSignUpForm(nickname);
        Tap("Popup_confirm");
        Tap("LikeIt");
    }

    /// <summary>Enters a free nickname, has it checked, and agrees to everything.</summary>
    public void FillSignUpForm(string nickname)
    {
        WaitForState<StateSignUp>();
        TypeInto(Page<TVInputField>(), nickname);
        Tap("Btn_Check_Nickname");
        Dismiss("Alert_Check_Nick_Pass");
        Tap("Toggle_All");
    }

    /// <summary>Waits for a message with the text of a key, and confirms it.</summary>
    public void Dismiss(string key, params object[] values)
    {
        WaitForText(key, values);
        Tap("Popup_confirm");
    }
}
