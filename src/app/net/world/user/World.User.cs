namespace MorrowGate;

// The user record, its stored form and the balances.
public sealed partial class World : IWorldUser
{
    private const string UserPreference = "KestrinAuthorization";
    private const string ProtectedMark = "protected:";

    private readonly ReactiveProperty<int> coin = new();
    private readonly ReactiveProperty<int> energy = new();

    public UserPrefs User { get; set; } = new();
    public int QX_USER_KEY { get; set; }

    public int Coin
    {
        get => coin.Value;
        set => coin.Value = value;
    }
    public int Energy
    {
        get => energy.Value;
        set => energy.Value = value;
    }

    public Observable<int> ObservableCoin => coin;
    public Observable<int> ObservableEnergy => energy;
    public SNS_Type SnsTypeAsEnum => (SNS_Type)User.sns_type;
    public string Token => User.token;
    public bool HasToken => Token.Length > 0;
    public string NickNameForTracking => User.nickName.Length > 0 ? User.nickName : "guest";

    public bool IsMyself(int qx_user_key) => qx_user_key != 0 && qx_user_key == QX_USER_KEY;

    public UserPrefs? GetUserInfoPrefs()
    {
        if (Facilities.Current.Preferences.Get(UserPreference) is not { } stored)
            return null;
        var record = WireJson.Read<UserPrefs>(stored);
        // Earlier versions stored the token as it is.
        var token =
            record?.token.StartsWith(ProtectedMark, StringComparison.Ordinal) == true
                ? Facilities.Current.Secrets.Unprotect(record.token[ProtectedMark.Length..])
                : record?.token;
        if (token is null)
            Debug.LogError("The stored user cannot be read, and counts as signed out.");
        return User = token is null ? new UserPrefs() : record!.WithToken(token);
    }

    public void SaveUserInfoPrefs()
    {
        var token =
            HasToken && Facilities.Current.Secrets.Protect(Token) is { } sealedToken ? ProtectedMark + sealedToken : "";
        Facilities.Current.Preferences.Set(UserPreference, WireJson.Write(User.WithToken(token)));
    }

    public void ApplyUserInfo(UserInfo_Ack info, bool stores = true)
    {
        (User.nickName, User.level, User.exp) = (info.nick_nm, info.lv, info.exp);
        (User.minor, User.di, User.parental_chk) = (info.minor, info.di, info.parental_chk);
        Coin = info.coin_user;
        if (stores)
            SaveUserInfoPrefs();
    }

    public void ResetUser()
    {
        User = new UserPrefs();
        Coin = Energy = QX_USER_KEY = 0;
    }
}
