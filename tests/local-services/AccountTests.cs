/*
 * Checks how the local services open, restore, verify and delete accounts, by sending requests to
 * a running host and comparing error numbers, where 0 is success, and fields of the answers. Guest
 * gives a client with an account, named mina by default, and Visitor one without a token. A social
 * account takes two steps: SignIn completes a sign-in page, and SignUp or LogIn turn the values of
 * that page into the body for register4 or login2. The host remembers sign-ins itself, so the
 * order of these calls decides whether a login is accepted.
 */
using System.Net;
using System.Text.Json.Nodes;
using Dapper;

namespace MorrowGate.Tests.Services;

public sealed class AccountTests : ServicesTest
{
    [Fact]
    public void AGuestKeepsItsAccountAcrossARestartUntilItLogsOut()
    {
        var token = Guest().Token;
        var verifyKey = Host.Secrets.VerifyKey;
        Stop();
        Assert.DoesNotContain(token, File.ReadAllText(Path.Combine(DataFolder, "services.db")));

        // Reading Host after Stop starts the services again on the same data folder. The old token
        // must still work, although the database file does not contain it as plain text.
        var mina = new BackendClient(Host.Address) { Token = token };
        var login = mina.Ok("login", new { nick_nm = "mina" });
        Assert.Equal(
            (3000, 100, 3),
            ((int)login["coin_user"]!, (int)login["energy"]!, (int)login["qx_user"]!["slot_cnt"]!)
        );
        Assert.Equal((Host.ImageUrl, token), ((string?)login["image_url"], (string?)login["access_token"]));
        Assert.Equal(verifyKey, Host.Secrets.VerifyKey);

        Guest("jun");
        // The token belongs to mina, so naming another existing guest is refused.
        Assert.Equal(18, mina.Err("login", new { nick_nm = "jun" }));
        mina.Ok("logout");
        Assert.Equal(HttpStatusCode.Unauthorized, mina.Get("api/userinfo").StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, mina.Post("api/qx/banner").StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, Visitor().Post("api/qx/charactelist").StatusCode);
        // After the logout the nickname alone opens the guest account again, but under a new
        // token.
        Assert.NotEqual(token, (string?)Visitor().Ok("guestlogin", new { nick_nm = "mina" })["access_token"]);
    }

    /// <summary>
    /// The name mina belongs to a guest and social to a social account, so register answers 19 for
    /// one and 2 for the other. Case is ignored, which makes MINA taken. A space or an eleventh
    /// character gives 3. The guest login answers 18 for a social account just as for an unknown
    /// name.
    /// </summary>
    [Theory]
    [InlineData("nicknmcheck", "새이름", 0)]
    [InlineData("nicknmcheck", "MINA", 21)]
    [InlineData("register", "mina", 19)]
    [InlineData("register", "social", 2)]
    [InlineData("register", "two words", 3)]
    [InlineData("register", "elevenchars", 3)]
    [InlineData("guestlogin", "social", 18)]
    [InlineData("guestlogin", "nobody", 18)]
    public void NicknamesAreCheckedAndOpenGuestAccountsOnly(string operation, string nick_nm, int expected)
    {
        Guest();
        Visitor().Ok("register4", SignUp(SignIn("Jo")));
        Assert.Equal(expected, Visitor().Err(operation, new { nick_nm }));
    }

    [Fact]
    public void ASocialAccountNeedsTheVerificationValueAndARecentSignInPage()
    {
        var app = Visitor();
        var page = SignIn("Jo");
        // The sign-in is good, but no account belongs to it yet, hence 18 and not 4.
        Assert.Equal(18, app.Err("login2", LogIn(page)));
        // The three refusals must not use up the sign-in, since the fourth attempt succeeds with
        // the same page.
        Assert.Equal(4, app.Err("register4", SignUp(page, snsauth: "guess")));
        Assert.Equal(4, app.Err("register4", SignUp(page, accessToken: "guess")));
        Assert.Equal(3, app.Err("register4", SignUp(page, birth: "2013-01-01")));
        app.Ok("register4", SignUp(page, birth: "2010-01-01"));
        // Signing up has used the sign-in, so a login needs a new one, made by the same person and
        // less than an hour old.
        Assert.Equal(4, app.Err("login2", LogIn(page)));

        SignIn("Someone else");
        Assert.Equal(4, app.Err("login2", LogIn(page)));
        SignIn("jo");
        Clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(4, app.Err("login2", LogIn(page)));

        // The new page's values are not needed: the old page names the same account, because jo
        // and Jo count as one person. The wrong value in between does not use up the sign-in.
        SignIn("jo");
        Assert.Equal(4, app.Err("login2", LogIn(page, snsauth: "guess")));
        var login = app.Ok("login2", LogIn(page));
        Assert.Equal(("social", 1, 1), ((string?)login["nick_nm"], (int)login["sns_type"]!, (int)login["minor"]!));
    }

