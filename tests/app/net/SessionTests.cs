/*
 * Takes the user record through guest, social and browser sign-in, a restart, logging out and
 * deleting the account, and checks what stays in memory, in the preferences and in what is written
 * out. Each case builds its own AppDriver, and those that need a failure queue it on the Wire
 * before calling app.User. Faults queued for one address are used up in order, one for each
 * request. Settling or passing time lets the answers and callbacks arrive before the asserts.
 */
using System.Text.Json;
using MorrowGate.GameState;
using MorrowGate.KestrinNetwork;
using MorrowGate.Message;
using MorrowGate.Platform;

namespace MorrowGate.Tests.Net;

/// <summary>The user record: signing in and out, and what is kept of it.</summary>
public sealed class SessionTests
{
    private const string Stored = "KestrinAuthorization";

    [Fact]
    public void ALogInAppliesTheAnswerAndAnnouncesTheDeviceWhileARefusedOneChangesNothing()
    {
        using var app = AppDriver.AtHome();
        List<int> codes = [];
        app.Wire.Fail("guestlogin", Fault.Code(18));
        app.Wire.Fail("guestlogin", Fault.Answer("""{"access_token":"without a result"}"""));
        app.Wire.Fail("guestlogin", Fault.ServerError);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            app.User.GuestLogin("Mina", codes.Add);
            app.Settle();
        }
        // One code for each queued fault: the server's own 18, NoResult for an answer that has a
        // token but no result, and the HTTP status 500.
        Assert.Equal([18, ResultCode.NoResult, 500], codes);
        // The token in the second answer must not have been applied. A signed-out user is not
        // "myself" even for key 0, which is the value that an empty record holds.
        Assert.Equal((false, "guest", false), (app.User.HasToken, app.User.NickNameForTracking, app.User.IsMyself(0)));

        // This request follows the log-in, so its failure must neither undo the sign-in nor raise
        // a popup, as the last assert checks.
        app.Wire.Fail("newnoti", Fault.ServerError);
        app.SignIn("Mina");

