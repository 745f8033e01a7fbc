namespace MorrowGate.LocalServices;

/// <summary>Completed sign-in pages. Each vouches for its identity for one log-in or sign-up, and not for long.</summary>
internal static class SignIns
{
    // Long enough to read the terms before signing up.
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(30);

    /// <summary>Refuses a request that lacks the application's verification value.</summary>
    public static void RequireApplication(Call call, ServiceSecrets secrets)
    {
        if (!Tokens.Match(call.Fields.Optional("snsauth") ?? "", secrets.VerifyKey))
            throw new Refusal(ResultCode.NotVerified, "The verification value is wrong.");
    }

    /// <summary>Records a sign-in made inside the application.</summary>
    /// <returns>The provider's access token.</returns>
    public static string Complete(Transaction db, SocialIdentity identity)
    {
        var token = Tokens.New();
        Add(db, identity, Tokens.Hash(token), deviceHash: null);
        return token;
    }

    /// <summary>Records a sign-in made in the browser, for the device with that key to collect.</summary>
    public static void Leave(Transaction db, SocialIdentity identity, string deviceKey) =>
        Add(db, identity, tokenHash: null, Tokens.Hash(deviceKey));

    /// <summary>Hands out what <see cref="Leave"/> left, once.</summary>
    public static SocialIdentity? Collect(Transaction db, string deviceKey)
    {
        var (kind, id) = db.Row<(AccountKind, string?)>(
            "DELETE FROM sign_ins WHERE device_hash = @hash AND expires > @Now RETURNING kind, social_id",
            new { hash = Tokens.Hash(deviceKey), db.Now }
        );
        return id is null ? null : new(kind, id);
    }

    /// <summary>Uses up the identity's sign-in; with an access token, only the one that gave it.</summary>
    public static void Redeem(Transaction db, SocialIdentity identity, string? accessToken)
    {
        var hash = accessToken is null ? null : Tokens.Hash(accessToken);
        var redeemed = db.Execute(
            """
            DELETE FROM sign_ins
            WHERE kind = @Kind AND social_id = @Id AND expires > @Now AND token_hash = ifnull(@hash, token_hash)
            """,
            new
            {
                identity.Kind,
                identity.Id,
                db.Now,
                hash,
            }
        );
        if (redeemed == 0)
            throw new Refusal(ResultCode.NotVerified, "This identity has not signed in recently.");
    }

    private static void Add(Transaction db, SocialIdentity identity, string? tokenHash, string? deviceHash) =>
        db.Execute(
            """
            DELETE FROM sign_ins WHERE expires <= @Now;
            INSERT OR REPLACE INTO sign_ins VALUES (@Kind, @Id, @tokenHash, @deviceHash, @expires)
            """,
            new
            {
                db.Now,
                identity.Kind,
                identity.Id,
                tokenHash,
                deviceHash,
                expires = db.Time(Lifetime),
            }
        );
}