    [Fact]
    public void ABrowserSignInIsCollectedOnce()
    {
        var app = Visitor();
        var ask = new { snsauth = Host.Secrets.VerifyKey, token_key = "device-7" };
        // Nobody has signed in for this device key yet. The browser page below carries the same
        // key at the end of its address, which is how the two are matched.
        Assert.Equal(1, app.Err("snsgettoken", ask));

        app.Complete("auth2_web/google/device-7", "Jo");
        Assert.Equal(4, app.Err("snsgettoken", ask with { snsauth = "guess" }));
        var left = app.Ok("snsgettoken", ask)["snstoken"]!;
        Assert.Equal(1, app.Err("snsgettoken", ask));

        // Rebuilds the shape of a sign-in page from the collected values, so that LogIn and SignUp
        // can read it.
        var page = new JsonObject { ["snstype"] = (int)left["sns_type"]!, ["snsid"] = (string?)left["sns_id"] };
        Assert.Equal(18, app.Err("login2", LogIn(page)));
        app.Ok("register4", SignUp(page, accessToken: (string?)left["accesstoken"]));
    }

    [Fact]
    public void VerificationIsRewardedOnceAndCanBeCancelled()
    {
        var mina = Guest();
        string Page(int mode) => (string)mina.Ok("getpassurl", new { mode })["pass_url"]!;
        // Completes a verification page and gives the error number from its message: 0 when
        // passed, 1 when the page was cancelled before.
        int Pass(string page) => (int)JsonNode.Parse(mina.Complete(page, "Anyone"))!["err"]!;

        var cancelled = Page(1);
        Assert.Equal("cancel", BackendClient.Message(mina.Get(cancelled + "?cancel")));
        Assert.Equal(1, Pass(cancelled));
        // Passing in mode 3 sets parental_chk but leaves di empty and earns no reward. Only the
        // pass in mode 1 below does.
        Assert.Equal(0, Pass(Page(3)));
        Assert.Equal((1, ""), ((int)mina.UserInfo()["parental_chk"]!, (string?)mina.UserInfo()["di"]));
        Assert.Equal(4, mina.Err("rewardcoin", new { coin_key = 7 }));

        Assert.Equal(0, Pass(Page(1)));
        // The claims run at the same time and exactly one may answer 0. The balance proves it:
        // 3000 at the start plus a single 500.
        Assert.Single(AtOnce(() => mina.Err("rewardcoin", new { coin_key = 7 })), 0);
        Assert.Equal(3500, Coins(mina));
    }

    [Fact]
    public void DeletingAnAccountLeavesNothingOfIt()
    {
        var (jun, mina) = (Guest("jun"), Guest());
        var character_key = SaveAvatar(jun).Key;
        // Counted before the leaver exists, so that equal counts afterwards mean its rows are gone
        // and those of jun and mina remain.
        var before = RowCounts();

        var leaver = Guest("leaver");
        var image = SaveAvatar(leaver).Image;
        leaver.Upload(Picture());
        leaver.Ok("item/buy", new { item_key = Package });
        // This like hangs on jun's avatar, not on the leaver's own, so deletion must also bring
        // that avatar's like count back to 0.
        leaver.Ok("qx/characte/likeclick", new { character_key });
        leaver.Ok("divor/use", new { task_id = 5, type = 3 });
        leaver.Ok("signout");

        Assert.Equal(before, RowCounts());
        Assert.Single(Directory.GetFiles(Path.Combine(DataFolder, "images"), "*", SearchOption.AllDirectories));
        Assert.Equal(HttpStatusCode.NotFound, mina.Get("images/" + image).StatusCode);
        // With one avatar to a page, a last_page of 1 shows that only jun's avatar is left in the
        // feed.
        var feed = mina.Ok("qx/characte/authlist", new { page = 1, paginate = 1 })["character"]!;
        Assert.Equal((0, 1), (Column<int>(feed["data"], "like_cnt").Single(), (int)feed["last_page"]!));
    }

    /// <summary>
    /// Maps each table to its number of rows. The names come from the schema, so a newly added
    /// table is covered without a change here, and SQLite's internal tables are left out.
    /// </summary>
    private Dictionary<string, int> RowCounts()
    {
        using var db = OpenDatabase();
        return db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%'")
            .ToDictionary(table => table, table => db.ExecuteScalar<int>($"SELECT count(*) FROM {table}"));
    }

    /// <summary>
    /// Completes the sign-in page under a name and gives its message, from which snstype, snsid and
    /// accessToken are read.
    /// </summary>
    private JsonNode SignIn(string name) => JsonNode.Parse(Visitor().Complete("auth/kakao", name))!;

    private object LogIn(JsonNode page, string? snsauth = null) =>
        new
        {
            snsauth = snsauth ?? Host.Secrets.VerifyKey,
            snstype = page["snstype"],
            snsid = page["snsid"],
        };

    /// <summary>
    /// Builds a valid registration unless an argument spoils one value. The nickname is fixed, and
    /// the nickname test relies on it being social.
    /// </summary>
    private object SignUp(
        JsonNode page,
        string? snsauth = null,
        string? accessToken = null,
        string birth = "1995-03-29"
    ) =>
        new
        {
            snsauth = snsauth ?? Host.Secrets.VerifyKey,
            snstype = page["snstype"],
            snsid = page["snsid"],
            accessToken = accessToken ?? (string?)page["accessToken"],
            nicknm = "social",
            birth,
            marketing_agree = 0,
        };
}
