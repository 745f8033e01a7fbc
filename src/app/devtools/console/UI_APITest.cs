/*
 * Sends a StateAPITest's requests from four buttons, each behind a check that its input is there.
 * Register and login go through WithNickName, which passes on the typed nickname; user info and
 * logout go through WithToken, which looks at the current access token. Init supplies the state
 * that the click handlers and the token label share.
 */
namespace MorrowGate.Test;

/// <summary>The request console's panel: a nickname, four requests and the end of the token.</summary>
public sealed class UI_APITest : Component
{
    private const int ShownCharacters = 4;

    private TVInputField inputNickName = null!;
    private Button buttonRegister = null!,
        buttonLogin = null!,
        buttonUserInfo = null!,
        buttonLogout = null!;
    private Label textToken = null!;
    private StateAPITest state = null!;

    public void Init(StateAPITest state)
    {
        this.state = state;
        // The handler writes to textToken, so Build must have run before a token arrives. The
        // token abcdefgh shows as …efgh; one of fewer than four characters shows whole after the
        // ellipsis.
        state
            .accessToken.Subscribe(token =>
                textToken.Text = token.Length == 0 ? "" : "…" + string.Concat(token.TakeLast(ShownCharacters))
            )
            .AddTo(this);
    }

    protected override void Build() =>
        this.AsScene(
            "Dev_Console",
            inputNickName = TextField("Placeholder_Nickname"),
            Grid(
                2,
                buttonRegister = MainButton("Dev_Register"),
                buttonLogin = SecondButton("Dev_Login"),
                buttonUserInfo = SecondButton("Dev_User_Info"),
                buttonLogout = SecondButton("Dev_Logout")
            ),
            Card(Caption("Dev_Token"), textToken = Title())
        );

    protected override void OnStart()
    {
        // The lambdas read state when clicked, so Init must have run by the first click.
        buttonRegister.WhenClicked(() => WithNickName(state.Register));
        buttonLogin.WhenClicked(() => WithNickName(state.Login));
        buttonUserInfo.WhenClicked(() => WithToken(state.UserInfo));
        buttonLogout.WhenClicked(() => WithToken(state.Logout));
    }

    private void WithNickName(Action<string> send)
    {
        if (inputNickName.Text.Length == 0)
            Debug.LogError("please input your nickname!");
        else
            send(inputNickName.Text);
    }

    private void WithToken(Action send)
    {
        if (state.accessToken.Value.Length == 0)
            Debug.LogError("please login or register first!");
        else
            send();
    }
}
