using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>Puts gifts and finished drawings into an account's mailbox.</summary>
internal static class Mailbox
{
    private static readonly TimeSpan GiftLifetime = TimeSpan.FromDays(30);

    public static void SendWelcomeGift(Transaction db, int account) =>
        db.Execute(
            "INSERT INTO mail (account, kind, item, expires, created) VALUES (@account, 'welcome', @Key, @expires, @Now)",
            new
            {
                account,
                StandingGoods.WelcomeGift.Key,
                expires = db.Time(GiftLifetime),
                db.Now,
            }
        );

    /// <summary>Delivers a drawing, once however often it is called.</summary>
    /// <param name="pictures">Paths under the services' address, which changes from run to run.</param>
    public static void SendDrawing(Transaction db, int account, int task, IEnumerable<string> pictures)
    {
        // A drawing needs no accepting: the application opens only those marked as received.
        db.Execute(
            """
            INSERT OR IGNORE INTO mail (account, kind, task, pictures, received, created)
            VALUES (@account, 'drawing', @task, @paths, @Now, @Now)
            """,
            new
            {
                account,
                task,
                paths = JsonSerializer.Serialize(pictures),
                db.Now,
            }
        );
        Notifications.Send(db, account, NotificationKind.Drawing, task);
    }
}
