namespace MorrowGate;

/// <summary>The user: the stored record, the balances, and signing in and out.</summary>
public interface IWorldUser
{
    /// <summary>Setting it does not store it.</summary>
    UserPrefs User { get; set; }

    /// <summary>The user's key as avatar cards carry it; 0 while signed out.</summary>
    int QX_USER_KEY { get; set; }

    int Coin { get; set; }

    /// <summary>The balance at once, then every change.</summary>
    Observable<int> ObservableCoin { get; }

    /// <summary>
    /// Asks the server for the coins, the energy and, where the server tells it, the slot count. After a refused purchase
    /// they may differ from the last ones heard: an earlier try whose answer was lost on the way may have been charged
    /// or granted. A failure offers to try again.
    /// </summary>
    /// <returns>Done once the answer is in place.</returns>
    Wait ReloadBalances();

    int Energy { get; set; }
    Observable<int> ObservableEnergy { get; }
    SNS_Type SnsTypeAsEnum { get; }
    string Token { get; }

    /// <summary>Whether the user is signed in.</summary>
    bool HasToken { get; }

    /// <summary>The nickname, or "guest".</summary>
    string NickNameForTracking { get; }

    /// <summary>Makes the stored record, if there is one, the current one, and returns the current one: null on a first start.</summary>
    UserPrefs? GetUserInfoPrefs();

    void SaveUserInfoPrefs();

    /// <summary>
    /// Takes over what an answer tells of the balances, unless the services say that newer numbers are in place already.
    /// The pipeline does it for every answer that tells them, before its handler runs.
    /// </summary>
    void ApplyBalances(Balances balances);

    /// <summary>Takes over the profile and the balances of a user-information answer, and by default stores the record.</summary>
    void ApplyUserInfo(UserInfo_Ack info, bool stores = true);

    /// <summary>
    /// Logs in with the stored token. The callback gets 0 or the server's code; a failure on the way or of the server
    /// is tried again and asked about, and the callback hears only how that ends.
    /// </summary>
    void Login(string nickName, Action<int>? onComplete);

    void GuestLogin(string nickName, Action<int>? onComplete);

    /// <summary>Opens the provider's page in the web-view popup. Nothing is reported when the user gives up.</summary>
    void SocialLogin_Webview(SNS_Type type, SocialLoginResult? onResult);

    /// <summary>Opens the provider's page in the system browser.</summary>
    /// <returns>The one-time key under which the backend will keep the identity.</returns>
    string SocialLogin_WebBrowser(SNS_Type type);

    void SocialLogin(SNS_Type snstype, string snsid, string access_token, int ctype, SocialLoginResult? onResult);

    /// <summary>What follows every log-in and sign-up: the device token and the new-notice mark.</summary>
    void AnnounceSignIn();

    /// <summary>Any answer signs out and wipes the preferences; a failed request does neither.</summary>
    void Logout(Action<int, string>? onResult);

    /// <summary>Deletes the account. A refusal is shown to the user, and the callback is not called.</summary>
    void Signout(Action? onResult);

    bool IsMyself(int qx_user_key);
}
