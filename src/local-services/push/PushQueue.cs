/*
 * Holds push messages in a table, one row per message and receiving device. The two send methods
 * fan a message out by a single INSERT from a SELECT, and Take hands a device its rows and removes
 * them. All work runs in the caller's transaction.
 */
namespace MorrowGate.LocalServices;

/// <summary>Messages that wait for their devices to fetch them.</summary>
internal static class PushQueue
{
    /// <summary>
    /// A device is reached through the session it is tied to, so one without a matching session
    /// gets nothing, and an account with two such devices gets two rows.
    /// </summary>
    public static void SendToAccount(Transaction db, int account, NotificationText text) =>
        db.Execute(
            """
            INSERT INTO push_messages (device, account, sender, title, body, click)
            SELECT devices.token_hash, account, 'backend', @Title, @Body, @Click
            FROM devices JOIN sessions ON sessions.token_hash = session WHERE account = @account
            """,
            new
            {
                account,
                text.Title,
                text.Body,
                text.Click,
            }
        );

    /// <summary>
    /// The sender carries the topic, so "news" arrives from "/topics/news". Without subscribers no
    /// row is written.
    /// </summary>
    public static void SendToTopic(Transaction db, string topic, string title, string body) =>
        db.Execute(
            """
            INSERT INTO push_messages (device, sender, title, body, click)
            SELECT device, '/topics/' || topic, @title, @body, '' FROM device_topics WHERE topic = @topic
            """,
            new
            {
                topic,
                title,
                body,
            }
        );

    /// <summary>Takes a device's messages out of the queue, oldest first.</summary>
    public static object Take(Transaction db, string device)
    {
        // Must run before the deletion, which removes the very rows that are returned.
        var messages = db.Records(
            """SELECT sender AS "from", title, body, click FROM push_messages WHERE device = @device ORDER BY key""",
            new { device }
        );
        db.Execute("DELETE FROM push_messages WHERE device = @device", new { device });
        return messages;
    }
}
