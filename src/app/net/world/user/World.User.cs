namespace MorrowGate;

// The user record, its stored form and the balances.
public sealed partial class World : IWorldUser
{
    private const string UserPreference = "KestrinAuthorization";
    private const string ProtectedMark = "protected:";

    private readonly ReactiveProperty<int> coin = new();
    private readonly ReactiveProperty<int> energy = new();
    private Observable<int>? coinForWatchers;
    private Observable<int>? energyForWatchers;
    private bool isUserInstalled;

    // The services' count of changes to the balances, at the numbers in place; 0 before the first that tells one.
    private long balancesVersion;

    public UserPrefs User
    {
        get;
        set => (field, isUserInstalled) = (value, true);
    } = new();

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

    // Whoever changes a balance, a screen that watches it hears of it for itself, and only while it is there.
    public Observable<int> ObservableCoin => coinForWatchers ??= coin.ForSubscribers();
    public Observable<int> ObservableEnergy => energyForWatchers ??= energy.ForSubscribers();
    public SNS_Type SnsTypeAsEnum => (SNS_Type)User.sns_type;
    public string Token => User.token;
    public bool HasToken => Token.Length > 0;
    public string NickNameForTracking => User.nickName.Length > 0 ? User.nickName : "guest";

    public bool IsMyself(int qx_user_key) => qx_user_key != 0 && qx_user_key == QX_USER_KEY;

    public UserPrefs? GetUserInfoPrefs()
    {
        if (Facilities.Current.Preferences.Get(UserPreference) is not { } stored)
            return isUserInstalled ? User : null;
        if (
            WireJson.Read<UserPrefs>(stored) is { } record
            && (Unseal(record.token), Unseal(record.di)) is ({ } token, { } di)
        )
            return User = record.WithSecrets(token, di);
        Debug.LogError("The stored user cannot be read, and counts as signed out.");
        return User = new UserPrefs();
    }

    public void SaveUserInfoPrefs() =>
        Facilities.Current.Preferences.Set(
            UserPreference,
            WireJson.Write(User.WithSecrets(Seal(Token), Seal(User.di)))
        );

    public void ApplyUserInfo(UserInfo_Ack info, bool stores = true)
    {
        (User.nickName, User.level, User.exp) = (info.nick_nm, info.lv, info.exp);
        (User.minor, User.di, User.parental_chk) = (info.minor, info.di, info.parental_chk);
        ApplyBalances(((IReportsBalances)info).Balances);
        if (stores)
            SaveUserInfoPrefs();
    }

    // Answers may come in another order than their requests were carried out: a retry held on the way, or one answered
    // from its receipt with the numbers of its time, comes after the answer of a later purchase. The services' count
    // tells which numbers are newer. A backend that keeps no count tells none, and then each answer is taken as it comes.
    public void ApplyBalances(Balances balances)
    {
        if (balances.Version is { } version)
        {
            if (version < balancesVersion)
                return;
            balancesVersion = version;
        }
        if (balances.Coins is { } coins)
            Coin = coins;
        if (balances.Energy is { } energyLeft)
            Energy = energyLeft;
        if (balances.Slots is { } slots)
            User.slotCount = slots;
    }

    // A failure is sent again and then put to the user, as for any request: a balance that stays wrong unnoticed is
    // the very thing that this is for. The pipeline applies the balances.
    public Wait ReloadBalances()
    {
        var isLoaded = false;
        var slotsBefore = User.slotCount;
        Backend.ForApplication.ReqUserInfo(_ =>
        {
            isLoaded = true;
            // The slot list learns of it as it would of a bought slot.
            if (User.slotCount != slotsBefore)
                iGameState.SendMessage(new AvatarSlotBuyMessage(), includeCurrent: true);
        });
        return Wait.Until(() => isLoaded);
    }

    public void ResetUser()
    {
        User = new UserPrefs();
        Coin = Energy = QX_USER_KEY = 0;
        balancesVersion = 0;
    }

    // A secret that cannot be protected is not stored at all.
    private static string Seal(string secret) =>
        secret.Length > 0 && Facilities.Current.Secrets.Protect(secret) is { } text ? ProtectedMark + text : "";

    // Earlier versions stored secrets as they are.
    private static string? Unseal(string stored) =>
        stored.StartsWith(ProtectedMark, StringComparison.Ordinal)
            ? Facilities.Current.Secrets.Unprotect(stored[ProtectedMark.Length..])
            : stored;
}
