/*
 * Lists public avatars page by page and toggles likes on them. The visitor and member paths of a
 * list share one handler and differ only in the access they demand. List picks the page's keys
 * first and then fetches their cards, while ToggleLike also notifies the owner.
 */
namespace MorrowGate.LocalServices;

/// <summary>The public avatars, newest first or by likes, and liking them.</summary>
internal static class FeedOperations
{
    // Each order is that of an index over the listed avatars.
    private const string Newest = "key DESC";
    /// <summary>
    /// The key breaks ties between equal likes, so the reversed walk in List meets the same rows in
    /// exactly the opposite order.
    /// </summary>
    private const string MostLiked = "likes DESC, key DESC";

    public static void AddTo(Backend backend)
    {
        backend.Add("qx/characte/list", Access.Visitor, call => List(call, Newest));
        backend.Add("qx/characte/authlist", Access.Member, call => List(call, Newest));
        backend.Add("qx/characte/ranking", Access.Visitor, call => List(call, MostLiked));
        backend.Add("qx/characte/authranking", Access.Member, call => List(call, MostLiked));
        backend.Add("qx/characte/likeclick", Access.Member, ToggleLike);
    }

    private static object List(Call call, string order)
    {
        var page = new Page(call.Fields);
        var total = call.Db.Value<int>("SELECT listed_avatars FROM service");
        // Skipping costs by the row, so a page in the latter half is counted from the end of the index.
        var behind = Math.Max(0, total - page.Offset - page.Size);
        // With 100 avatars, offset 80 and size 10, behind is 10: walking upwards, it skips 10 and
        // takes the 10 wanted. The outer ORDER BY turns them round again.
        var (walk, skip) = behind < page.Offset ? (order.Replace("DESC", "ASC"), behind) : (order, page.Offset);
        // A short last page must not reach back into the page before it, and past the end this
        // gives 0, since SQLite takes a negative LIMIT as no limit.
        var size = Math.Clamp(total - page.Offset, 0, page.Size);
        var cards = call.Db.Records(
            $"""
            SELECT {Avatar.Card} FROM avatars
            WHERE key IN (SELECT key FROM avatars WHERE listed = 1 ORDER BY {walk} LIMIT @size OFFSET @skip)
            ORDER BY {order}
            """,
            new
            {
                call.Account,
                size,
                skip,
            }
        );
        return new { character = page.Block(cards, total) };
    }

    private static object ToggleLike(Call call)
    {
        var avatar = Avatar.Visible(call);
        var like = new { avatar.Key, call.Account };
        // Deleting nothing means that there was no like, so one is added; otherwise the deletion
        // was the answer. Only a new like on somebody else's avatar sends a notification.
        var liked = call.Db.Execute("DELETE FROM likes WHERE avatar = @Key AND account = @Account", like) == 0;
        if (liked)
            call.Db.Execute("INSERT INTO likes VALUES (@Key, @Account)", like);
        if (liked && avatar.Owner != call.Account)
            Notifications.Send(call.Db, avatar.Owner, NotificationKind.Like, avatar.Key, call.Account);
        return new
        {
            status = liked ? 1 : 0,
            like_cnt = call.Db.Value<int>("SELECT likes FROM avatars WHERE key = @Key", like),
        };
    }
}
