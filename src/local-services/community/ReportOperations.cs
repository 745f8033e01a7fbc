/*
 * Takes reports against accounts and avatars, and blocks an avatar once enough are stored. Report
 * saves the row and, for an avatar, lets BlockIfDue count and act in the same transaction.
 * ExplainBlock later tells the owner the commonest reason. Reasons are stored as numbers that
 * follow their order in the texts, so that order must stay the same in every language and over
 * time.
 */
namespace MorrowGate.LocalServices;

/// <summary>Abuse reports. Nobody moderates here, so enough reports block an avatar by themselves.</summary>
internal sealed class ReportOperations(ServiceSettings settings)
{
    private const int UserReport = 1;
    private const int AvatarReport = 2;

    public void AddTo(Backend backend)
    {
        backend.Add("qx/reportlist", Access.Visitor, ListReasons);
        backend.Add("qx/reportadd", Access.Member, Report);
        backend.Add("qx/blockdesc", Access.Member, ExplainBlock);
    }

    private static object ListReasons(Call call) =>
        new
        {
            report_list = call
                .Texts.Passages("report.reasons")
                .Select(
                    (reason, index) =>
                        new
                        {
                            c_report_key = index + 1,
                            content = reason.Title,
                            desc = reason.Body,
                        }
                ),
        };

    /// <summary>
    /// The target is an account's key or an avatar's key, depending on the type, and accused is the
    /// account behind it. Reports against oneself are refused. So are those against an avatar
    /// already blocked, because Visible rejects it, which keeps the block notice from being sent
    /// again.
    /// </summary>
    private void Report(Call call)
    {
        var type = call.Fields.Number("report_type", UserReport, AvatarReport);
        var target = call.Fields.Number("target_key");
        var accused = type == AvatarReport ? Avatar.Visible(call, "target_key").Owner : target;
        if (accused == call.Account || !call.Db.Exists("SELECT 1 FROM accounts WHERE key = @accused", new { accused }))
            throw Refusal.Invalid("target_key");

        call.Db.Execute(
            "INSERT OR REPLACE INTO reports VALUES (@type, @target, @Account, @reason, @content, @Now)",
            new
            {
                type,
                target,
                call.Account,
                // 0 is "something else".
                reason = call.Fields.Number("c_report_key", 0, call.Texts.Passages("report.reasons").Length),
                content = call.Fields.Text("content", 100),
                call.Db.Now,
            }
        );
        // This follows the insert so that the count includes the new report. Reports against
        // accounts are only stored.
        if (type == AvatarReport)
            BlockIfDue(call.Db, target, accused);
    }

    /// <summary>
    /// With ReportsToBlock at 3, two stored reports change nothing and the third blocks the avatar
    /// and notifies its owner.
    /// </summary>
    private void BlockIfDue(Transaction db, int avatar, int owner)
    {
        var values = new { type = AvatarReport, avatar };
        if (
            db.Value<int>("SELECT count(*) FROM reports WHERE type = @type AND target = @avatar", values)
            < settings.ReportsToBlock
        )
            return;
        db.Execute("UPDATE avatars SET blocked = 1 WHERE key = @avatar", values);
        Notifications.Send(db, owner, NotificationKind.Blocked, avatar);
    }

    private static object ExplainBlock(Call call)
    {
        // Both bounds are the same, so only avatar reports can be asked about.
        var type = call.Fields.Number("report_type", AvatarReport, AvatarReport);
        if (Avatar.Owned(call, "target_key") is not { Blocked: true } avatar)
            throw new Refusal(ResultCode.NotFound, "The avatar is not blocked.");

        // The first row holds the reason with the most reports; the query sets no order between
        // equal counts.
        var commonest = call.Db.Value<int>(
            "SELECT reason FROM reports WHERE type = @type AND target = @Key GROUP BY reason ORDER BY count(*) DESC",
            new { type, avatar.Key }
        );
        // Reason 1 is element 0. Reason 0, or a number beyond the list, finds nothing and falls
        // back to the text for other reasons.
        var reason = call.Texts.Passages("report.reasons").ElementAtOrDefault(commonest - 1);
        return new
        {
            block = new
            {
                content = string.Format(call.Texts["report.blocked"], reason?.Title ?? call.Texts["report.other"]),
            },
        };
    }
}
