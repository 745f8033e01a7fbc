using System.Text.Json.Nodes;
using Dapper;

namespace MorrowGate.Tests.Services;

/// <summary>Receipts whose row was spoiled in other ways, and receipts of sign-ins whose session or account has ended.</summary>
public sealed class ReceiptDamageAndSignInTests : ServicesTest
{
    // Each spoils the one receipt there is: its answer with another storage class than a sealed one, or its fingerprint
    // with what no request could have left there. A retry is then not told that it is another request, for ever.
    [Theory]
    [InlineData("answer = 'not sealed'")]
    [InlineData("answer = 12345")]
    [InlineData("answer = 3.5")]
    [InlineData("fingerprint = 'spoiled'")]
    [InlineData("fingerprint = 12345")]
    [InlineData("fingerprint = X'00ff17'")]
    [InlineData("fingerprint = upper(fingerprint)")]
    [InlineData("fingerprint = substr(fingerprint, 2)")]
    public void AReceiptSpoiledInAnyColumnAnswersAsCarriedOutAndIsLoggedOnce(string damage)
    {
        var token = Guest().Token;
        Tap(token, "tap").Ok("item/buy", new { item_key = 147 });
        Stop();
        using (var db = OpenDatabase())
            db.Execute($"UPDATE receipts SET {damage}");
        List<Exception> logged = [];
        Settings = Settings with { OnError = logged.Add };

        var answers = Enumerable
            .Range(0, 3)
            .Select(_ => Tap(token, "tap").Post("api/item/buy", new { item_key = 147 }))
            .Select(answer => $"{(int)answer.StatusCode} {answer.Content.ReadAsStringAsync().Result}")
            .ToList();

        Assert.All(answers, answer => Assert.Contains("\"err\":78", answer));
        Assert.Single(logged);
        Assert.Equal(2700, Coins(Tap(token, "")));
    }

    // A sign-in's receipt is kept without an account, since its request shows no token.
    [Theory]
    [InlineData("register", "logout")]
    [InlineData("guestlogin", "logout")]
    [InlineData("register", "signout")]
    [InlineData("guestlogin", "signout")]
    public void ASignInRetriedAfterItsSessionEndedNeverAnswersWithADeadToken(string signIn, string ending)
    {
        if (signIn == "guestlogin")
            Guest("jun");
        var fields = new { nick_nm = "jun" };
        var first = Tap("", "tap").Ok(signIn, fields);
        Tap((string)first["access_token"]!, "").Ok(ending);

        var again = BackendClient.Json(Tap("", "tap").Post("api/" + signIn, fields));

        if ((int)again["result"]!["err"]! == 0)
        {
            var token = (string)again["access_token"]!;
            Assert.Equal("jun", (string?)Tap(token, "").UserInfo()["nick_nm"]);
        }
    }

    private BackendClient Tap(string token, string key) =>
        new(Host.Address) { Token = token, IdempotencyKey = key == "" ? null : key };
}