        var user = app.User;
        Assert.Equal((3000, 100, 3), (user.Coin, user.Energy, user.User.slotCount));
        Assert.True(user.IsMyself((int)app.Backend().UserInfo()["qx_user_key"]!));
        Assert.Equal(PushAnalyticsAgent.Running.Token, Assert.Single(app.Wire.Sent("qx/devicetoken"))["device_token"]);
        Assert.Equal("Mina", Assert.Single(app.Outside.Events, logged => logged.Name == "qx_login").Parameters["user"]);
        Assert.All(
            DataManager.Running.PartsData.Values,
            part => Assert.Equal(part.PayType == ePayType.FreeForAd, part.isPaid_Mod)
        );
        Assert.False(app.Game.IsAnyPopupActive());
    }

    /// <summary>
    /// "as stored" matches none of the branches below and leaves the record as the first run wrote
    /// it. The others replace it with unencrypted JSON that has an unknown field, cut it off in the
    /// middle, or remove the keys that it needs.
    /// </summary>
    [Theory]
    [InlineData("as stored", true)]
    [InlineData("plain token", true)]
    [InlineData("not JSON", false)]
    [InlineData("lost keys", false)]
    public void TheNextRunIsSignedInOnlyWithARecordThatItCanRead(string record, bool isSignedIn)
    {
        using var first = AppDriver.SignedIn();
        var (token, preferences) = (first.User.Token, first.Facilities.Preferences);
        if (record == "plain token")
            preferences.Set(
                Stored,
                JsonSerializer.Serialize(
                    new
                    {
                        token,
                        nickName = "tester",
                        retired = 1,
                    }
                )
            );
        if (record == "not JSON")
            preferences.Set(Stored, "{\"token\":");
        if (record == "lost keys")
            Directory.Delete(Path.Combine(first.Facilities.Device.DataFolder, "keys"), recursive: true);

        using var app = first.QuitAndStartAgain().WaitForHome();

        Assert.Equal(isSignedIn, app.User.HasToken);
        Assert.Equal(isSignedIn ? 1 : 0, app.Wire.Sent("/api/login").Count);
        // For "plain token" this shows that the second run has replaced the readable record that
        // it was given. The check holds for the unreadable records too, where no token may be left
        // in clear text.
        Assert.DoesNotContain(token, app.Facilities.Preferences.Get(Stored));
        Assert.False(app.Game.IsAnyPopupActive());
    }

    /// <summary>
    /// A refusal with code 9 still wipes on a logout but not on a deletion, and a server error
    /// keeps everything on a logout.
    /// </summary>
    [Theory]
    [InlineData("logout", 0, true)]
    [InlineData("logout", 9, true)]
    [InlineData("logout", 500, false)]
    [InlineData("signout", 0, true)]
    [InlineData("signout", 9, false)]
    public void LeavingWipesEverythingUnlessItFailedOrADeletionWasRefused(string operation, int code, bool isWiped)
    {
        using var app = AppDriver.SignedIn();
        // A preference that has nothing to do with the user shows whether the whole store was
        // emptied or only the user's record.
        app.Facilities.Preferences.Set("other", "kept");
        if (code != 0)
            app.Wire.Fail(operation, code == 500 ? Fault.ServerError : Fault.Code(code));
        int? reported = null;

        if (operation == "logout")
            app.User.Logout((result, _) => reported = result);
        else
            app.User.Signout(() => reported = 0);
        app.Settle();

        // Signout's callback takes no code and runs only on success. A refused deletion therefore
        // leaves reported at null, and the code has to be looked for in the popup instead.
        var isRefusedDeletion = operation == "signout" && !isWiped;
        Assert.Equal(isRefusedDeletion ? null : code, reported);
        Assert.Equal(isRefusedDeletion, app.Shows("Popup_Desc_Server_Err", code));
        Assert.Equal(isWiped, !app.Facilities.Preferences.Has("other"));
        Assert.Equal(isWiped, app.User is { Coin: 0, Energy: 0, QX_USER_KEY: 0, HasToken: false });
        // GetUserInfoPrefs still returns a record after the wipe, one with an empty token, so
        // callers do not get null there.
        Assert.Equal(isWiped, app.User.GetUserInfoPrefs()!.token == "");
    }

    [Fact]
    public void ASocialLogInIsReportedAsSoonAsItIsAppliedAndBeforeWhatFollowsIt()
    {
        using var app = AppDriver.AtHome();
        app.Wire.Fail(
            "login2",
            Fault.Answer(
                """{"result":{"err":0,"msg":""},"access_token":"fresh","nick_nm":"Mina","qx_user":{"qx_user_key":5}}"""
            )
        );
        // Events from the start of the app would otherwise show up in the list that the callback
        // records.
        app.Outside.Events.Clear();
        List<string> reported = [];

        app.User.SocialLogin(
            SNS_Type.Google,
            "id",
            "provider-token",
            0,
            (err, _, _, token) =>
                reported.Add($"{err} {token} {app.User.HasToken} {string.Join(",", app.Outside.EventNames)}")
        );
        app.Settle();

        // The text ends in a space because no event had been logged when the callback ran,
        // although the token was already in place. The log-in event and both requests below come
        // after it.
        Assert.Equal(["0 fresh True "], reported);
        Assert.Contains("qx_login", app.Outside.EventNames);
        Assert.Single(app.Wire.Sent("qx/devicetoken"));
        Assert.Single(app.Wire.Sent("newnoti"));
    }

    [Fact]
    public void EachSignInInTheBrowserHasAFreshKey()
    {
        using var app = AppDriver.AtHome();

        string[] keys =
        [
            app.User.SocialLogin_WebBrowser(SNS_Type.Naver),
            app.User.SocialLogin_WebBrowser(SNS_Type.Naver),
        ];

        Assert.NotEqual(keys[0], keys[1]);
        Assert.Equal(
            keys.Select(key => $"{app.Installation.Services.Address}auth2_web/naver/{key}"),
            app.Outside.Opened
        );
    }

    /// <summary>
    /// Collects secrets as they come into being, provokes failures that are logged or reported, and
    /// then searches everything written for each of them. A new kind of secret has to be added to
    /// the list, or the search does not cover it.
    /// </summary>
    [Fact]
    public void NoSecretReachesTheLogAReportTheAnalyticsOrThePreferences()
    {
        using var folder = new TempFolder();
        using var app = AppDriver.AtHome(
            new()
            {
                Facilities = facilities =>
                    facilities with
                    {
                        Analytics = new FileAnalytics(folder["events"]),
                        Reports = new FileUserReports(folder["reports"]),
                    },
            }
        );
        Transaction.TARGE = Transaction.eTarget.Live;
        app.SignIn();
        var services = app.Installation.Services.Secrets;
        List<string> secrets =
        [
            app.User.Token,
            PushAnalyticsAgent.Running.Token,
            services.VerifyKey,
            services.CipherKey,
            services.DivorKey,
            "provider-token",
            "verified-identity",
        ];
        // The identity has to be stored, as it is read back at the end, so here the preferences
        // are searched for a value that they do hold in some form.
        app.User.ApplyUserInfo(new() { nick_nm = "tester", di = "verified-identity" });

        // A log-in's answer that is cut short is no JSON, but still holds a token.
        foreach (var fault in (Fault[])[Fault.Drop, Fault.ServerError, Fault.Rewrite(body => Keep(body)[..^1])])
        {
            app.Wire.Fail("/api/login", fault);
            Backend.ForApplication.ReqLogin(
                "tester",
                ack => secrets.Add(app.User.User.token = ack.access_token),
                _ => { }
            );
            app.Settle();
        }
        app.Wire.Fail("register4", Fault.ServerError);
        Backend.ForApplication.ReqRegister(SNS_Type.Naver, "id", "provider-token", "x", "", false, 0, null, _ => { });
        app.Wire.Fail("/divor/", Fault.Garbage);
        app.Game.CurrentState!.Lifetime.Run(() =>
            app.Game.GetWorld<IWorldDivorAI>().RequestDrawing(new(), (_, _) => { })
        );
        app.Pass(3);

        var reports = Directory.GetFiles(folder["reports"], "*.json");
        // An exact count keeps the search from passing merely because no report was written.
        Assert.Equal(4, reports.Length);
        string[] files =
        [
            .. reports,
            folder["events"],
            Path.Combine(app.Facilities.Device.DataFolder, "preferences.json"),
        ];
        var written = string.Join('\n', [.. files.Select(File.ReadAllText), .. app.Log.Lines]);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
        Assert.All(secrets, secret => Assert.DoesNotContain(JsonEncodedText.Encode(secret).Value, written));
        Assert.Equal("verified-identity", app.User.GetUserInfoPrefs()!.di);

        string Keep(string body)
        {
            // Reads the token from the whole body before the caller cuts off its last character,
            // because the app never gets an answer from which the success callback could add it.
            secrets.Add(WireJson.Read<Login_Ack>(body)!.access_token);
            return body;
        }
    }
}
