/*
 * Answers the application's calls about notifications, push settings, subscriptions and devices.
 * AddTo binds the call names to the handlers, several of which serve a pair of calls and take the
 * direction as a flag. HasNews and List share the seen column: reading the list clears the news.
 * The settings work on PushCategory, whose mutes Notifications.Send consults before it pushes.
 */
using System.Text.Json;

namespace MorrowGate.LocalServices;

/// <summary>The notification list, the push switches, and which devices an account is reached on.</summary>
internal static class NotificationOperations
{
    public static void AddTo(Backend backend)
    {
        backend.Add("newnoti", Access.Member, HasNews);
        backend.Add("getnoti", Access.Member, List);
        backend.Add("getnotisetting", Access.Member, ListCategories);
        backend.Add("getnotisettingwithoutlogin", Access.Open, ListCategories);
        backend.Add("setnotisetting", Access.Member, call => Switch(call, "category", call.Fields.Flag("status")));
        backend.Add("onnotisetting", Access.Member, call => Switch(call, "categories", on: true));
        backend.Add("offnotisetting", Access.Member, call => Switch(call, "categories", on: false));
        backend.Add("notisubscribe", Access.Member, call => Subscribe(call, on: true));
        backend.Add("notiunsubscribe", Access.Member, call => Subscribe(call, on: false));
        backend.Add("qx/devicetoken", Access.Member, call => Attach(call, on: true));
        backend.Add("qx/removedevicetoken", Access.Member, call => Attach(call, on: false));
    }

    private static object HasNews(Call call) =>
        new
        {
            new_notif = call.Db.Exists(
                "SELECT 1 FROM notifications WHERE account = @Account AND NOT seen",
                new { call.Account }
            ),
        };

    /// <summary>
    /// Rows are read before they are marked, so the answer still shows which were new. The update
    /// covers the account's older rows beyond the 100 listed as well, so HasNews turns false. The
    /// left join keeps notifications that have no actor.
    /// </summary>
    private static object List(Call call)
    {
        var rows = call.Db.Rows<(string Kind, int Subject, string? Actor, int Seen, string Created)>(
            """
            SELECT n.kind, subject, nickname, seen, created
            FROM notifications n LEFT JOIN accounts ON accounts.key = actor
            WHERE account = @Account ORDER BY n.key DESC LIMIT 100
            """,
            new { call.Account }
        );
        call.Db.Execute(
            "UPDATE notifications SET seen = 1 WHERE account = @Account AND NOT seen",
            new { call.Account }
        );
        // The wording is made at reading time in the call's language and nested as a JSON string
        // with camel-case names. A drawing with subject 12 gets the click "drawing-12".
        return new
        {
            notif = rows.Select(row => new
            {
                // The application puts a dot on rows of type 0.
                send_type = row.Seen,
                content = JsonSerializer.Serialize(
                    Notifications.Word(call.Texts, row.Kind, row.Subject, row.Actor),
                    JsonSerializerOptions.Web
                ),
                create_dt = row.Created,
            }),
        };
    }

    /// <summary>
    /// Also serves calls without a login, where the account is 0 and only the news, updates and
    /// offers categories are shown. The status is a category's own switch: muting activity leaves
    /// likes at 1 here, although Send then pushes no likes.
    /// </summary>
    private static object ListCategories(Call call) =>
        new
        {
            setting = PushCategory.All.Select(category => new
            {
                nfcategory_key = category.Key,
                child_nfcategory_key = category.Parent?.Key ?? 0,
                category_nm = call.Texts.Passage($"category.{category.Name}").Title,
                content = call.Texts.Passage($"category.{category.Name}").Body,
                topics = category.Topic,
                sort = category.Key,
                // Without an account only topics can reach a device.
                show_yn = call.Account != 0 || category.Topic != "" ? 1 : 0,
                status = category.IsOn(call.Db, call.Account) ? 1 : 0,
            }),
        };

    /// <summary>
    /// Changes only the categories named, not their children. Repeating a call changes nothing, and
    /// an unknown key is refused.
    /// </summary>
    private static void Switch(Call call, string field, bool on)
    {
        foreach (var key in call.Fields.Numbers(field))
        {
            var category = PushCategory.All.FirstOrDefault(c => c.Key == key) ?? throw Refusal.Invalid(field);
            category.Switch(call.Db, call.Account, on);
        }
    }

    /// <summary>
    /// Safe to repeat in both directions: a second subscription is ignored, and removing an absent
    /// one deletes no row.
    /// </summary>
    private static void Subscribe(Call call, bool on) =>
        call.Db.Execute(
            on
                ? "INSERT OR IGNORE INTO subscriptions VALUES (@Account, @type, @target)"
                : "DELETE FROM subscriptions WHERE account = @Account AND type = @type AND target = @target",
            new
            {
                call.Account,
                type = call.Fields.Number("type"),
                target = call.Fields.Number("target_key"),
            }
        );

    /// <summary>
    /// A device belongs to one session at a time, and attaching it again moves it to the new one.
    /// Detaching keeps the row and works only for the session that holds it: once session B has
    /// taken over a device, a late removal from session A changes nothing.
    /// </summary>
    private static void Attach(Call call, bool on) =>
        call.Db.Execute(
            on
                ? "INSERT INTO devices VALUES (@device, @session) ON CONFLICT DO UPDATE SET session = @session"
                : "UPDATE devices SET session = NULL WHERE token_hash = @device AND session = @session",
            new { device = Tokens.Hash(call.Fields.Text("device_token", 500)), session = Tokens.Hash(call.Token) }
        );
}
