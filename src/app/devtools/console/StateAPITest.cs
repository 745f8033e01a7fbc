/*
 * Sends registration, login, user-info and logout requests from a developer screen. Init prepares
 * the connector and the server address before it hands this state to the UI_APITest panel. The
 * answers to Register and Login fill accessToken, which the later requests send.
 */
namespace MorrowGate.Test;

/// <summary>The request console. It has a token of its own and never changes the signed-in user.</summary>
public sealed class StateAPITest : DeveloperState
{
    public ReactiveProperty<string> accessToken { get; } = new("");

    public override EGameState GameState => EGameState.APITest;

    public override void Init(IGame iGame)
    {
        base.Init(iGame);
        HttpConnector.Initialize(iUI);
        // An empty ConsoleUrl selects the default backend, with nothing appended.
        Transaction.SERVER_ADDRESS = DeveloperSettings.AddressOr(DeveloperSettings.Current.ConsoleUrl, "");
        FindInScene<UI_APITest>().Init(this);
    }

    public void Register(string nickName) =>
        Requests.ReqRegister(
            SNS_Type.Guest,
            null,
            null,
            nickName,
            null,
            false,
            0,
            ack => accessToken.Value = ack.access_token
        );

    /// <summary>
    /// Sends the token held now, which is empty before the first answer, and replaces it with the
    /// one returned.
    /// </summary>
    public void Login(string nickName) =>
        Requests.Request<Login_Ack>(
            new Login_Req(accessToken.Value) { nick_nm = nickName },
            ack => accessToken.Value = ack.access_token,
            null
        );

    public void UserInfo() => Requests.Request<UserInfo_Ack>(new UserInfo_Req(accessToken.Value), null, null);

    /// <summary>
    /// The held token is not cleared, so later requests still send it.
    /// </summary>
    public void Logout() => Requests.Request<Default_Ack>(new Logout_Req(accessToken.Value), null, null);
}
