using System.Globalization;

namespace MorrowGate.LocalServices;

/// <summary>The nickname check, and new accounts with their welcome.</summary>
internal sealed class SignUpOperations(ServiceSettings settings, ServiceSecrets secrets)
{
    private const int MaxNicknameLength = 10;
    private const int MinimumAge = 14;
    private const int AdultAge = 19;

    public void AddTo(Backend backend)
    {
        backend.Add("nicknmcheck", Access.Open, CheckNickname);
        backend.Add("register", Access.Open, RegisterGuest);
        backend.Add("register4", Access.Open, RegisterSocial);
    }

    private static void CheckNickname(Call call)
    {
        if (Account.Named(call.Db, Nickname(call, "nick_nm")) is not null)
            throw new Refusal(ResultCode.NicknameTaken, "The nickname is taken.");
    }

    private object RegisterGuest(Call call)
    {
        var nickname = Nickname(call, "nick_nm");
        if (Account.Named(call.Db, nickname) is { Kind: AccountKind.Guest })
            throw new Refusal(ResultCode.AccountExists, "This guest has an account.");
        return Welcome(call, Create(call, nickname, identity: null, minor: false));
    }

    private object RegisterSocial(Call call)
    {
        SignIns.RequireApplication(call, secrets);
        var identity = SocialIdentity.Read(call.Fields);
        SignIns.Redeem(call.Db, identity, call.Fields.Text("accessToken", 200));
        if (Account.Of(call.Db, identity) is not null)
            throw new Refusal(ResultCode.AccountExists, "This identity has an account.");

        var account = Create(call, Nickname(call, "nicknm"), identity, IsMinor(call));
        PushCategory.Offers.Switch(call.Db, account, call.Fields.Flag("marketing_agree"));
        return Welcome(call, account);
    }

    private int Create(Call call, string nickname, SocialIdentity? identity, bool minor)
    {
        if (Account.Named(call.Db, nickname) is not null)
            throw new Refusal(ResultCode.NicknameTakenAtSignUp, "The nickname is taken.");
        return call.Db.Value<int>(
            """
            INSERT INTO accounts (nickname, kind, social_id, language, minor, slots, energy)
            VALUES (@nickname, @kind, @Id, @Language, @minor, @StartingSlots, @StartingEnergy)
            RETURNING key
            """,
            new
            {
                nickname,
                kind = identity?.Kind ?? AccountKind.Guest,
                identity?.Id,
                call.Texts.Language,
                minor,
                settings.StartingSlots,
                settings.StartingEnergy,
            }
        );
    }

    private object Welcome(Call call, int key)
    {
        Wallet.Grant(call.Db, key, settings.StartingCoins, "grant.welcome");
        Mailbox.SendWelcomeGift(call.Db, key);
        Notifications.Send(call.Db, key, NotificationKind.Welcome);
        var account = Account.Get(call.Db, key);
        return new
        {
            access_token = Sessions.Open(call.Db, key),
            nick_nm = account.Nickname,
            slot_cnt = account.Slots,
        };
    }

    private static string Nickname(Call call, string field)
    {
        var nickname = call.Fields.Text(field, MaxNicknameLength);
        return nickname.Any(c => char.IsWhiteSpace(c) || char.IsControl(c)) ? throw Refusal.Invalid(field) : nickname;
    }

    private bool IsMinor(Call call)
    {
        // The latest date anywhere on Earth, so that no time zone is refused on its birthday.
        var today = DateOnly.FromDateTime(settings.Clock.GetUtcNow().UtcDateTime.AddHours(14));
        var text = call.Fields.Optional("birth");
        if (
            !DateOnly.TryParseExact(
                text,
                "yyyy-MM-dd",
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var birth
            )
            || birth > today.AddYears(-MinimumAge)
        )
            throw Refusal.Invalid("birth");
        return birth > today.AddYears(-AdultAge);
    }
}
