using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dapper;

namespace MorrowGate.Tests.Services;

/// <summary>Receipts whose row was spoiled in other ways, and receipts of sign-ins whose session or account has ended.</summary>
public sealed class ReceiptDamageAndSignInTests : ServicesTest
{
    // Each spoils the one receipt there is: its answer with another storage class than a sealed one, or its fingerprint
    // with what no request could have left there or with another request's. A retry is then not told that it is another
    // request, for ever.
    [Theory]
    [InlineData("answer = 'not sealed'")]
    [InlineData("answer = 12345")]
    [InlineData("answer = 3.5")]
    [InlineData("fingerprint = 'spoiled'")]
    [InlineData("fingerprint = 12345")]
    [InlineData("fingerprint = X'00ff17'")]
    [InlineData("fingerprint = upper(fingerprint)")]
    [InlineData("fingerprint = substr(fingerprint, 2)")]
    [InlineData("fingerprint = iif(substr(fingerprint, 1, 1) = '0', '1', '0') || substr(fingerprint, 2)")]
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

    // Earlier builds sealed the answer alone. Their receipts, kept for a day, still tell a retry from another request.
    [Fact]
    public void AReceiptSealedWithoutItsFingerprintStillAnswersItsRetryAndRefusesAnotherRequest()
    {
        var token = Guest().Token;
        var lost = Tap(token, "tap").Ok("item/buy", new { item_key = 147 });
        Stop();
        using (var db = OpenDatabase())
            db.Execute("UPDATE receipts SET answer = @answer", new { answer = SealAlone(lost, token) });

        var again = Tap(token, "tap").Ok("item/buy", new { item_key = 147 });
        var other = Tap(token, "tap").Post("api/item/buy", new { item_key = 161 });

        Assert.Equal(lost.ToJsonString(), again.ToJsonString());
        Assert.Equal(HttpStatusCode.UnprocessableEntity, other.StatusCode);
        Assert.Equal(2700, Coins(Tap(token, "")));
    }

    /// <summary>The answer of the purchase under the key "tap", sealed as the earlier builds stored it.</summary>
    private static byte[] SealAlone(JsonNode answer, string token)
    {
        var secret = SHA256.HashData(
            Encoding.UTF8.GetBytes(JsonSerializer.Serialize<string[]>(["tap", "/api/item/buy", $"Bearer {token}"]))
        );
        var plain = Encoding.UTF8.GetBytes(answer.ToJsonString());
        var envelope = new byte[12 + 16 + plain.Length];
        RandomNumberGenerator.Fill(envelope.AsSpan(0, 12));
        using var cipher = new AesGcm(secret, 16);
        cipher.Encrypt(envelope.AsSpan(0, 12), plain, envelope.AsSpan(28), envelope.AsSpan(12, 16));
        return envelope;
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
