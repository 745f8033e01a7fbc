namespace MorrowGate.LocalServices;

/// <summary>A switch of the push-notification settings. It is on until its account mutes it.</summary>
/// <param name="Topic">Empty for a category that is sent to accounts and not to a topic.</param>
internal sealed record PushCategory(int Key, string Name, PushCategory? Parent = null, string Topic = "")
{
    public static readonly PushCategory Activity = new(1, "activity");
    public static readonly PushCategory Likes = new(2, "likes", Activity);
    public static readonly PushCategory Mail = new(3, "mail", Activity);
    public static readonly PushCategory News = new(4, "news", Topic: "news");
    public static readonly PushCategory Updates = new(5, "updates", News, "updates");
    public static readonly PushCategory Offers = new(6, "offers", News, "offers");

    public static readonly IReadOnlyList<PushCategory> All = [Activity, Likes, Mail, News, Updates, Offers];

    public bool IsOn(Transaction db, int account) =>
        !db.Exists("SELECT 1 FROM muted_categories WHERE account = @account AND category = @Key", new { account, Key });

    public void Switch(Transaction db, int account, bool on) =>
        db.Execute(
            on
                ? "DELETE FROM muted_categories WHERE account = @account AND category = @Key"
                : "INSERT OR IGNORE INTO muted_categories VALUES (@account, @Key)",
            new { account, Key }
        );
}
