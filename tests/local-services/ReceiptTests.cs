/*
 * Checks that a change sent twice under one Idempotency-Key is carried out once and answered
 * alike, even when the services restart in between. A typical test sends a request through Tap,
 * stops the services, takes a snapshot with Contents, and repeats the request through a new
 * client, which starts the services again on the same data. Equal answers and equal snapshots then
 * prove the retry changed nothing. The other tests mark the limits: a receipt's age, its account,
 * its request, damage to it, and the bytes a key may hold.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dapper;

namespace MorrowGate.Tests.Services;

/// <summary>A request whose answer was lost, sent again under its Idempotency-Key after the services restarted.</summary>
public sealed class ReceiptTests : ServicesTest
{
    // Sends header values byte for byte, as the application's client would not.
    private static readonly HttpClient ByteForByte = new(
        new SocketsHttpHandler { UseProxy = false, RequestHeaderEncodingSelector = (_, _) => Encoding.Latin1 }
    );

    /// <summary>
    /// A new account has 3000 coins. The slot costs 300, the energy 100 and the part 150, so the
    /// list "147,161" leaves 3000 - 400 = 2600. The item paid for by an advertisement costs
    /// nothing, and the gift adds 500.
    /// </summary>
    [Theory]
    [InlineData("item/buy", "item_key", "147", 2700)] // a slot
    [InlineData("item/buy", "item_key", "161", 2900)] // energy
    [InlineData("item/buy", "item_key", "502", 2850)] // a part
    [InlineData("item/buy/list", "item_key", "147,161", 2600)]
    [InlineData("ads/watch", "item_key", "504", 3000)]
    [InlineData("mailbox/receive", "postbox_key", "1", 3500)] // the welcome gift, the first mail there is
    public void AChangeRetriedAfterARestartIsCarriedOutOnce(string operation, string field, string value, int coins)
    {
        // Only the token is kept, because a client would hold on to the address of services that
        // are about to stop.
        var token = Guest().Token;
        var fields = new Dictionary<string, string?> { [field] = value };
        var lost = Tap(token, "tap").Ok(operation, fields);
        Stop();
        var carriedOut = Contents();

        // Still within the day for which a receipt is answered; 25 hours, used further down, are
        // beyond it.
        Clock.Now += TimeSpan.FromHours(23);
        var again = Tap(token, "tap").Ok(operation, fields);
        Assert.Equal(lost.ToJsonString(), again.ToJsonString());
        // Compared before the coins are asked for, so that the retry is the only request between
        // the two snapshots.
        Assert.Equal(carriedOut, Contents());
        Assert.Equal(coins, Coins(Tap(token, "")));
    }

    [Theory]
    [InlineData("register", "jun")]
    [InlineData("guestlogin", "mina")]
    public void AnAnswerWithATokenIsRepeatedAfterARestartButNotKeptInTheClear(string operation, string nickname)
    {
        // Gives the guestlogin case an account to sign in to; the register case makes "jun"
        // itself.
        Guest();
        var fields = new { nick_nm = nickname };
        var lost = Tap("", "tap").Ok(operation, fields);
        var token = (string)lost["access_token"]!;
        Stop();
        // The pattern takes in the files that SQLite may keep beside the database, such as its
        // write-ahead log, where a token could linger too.
        Assert.All(
            Directory.GetFiles(DataFolder, "services.db*"),
            file => Assert.DoesNotContain(token, File.ReadAllText(file))
        );
        var carriedOut = Contents();

        var again = Tap("", "tap").Ok(operation, fields);
        // The services' address is the one they listen on now.
        if (lost["image_url"] is not null)
            lost["image_url"] = Host.ImageUrl;
        Assert.Equal(lost.ToJsonString(), again.ToJsonString());
        Assert.Equal(carriedOut, Contents());
        // The repeated token is not just the same text: it still opens the account.
        Assert.Equal(nickname, (string?)Tap(token, "").UserInfo()["nick_nm"]);
    }

    [Fact]
    public void TheSameKeyFromAnotherAccountIsAnotherRequest()
    {
        var mina = Guest().Token;
        var jun = Guest("jun").Token;
        Tap(mina, "tap").Ok("item/buy", new { item_key = 147 });
        Tap(jun, "tap").Ok("item/buy", new { item_key = 147 });
        // Each account paid 300 of its 3000 coins, so neither got the other's receipt.
        Assert.Equal((2700, 2700), (Coins(Tap(mina, "")), Coins(Tap(jun, ""))));
    }

    [Theory]
    [InlineData("second")] // swept by the next change
    [InlineData("first")] // not answered, though nothing has swept it yet
    public void AReceiptOlderThanADayIsNeitherAnsweredNorKept(string nextKey)
    {
        var token = Guest().Token;
        Tap(token, "first").Ok("item/buy", new { item_key = 161 });
        Clock.Now += TimeSpan.FromHours(25);
        Tap(token, nextKey).Ok("item/buy", new { item_key = 161 });
        // Both purchases of 100 were carried out: 3000 - 200 = 2800. Had the old receipt been
        // answered, 2900 would be left.
        Assert.Equal(2800, Coins(Tap(token, "")));
        using var db = OpenDatabase();
        // The one row is the later purchase's. The expired row has gone under either key.
        Assert.Equal(1, db.ExecuteScalar<int>("SELECT count(*) FROM receipts"));
    }

    [Theory]
    [InlineData(true, "item/buy", "item_key=161", "item/buy", "item_key=147")] // a slot under an energy purchase's key
    [InlineData(false, "register", "nick_nm=jun", "register", "nick_nm=mina")]
    public void AnotherRequestUnderTheSameKeyIsRefusedAndCarriesNothingOut(
        bool signedIn,
        string first,
        string firstForm,
        string second,
        string secondForm
    )
    {
        var token = signedIn ? Guest("ann").Token : "";
        Tap(token, "1").Ok(first, Form(firstForm));
        var carriedOut = Contents();

        var refused = Tap(token, "1").Post("api/" + second, Form(secondForm));
        Assert.Equal(HttpStatusCode.UnprocessableEntity, refused.StatusCode);
        var body = JsonNode.Parse(refused.Content.ReadAsStream())!;
        Assert.Contains("Idempotency-Key", (string?)body["message"]);
        // In the register case the first answer held a token for "jun", which must not reach the
        // sender of a different request.
        Assert.Null(body["access_token"]);
        Assert.Equal(carriedOut, Contents());
    }

    [Fact]
    public void ARetryIsTheSameRequestWhateverTheOrderOfItsFieldsOrTheFramingOfItsBody()
    {
        // One client sends both uploads, so they share token and key and differ only in how the
        // body is framed.
        var mina = Tap(Guest().Token, "tap");
        // Every multipart body has a boundary of its own.
        Assert.Equal(mina.Upload(Picture()).ToJsonString(), mina.Upload(Picture()).ToJsonString());

        KeyValuePair<string, string?>[] fields = [new("nick_nm", "jun"), new("lang", "en")];
        var signUp = Tap("", "tap").Ok("register", fields);
        Assert.Equal(signUp.ToJsonString(), Tap("", "tap").Ok("register", fields.Reverse()).ToJsonString());
    }

    /// <summary>
    /// The count of zero covers the sign-out too: though sent under a key of its own, it leaves no
    /// receipt behind.
    /// </summary>
    [Fact]
    public void ADeletedAccountsTokenIsRefusedRatherThanAnsweredAndItsReceiptsGoWithIt()
    {
        var token = Guest().Token;
        Tap(token, "tap").Ok("item/buy", new { item_key = 147 });
        Tap(token, "leave").Ok("signout");

        var again = Tap(token, "tap").Post("api/item/buy", new { item_key = 147 });
        Assert.Equal(HttpStatusCode.Unauthorized, again.StatusCode);
        using var db = OpenDatabase();
        Assert.Equal(0, db.ExecuteScalar<int>("SELECT count(*) FROM receipts"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReceiptThatCannotBeOpenedAnswersAsCarriedOutAndIsLoggedOnce(bool cutShort)
    {
        var token = Guest().Token;
        Tap(token, "tap").Ok("item/buy", new { item_key = 147 });
        Stop();
        using (var db = OpenDatabase())
        {
            var answer = db.ExecuteScalar<byte[]>("SELECT answer FROM receipts")!;
            // Either the stored answer loses all but its first 20 bytes, or it keeps its length
            // and has a single bit flipped at its end.
            if (cutShort)
                answer = answer[..20];
            else
                answer[^1] ^= 1;
            db.Execute("UPDATE receipts SET answer = @answer", new { answer });
        }
        var carriedOut = Contents();
        List<Exception> logged = [];
        // Takes the place of the base class's collector, whose Dispose would fail the test over
        // the error expected here. It is set while the services are stopped, so the next start
        // reads it.
        Settings = Settings with { OnError = logged.Add };

        int[] codes =
        [
            .. Enumerable.Range(0, 3).Select(_ => Tap(token, "tap").Err("item/buy", new { item_key = 147 })),
        ];
        // Each retry gets code 78 rather than a second purchase, but only one error is logged for
        // the three.
        Assert.Equal([78, 78, 78], codes);
        Assert.Single(logged);
        Assert.Equal(carriedOut, Contents());
    }

    /// <summary>
    /// Coins left after two attempts to buy energy at 100: 2800 if both count, 2900 if the second
    /// is taken as a retry, 3000 if neither is carried out. A key of 10,000 characters passes, one
    /// of 40,000 makes the headers too large, and a lone 0xFF is not valid UTF-8.
    /// </summary>
    public static TheoryData<byte[], HttpStatusCode, int> Keys =>
        new()
        {
            { [], HttpStatusCode.OK, 2800 }, // no receipt: both are carried out
            { Encoding.ASCII.GetBytes(new string('k', 10_000)), HttpStatusCode.OK, 2900 },
            { Encoding.UTF8.GetBytes("열쇠🔑"), HttpStatusCode.OK, 2900 },
            { Encoding.ASCII.GetBytes(new string('k', 40_000)), HttpStatusCode.RequestHeaderFieldsTooLarge, 3000 },
            { [(byte)'k', 0xFF], HttpStatusCode.BadRequest, 3000 },
        };

    [Theory]
    [MemberData(nameof(Keys))]
    public void AKeyIsTakenAsItCame(byte[] key, HttpStatusCode status, int coins)
    {
        var token = Guest().Token;
        for (var attempt = 0; attempt < 2; attempt++)
        {
            using var answer = BuyEnergy(token, key);
            Assert.Equal(status, answer.StatusCode);
            if (status == HttpStatusCode.BadRequest)
                Assert.Contains("UTF-8", (string?)JsonNode.Parse(answer.Content.ReadAsStream())!["message"]);
        }
        Assert.Equal(coins, Coins(Tap(token, "")));
    }

    private HttpResponseMessage BuyEnergy(string token, byte[] key)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Host.Address + "api/item/buy")
        {
            Content = new FormUrlEncodedContent([new("item_key", "161")]),
        };
        request.Headers.Authorization = new("Bearer", token);
        // Latin-1 maps each byte to the character of the same number, and ByteForByte maps it
        // back, so 0xFF leaves as 0xFF. Validation is skipped because it could refuse such a
        // value.
        request.Headers.TryAddWithoutValidation("Idempotency-Key", Encoding.Latin1.GetString(key));
        return ByteForByte.Send(request);
    }

    /// <param name="field">"name=value"</param>
    private static Dictionary<string, string?> Form(string field) =>
        new() { [field.Split('=')[0]] = field.Split('=')[1] };

    /// <summary>The application's client, on the services as they run now; an empty key sends none.</summary>
    private BackendClient Tap(string token, string key) =>
        new(Host.Address) { Token = token, IdempotencyKey = key == "" ? null : key };

    /// <summary>Everything that the services hold but their receipts.</summary>
    private string Contents()
    {
        // Reads the database file directly, so taking a snapshot neither starts the services nor
        // sends them a request. Receipts are left out since storing or sweeping them is no change
        // to the account, and SQLite's own tables are left out as well.
        using var db = OpenDatabase();
        var tables = db.Query<string>(
            "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%' AND name != 'receipts'"
        );
        return string.Join(
            '\n',
            tables.Select(table => $"{table}: {JsonSerializer.Serialize(db.Query($"SELECT * FROM {table}"))}")
        );
    }
}
