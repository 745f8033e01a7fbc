namespace MorrowGate.LocalServices;

/// <summary>Logging in and out, the account's own record, and its deletion.</summary>
internal sealed class SessionOperations(ServiceSecrets secrets, ImageStore images, DrawingQueue drawings)
{
    private const int MaxFieldLength = 200;

    public void AddTo(Backend backend)
    {
        backend.Add("login", Access.Member, LogInAgain);
        backend.Add("guestlogin", Access.Open, LogInGuest);
        backend.Add("login2", Access.Open, LogInSocial);
        backend.Add("snsgettoken", Access.Open, CollectBrowserSignIn);
        backend.Add("userinfo", Access.Member, call => DescribeWithSlots(Account.Get(call.Db, call.Account)), "GET");
        backend.Add("logout", Access.Member, call => Sessions.End(call.Db, call.Token));
        backend.Add("signout", Access.Member, DeleteAccount);
    }

    private static object LogInAgain(Call call) =>
        NamedAccount(call) is { } account && account.Key == call.Account
            ? LoggedIn(call, account, call.Token)
            : throw NoSuchAccount();

    private static object LogInGuest(Call call) =>
        NamedAccount(call) is { Kind: AccountKind.Guest } guest
            ? LoggedIn(call, guest, Sessions.Open(call.Db, guest.Key))
            : throw NoSuchAccount();

    private object LogInSocial(Call call)
    {
        SignIns.RequireApplication(call, secrets);
        var identity = SocialIdentity.Read(call.Fields);
        SignIns.Redeem(call.Db, identity, accessToken: null);
        // A refusal undoes the redeeming, so the sign-in is still there for the sign-up that follows.
        var account = Account.Of(call.Db, identity) ?? throw NoSuchAccount();
        return LoggedIn(call, account, Sessions.Open(call.Db, account.Key));
    }

    private object CollectBrowserSignIn(Call call)
    {
        SignIns.RequireApplication(call, secrets);
        var identity =
            SignIns.Collect(call.Db, call.Fields.Text("token_key", MaxFieldLength))
            ?? throw new Refusal(ResultCode.NotFound, "No sign-in was left under this key.");
        return new
        {
            snstoken = new
            {
                sns_id = identity.Id,
                sns_type = identity.Kind,
                accesstoken = SignIns.Complete(call.Db, identity),
            },
        };
    }

    private void DeleteAccount(Call call)
    {
        images.RemoveAll(call.Db, call.Account);
        drawings.RemoveAll(call.Db, call.Account);
        call.Db.Execute(
            """
            DELETE FROM sign_ins WHERE (kind, social_id) = (SELECT kind, social_id FROM accounts WHERE key = @Account);
            DELETE FROM accounts WHERE key = @Account
            """,
            new { call.Account }
        );
    }

    private static Account? NamedAccount(Call call) =>
        Account.Named(call.Db, call.Fields.Text("nick_nm", MaxFieldLength));

    private static Refusal NoSuchAccount() => new(ResultCode.NoSuchAccount, "There is no such account.");

    private static Dictionary<string, object> LoggedIn(Call call, Account account, string token) =>
        new(Describe(account))
        {
            ["access_token"] = token,
            ["profile_url"] = "",
            ["image_url"] = call.Address + ImageStore.Route,
            ["sns_type"] = account.Kind,
            ["qx_user"] = account.Profile,
        };

    // The user information also tells the slot count, which otherwise only a log-in does, so that it can be asked again.
    private static Dictionary<string, object> DescribeWithSlots(Account account) =>
        new(Describe(account)) { ["slot_cnt"] = account.Slots };

    private static Dictionary<string, object> Describe(Account account) =>
        new()
        {
            ["user_key"] = account.Key,
            ["qx_user_key"] = account.Key,
            ["nick_nm"] = account.Nickname,
            // Nothing earns experience, so everybody stays at the first level.
            ["lv"] = 1,
            ["exp"] = 0,
            ["coin_user"] = account.Coins,
            ["energy"] = account.Energy,
            ["balances_ver"] = account.BalancesVersion,
            ["minor"] = account.Minor,
            ["di"] = account.Identity,
            ["parental_chk"] = account.GuardianConsent,
        };
}
