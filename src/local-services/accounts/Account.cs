namespace MorrowGate.LocalServices;

/// <summary>A row of <c>accounts</c>, as far as answers tell of it.</summary>
internal sealed class Account
{
    private const string Select = """
        SELECT key, nickname, kind, slots, coins, energy, balances_version AS BalancesVersion, minor, identity,
               guardian_consent AS GuardianConsent
        FROM accounts
        """;

    public int Key { get; init; }
    public string Nickname { get; init; } = "";
    public AccountKind Kind { get; init; }
    public int Slots { get; init; }
    public int Coins { get; init; }
    public int Energy { get; init; }

    /// <summary>Counts every change of the coins, the energy and the slots, so that a client can tell older numbers.</summary>
    public long BalancesVersion { get; init; }
    public int Minor { get; init; }

    /// <summary>Empty until the owner's identity is verified.</summary>
    public string Identity { get; init; } = "";
    public int GuardianConsent { get; init; }

    /// <summary>The block that names an avatar's owner.</summary>
    public object Profile =>
        new
        {
            qx_user_key = Key,
            nick_nm = Nickname,
            slot_cnt = Slots,
        };

    /// <summary>The members of an answer to a purchase.</summary>
    public object Balances =>
        new
        {
            coin = Coins,
            slotCnt = Slots,
            energy = Energy,
            balances_ver = BalancesVersion,
        };

    public static Account Get(Transaction db, int key) => db.Row<Account>($"{Select} WHERE key = @key", new { key })!;

    public static Account? Named(Transaction db, string nickname) =>
        db.Row<Account>($"{Select} WHERE nickname = @nickname", new { nickname });

    public static Account? Of(Transaction db, SocialIdentity identity) =>
        db.Row<Account>($"{Select} WHERE kind = @Kind AND social_id = @Id", identity);
}
