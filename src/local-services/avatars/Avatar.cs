namespace MorrowGate.LocalServices;

/// <summary>A row of <c>avatars</c>, fetched under the rules of who may do what with it.</summary>
internal sealed class Avatar
{
    /// <summary>The columns of an avatar's card, as the account <c>@Account</c> sees it.</summary>
    public const string Card = """
        key AS character_key, account AS qx_user_key, account AS user_key, name AS character_nm, style AS style_key,
        image AS img_url, key AS sort, part_count AS parts_cnt, likes AS like_cnt, shown AS show_yn,
        blocked AS block_type,
        EXISTS (SELECT 1 FROM likes WHERE likes.avatar = avatars.key AND likes.account = @Account) AS like_status
        """;

    public int Key { get; init; }
    public int Owner { get; init; }
    public string Image { get; init; } = "";
    public string Parts { get; init; } = "";
    public bool Shown { get; init; }
    public bool Blocked { get; init; }

    /// <summary>The caller's own avatar. Anybody else's is answered as if it did not exist.</summary>
    public static Avatar Owned(Call call, string field = "character_key") =>
        Find(call, field) is { } avatar && avatar.Owner == call.Account ? avatar : throw Missing();

    /// <summary>An avatar that the caller may look at: their own, or a public one that is not blocked.</summary>
    public static Avatar Visible(Call call, string field = "character_key") =>
        Find(call, field) switch
        {
            { } own when own.Owner == call.Account => own,
            { Shown: true, Blocked: true } => throw new Refusal(ResultCode.AvatarBlocked, "The avatar is blocked."),
            { Shown: true } avatar => avatar,
            _ => throw Missing(),
        };

    public static Refusal Missing() => new(ResultCode.NoSuchAvatar, "There is no such avatar.");

    private static Avatar? Find(Call call, string field) =>
        call.Db.Row<Avatar>(
            "SELECT key, account AS Owner, image, parts, shown, blocked FROM avatars WHERE key = @key",
            new { key = call.Fields.Number(field) }
        );
}
