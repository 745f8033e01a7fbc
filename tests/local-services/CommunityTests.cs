/*
 * Checks what accounts may see of and do to each other's avatars: privacy and ownership, the feed
 * and ranking, reports, and the notifications that a like or a topic sends. The tests act as
 * several clients against one host and compare lists, error numbers and pushed messages. Listed
 * reads one column of an avatar list in the order served, while Push and Received play the part of
 * a device, which needs a token but no account. Likes are switches and receiving empties the
 * device's queue, so repeating a call changes the outcome.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace MorrowGate.Tests.Services;

public sealed class CommunityTests : ServicesTest
{
    [Fact]
    public void OnlyItsOwnerTouchesAnAvatarOrSeesAPrivateOne()
    {
        var (mina, jun) = (Guest(), Guest("jun"));
        var (character_key, img_url) = SaveAvatar(mina, isPublic: false);
        var junsAvatar = SaveAvatar(jun).Key;
        // A private avatar is answered with 1001, the same number that an owner without avatars
        // gets at the end of this test.
        Assert.Equal(1001, jun.Err("qx/charactepartlist", new { character_key }));
        Assert.Equal(1001, jun.Err("qx/characte/likeclick", new { character_key }));
        Assert.Equal([junsAvatar], Listed(jun, "authlist", "character_key"));

        mina.Ok("qx/character/showyn", new { character_key, show_yn = 1 });
        // Once it is shown, even a visitor without a token can read its parts.
        var parts = Visitor().Ok("qx/charactepartlist", new { character_key });
        Assert.Equal(["""{"scale":{"x":2}}"""], Column<string>(parts["character"], "property"));
        Assert.Equal("mina", (string?)parts["qx_user"]!["nick_nm"]);

        // One body carries the fields of all five operations, so that each is refused for the
        // wrong owner and not for a missing value.
        var theft = new
        {
            character_key,
            img_url,
            character_nm = "mine",
            show_yn = 0,
            style_key = 1,
            parts = "[]",
        };
        string[] changes =
        [
            "charactedel",
            "charactenameupdate",
            "characteimageupdate",
            "character/showyn",
            "charactepartsupdate",
        ];
        Assert.All(changes, operation => Assert.Equal(1001, jun.Err("qx/" + operation, theft)));
        // Here the avatar is jun's own but the picture is mina's, so the refusal is 3 and not
        // 1001.
        Assert.Equal(3, jun.Err("qx/characteimageupdate", new { character_key = junsAvatar, img_url }));

        // The refused changes must have left the picture in place. Only the owner's deletion
        // removes it.
        Assert.Equal(HttpStatusCode.OK, jun.Get("images/" + img_url).StatusCode);
        mina.Ok("qx/charactedel", new { character_key });
        Assert.Equal(HttpStatusCode.NotFound, jun.Get("images/" + img_url).StatusCode);
        Assert.Equal(1001, mina.Err("qx/charactelist"));
    }

    [Fact]
    public void TheFeedIsNewestFirstAndTheRankingFollowsLikes()
    {
        var (mina, jun) = (Guest(), Guest("jun"));
        int[] keys = [SaveAvatar(mina).Key, SaveAvatar(mina).Key, SaveAvatar(jun).Key];
        // An avatar that was added but never given parts. Even when set to shown it answers 1021,
        // and it is absent from the lists below.
        var empty = (int)jun.Ok("qx/characteadd", new { style_key = 2 })["character_key"]!;
        jun.Ok("qx/character/showyn", new { character_key = empty, show_yn = 1 });
        Assert.Equal(1021, jun.Err("qx/charactepartlist", new { character_key = empty }));

        // A second like by the same account takes the first one back. The avatars therefore end
        // with 2, 1 and 0 likes, and jun's own like remains on the first only.
        foreach (var (user, avatar) in new[] { (mina, 0), (jun, 0), (mina, 1), (jun, 2), (jun, 2) })
            user.Ok("qx/characte/likeclick", new { character_key = keys[avatar] });

        Assert.Equal([keys[2], keys[1], keys[0]], Listed(Visitor(), "list", "character_key"));
        Assert.Equal([2, 1, 0], Listed(Visitor(), "ranking", "like_cnt"));
        Assert.Equal([1, 0, 0], Listed(jun, "authranking", "like_status"));
        // Three avatars at two to a page make two pages, and the second holds just the one without
        // likes.
        var last = jun.Ok("qx/characte/authranking", new { page = 2, paginate = 2 })["character"]!;
        Assert.Equal((keys[2], 2), (Column<int>(last["data"], "character_key").Single(), (int)last["last_page"]!));
    }

    [Fact]
    public void ReportsFromEnoughAccountsBlockAnAvatar()
    {
        // Set before the first account is made, because that starts the host with these settings.
        Settings = Settings with { ReportsToBlock = 2 };
        var (mina, jun, sol) = (Guest(), Guest("jun"), Guest("sol"));
        var character_key = SaveAvatar(mina).Key;
        var report = new
        {
            report_type = 2,
            target_key = character_key,
            c_report_key = 4,
            content = "It is an advertisement.",
        };

        // Owners can't report their own avatar.
        Assert.Equal(3, mina.Err("qx/reportadd", report));
        jun.Ok("qx/reportadd", report);
        // A repeated report is accepted but not counted again, so the avatar stays listed until
        // sol, a second account, reports it.
        jun.Ok("qx/reportadd", report);
        Assert.Single(Listed(jun, "list", "character_key"));

        sol.Ok("qx/reportadd", report);
        Assert.Empty(Listed(jun, "list", "character_key"));
        // Others now get 1030, while the owner still finds the avatar in its own list, marked as
        // blocked and with a reason to read.
        Assert.Equal(1030, jun.Err("qx/charactepartlist", new { character_key }));
        Assert.Equal([1], Column<int>(mina.Ok("qx/charactelist")["character"], "block_type"));
        Assert.Contains("Spam", (string?)mina.Ok("qx/blockdesc", report)["block"]!["content"]);
    }

    [Fact]
    public void ALikeIsNotifiedOnceInTheOwnersLanguageAndPushedUnlessMuted()
    {
        var mina = Guest();
        var token = Push("token")["token"];
        mina.Ok("qx/devicetoken", new { device_token = token, lang = "ko" });
        // Reading the list marks its entries as seen, so that a new_notif that is true later can
        // only come from the like.
        mina.Ok("getnoti");
        Assert.False((bool)mina.Ok("newnoti")["new_notif"]!);

        var like = new { character_key = SaveAvatar(mina).Key };
        var jun = Guest("jun");
        // Three clicks switch the like on, off and on again, yet only one message may arrive.
        for (var i = 0; i < 3; i++)
            jun.Ok("qx/characte/likeclick", like);
        Assert.Equal(["jun님이 내 아바타를 좋아해요."], Received(token));
        Assert.True((bool)mina.Ok("newnoti")["new_notif"]!);
        // The like comes first in the list. Its content is itself JSON text, so it is parsed again
        // to reach the title.
        var list = mina.Ok("getnoti")["notif"];
        Assert.Equal([0, 1], Column<int>(list, "send_type"));
        Assert.Equal("새로운 좋아요", (string?)JsonNode.Parse(Column<string>(list, "content")[0])!["title"]);

        mina.Ok("offnotisetting", new { categories = "[2,3]" });
        // The statuses stand in the order of the categories, so muting 2 and 3 clears the second
        // and third.
        Assert.Equal([1, 0, 0, 1, 1, 1], Column<int>(mina.Ok("getnotisetting")["setting"], "status"));
        Guest("sol").Ok("qx/characte/likeclick", like);
        // Category 2 is switched on again before the logout, so that the silence after ari's like
        // is due to the logout and not to the muting. The final check covers sol's like as well.
        mina.Ok("setnotisetting", new { category = 2, status = 1 });
        mina.Ok("logout");
        Guest("ari").Ok("qx/characte/likeclick", like);
        Assert.Empty(Received(token));
    }

    [Fact]
    public void ATopicReachesItsSubscribersOnly()
    {
        var (staying, leaving) = (Push("token")["token"], Push("token")["token"]);
        Push("subscribe", new { token = staying, topic = "news" });
        Push("subscribe", new { token = leaving, topic = "news" });
        Push("unsubscribe", new { token = leaving, topic = "news" });
        Host.Announce("news", "Hello", "First");
        // Nobody subscribed to this topic, so its message must reach neither device.
        Host.Announce("offers", "Hello", "Second");

        Assert.Equal(["First"], Received(staying));
        Assert.Empty(Received(leaving));
        Push("delete", new { token = staying });
        // Posted directly and not through Push, because the status code matters here and not the
        // body.
        Assert.Equal(HttpStatusCode.NotFound, Visitor().Post("push/receive", new { token = staying }).StatusCode);
    }

    private JsonNode Push(string action, object? fields = null) =>
        BackendClient.Json(Visitor().Post("push/" + action, fields));

    /// <summary>
    /// Fetching takes the messages away, so a second call returns only what has arrived since.
    /// </summary>
    private string[] Received(JsonNode? token) => Column<string>(Push("receive", new { token })["messages"], "body");

    /// <summary>
    /// Asks for the first page of 20, which holds all the avatars these tests make.
    /// </summary>
    private static int[] Listed(BackendClient user, string list, string member) =>
        Column<int>(user.Ok("qx/characte/" + list, new { page = 1, paginate = 20 })["character"]!["data"], member);
}
