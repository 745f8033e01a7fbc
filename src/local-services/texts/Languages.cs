namespace MorrowGate.LocalServices;

/// <summary>
/// Decides which language to answer in. Few requests name one, so it is remembered: with the account, and for
/// visitors and web pages as the one that the application on this machine named last.
/// </summary>
internal sealed class Languages
{
    private volatile Texts? lastNamed;

    public Texts Choose(Transaction db, Fields fields, int account)
    {
        if ((Texts.OfCountry(fields.Optional("countrycode")) ?? Texts.OfLanguage(fields.Optional("lang"))) is { } named)
        {
            db.Execute(
                "UPDATE accounts SET language = @Language WHERE key = @account AND language != @Language",
                new { named.Language, account }
            );
            return lastNamed = named;
        }
        return account == 0 ? lastNamed ?? Texts.English : OfAccount(db, account);
    }

    public Texts ForPage(HttpRequest request) =>
        Texts.OfLanguage(request.Query["lang"])
        ?? lastNamed
        ?? Texts.OfLanguage(request.Headers.AcceptLanguage.ToString().Split(['-', ',', ';'])[0])
        ?? Texts.English;

    public static Texts OfAccount(Transaction db, int account) =>
        Texts.OfLanguage(db.Value<string>("SELECT language FROM accounts WHERE key = @account", new { account }))
        ?? Texts.English;
}
