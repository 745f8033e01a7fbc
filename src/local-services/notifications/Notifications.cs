namespace MorrowGate.LocalServices;

/// <summary>Tells an account of something: in its notification list, and on its devices unless it has muted them.</summary>
internal static class Notifications
{
    /// <summary>The same news is told once, however often a like is taken back and given again.</summary>
    /// <param name="subject">The avatar or drawing that it is about.</param>
    /// <param name="actor">The account that caused it.</param>
    public static void Send(Transaction db, int account, NotificationKind kind, int subject = 0, int? actor = null)
    {
        var added = db.Execute(
            """
            INSERT OR IGNORE INTO notifications (account, kind, subject, actor, created)
            VALUES (@account, @Name, @subject, @actor, @Now)
            """,
            new
            {
                account,
                kind.Name,
                subject,
                actor,
                db.Now,
            }
        );
        if (added == 0 || !kind.Category.IsOn(db, account) || kind.Category.Parent?.IsOn(db, account) == false)
            return;

        var actorName = actor is { } key ? Account.Get(db, key).Nickname : null;
        PushQueue.SendToAccount(db, account, Word(Languages.OfAccount(db, account), kind.Name, subject, actorName));
    }

    public static NotificationText Word(Texts texts, string kind, int subject, string? actorName)
    {
        var (title, body) = texts.Passage($"notification.{kind}");
        return new(title, string.Format(body, actorName), subject == 0 ? "" : $"{kind}-{subject}");
    }
}
