namespace MorrowGate.LocalServices;

/// <summary>Identity checks under way. The web page has no access token, so its address carries a ticket.</summary>
internal static class Verifications
{
    /// <summary>The last mode; 1 and 2 check the account's owner.</summary>
    public const int GuardianMode = 3;

    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(30);

    /// <returns>The ticket.</returns>
    public static string Begin(Transaction db, int account, int mode)
    {
        var ticket = Tokens.New();
        db.Execute(
            """
            DELETE FROM verifications WHERE expires <= @Now;
            INSERT INTO verifications VALUES (@hash, @account, @mode, @expires)
            """,
            new
            {
                db.Now,
                hash = Tokens.Hash(ticket),
                account,
                mode,
                expires = db.Time(Lifetime),
            }
        );
        return ticket;
    }

    /// <returns>Whether the ticket was good. It is good once.</returns>
    public static bool Pass(Transaction db, string ticket)
    {
        var (account, mode) = End(db, ticket);
        return db.Execute(
                mode == GuardianMode
                    ? "UPDATE accounts SET guardian_consent = 1 WHERE key = @account"
                    : "UPDATE accounts SET identity = iif(identity = '', @identity, identity) WHERE key = @account",
                new { account, identity = Tokens.New() }
            ) > 0;
    }

    public static (int Account, int Mode) End(Transaction db, string ticket) =>
        db.Row<(int, int)>(
            "DELETE FROM verifications WHERE ticket_hash = @hash AND expires > @Now RETURNING account, mode",
            new { hash = Tokens.Hash(ticket), db.Now }
        );
}
