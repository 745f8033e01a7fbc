namespace MorrowGate.LocalServices;

/// <summary>Access tokens: one for each log-in, until its logout.</summary>
internal static class Sessions
{
    public static string Open(Transaction db, int account)
    {
        var token = Tokens.New();
        db.OpenedSession = Tokens.Hash(token);
        db.Execute("INSERT INTO sessions VALUES (@hash, @account)", new { hash = db.OpenedSession, account });
        return token;
    }

    /// <returns>0 for a token that opens no account.</returns>
    public static int AccountOf(Transaction db, string token) =>
        db.Value<int>("SELECT account FROM sessions WHERE token_hash = @hash", new { hash = Tokens.Hash(token) });

    public static void End(Transaction db, string token) =>
        db.Execute("DELETE FROM sessions WHERE token_hash = @hash", new { hash = Tokens.Hash(token) });
}
