using System.Net;
using System.Text.Json.Nodes;
using MorrowGate.LocalServices;

namespace MorrowGate.Tests.Services;

/// <summary>A store whose first page is sound and one of whose tables is spoiled, as a failing disk leaves it.</summary>
public sealed class DamagedStoreTests : ServicesTest
{
    // The first two are checked at each start; the start meets the third as it tidies the pictures.
    [Theory]
    [InlineData("accounts")]
    [InlineData("sessions")]
    [InlineData("images")]
    public void AStoreWithASpoiledTableStopsTheStartNamedAndAsItWas(string table)
    {
        var token = Guest().Token;
        SaveAvatar(new BackendClient(Host.Address) { Token = token });
        Stop();
        var path = Path.Combine(DataFolder, "services.db");
        DataFolderDamage.SpoilTable(path, table);
        var before = DataFolderDamage.Listing(DataFolder);

        List<Exception> logged = [];
        Settings = Settings with { OnError = logged.Add };
        var refusal = Record.Exception(() => Host);

        // Else the services run, and what the stored sign-in is answered shows where the damage went.
        var signIn = refusal is null
            ? (int)
                new BackendClient(Host.Address) { Token = token }
                    .Post("api/login", new { nick_nm = "mina" })
                    .StatusCode
            : 0;
        Assert.True(refusal is DataFileException, $"The start went on, and the stored sign-in was answered {signIn}.");
        var problem = (DataFileException)refusal;
        Assert.Equal((path, DataFileProblem.Unreadable), (problem.Path, problem.Problem));
        Assert.Equal(before, DataFolderDamage.Listing(DataFolder));
    }

    // The start does not read every table: among many avatars that would cost more than all the rest of it.
    [Fact]
    public void ASpoiledTableThatARequestMeetsIsAnsweredWithTheFileThatNoRetryMends()
    {
        List<Exception> logged = [];
        Settings = Settings with { OnError = logged.Add };
        var owner = Guest();
        SaveAvatar(owner);
        var path = Path.Combine(DataFolder, "services.db");
        DataFolderDamage.SpoilTable(path, "avatars");

        var answer = owner.Post("api/qx/charactelist");

        Assert.Equal(500, (int)answer.StatusCode);
        var body = JsonNode.Parse(answer.Content.ReadAsStream())!;
        Assert.Equal(path, (string?)body["damaged_file"]);
        Assert.Contains(path, (string?)body["message"]);
        Assert.Null(body["result"]);
        Assert.IsType<DataFileException>(Assert.Single(logged));
    }

    // The web view shows the person whatever a page is answered: there the JSON body would be noise in English.
    // The page's language is the one that it names, else the one that the application named last, else the browser's.
    [Theory]
    [InlineData("auth/kakao?lang=ko", "US", "", "ko", "MorrowGate를 계속 사용할 수 없어요")]
    [InlineData("auth2_web/google/d3v1ce", "", "ja-JP,ja;q=0.9", "ja", "MorrowGateを続けられません")]
    [InlineData("auth2/apple", "US", "ko-KR", "en", "MorrowGate can’t go on")]
    public void APageThatMeetsASpoiledTableIsAnsweredWithAPageInItsLanguage(
        string page,
        string countrycode,
        string acceptLanguage,
        string language,
        string title
    )
    {
        List<Exception> logged = [];
        Settings = Settings with { OnError = logged.Add };
        var app = Visitor();
        if (countrycode != "")
            app.Ok(
                "cs/faqList",
                new
                {
                    countrycode,
                    page = 1,
                    paginate = 1,
                }
            );
        var path = Path.Combine(DataFolder, "services.db");
        DataFolderDamage.SpoilTable(path, "sign_ins");

        var answer = EnterName(page, "text/html,application/xhtml+xml,*/*;q=0.8", acceptLanguage);
        var asData = EnterName(page, "application/json", acceptLanguage);

        Assert.Equal((500, "text/html"), ((int)answer.StatusCode, answer.Content.Headers.ContentType?.MediaType));
        var html = new StreamReader(answer.Content.ReadAsStream()).ReadToEnd();
        Assert.Contains($"<html lang=\"{language}\">", html);
        Assert.Contains($"<h1>{WebUtility.HtmlEncode(title)}</h1>", html);
        Assert.Contains("<strong>services.db</strong>", html);
        Assert.Contains($"<code>{WebUtility.HtmlEncode(path)}</code>", html);
        // The application would take a preformatted element for the page's message to it.
        Assert.DoesNotContain("<pre", html);
        var data = JsonNode.Parse(asData.Content.ReadAsStream())!;
        Assert.Equal((500, path), ((int)asData.StatusCode, (string?)data["damaged_file"]));
        Assert.Equal(2, logged.Count(error => error is DataFileException));
        Assert.Equal(2, logged.Count);
    }

    private HttpResponseMessage EnterName(string page, string accept, string acceptLanguage)
    {
        using var http = new HttpClient();
        using var request = new HttpRequestMessage(HttpMethod.Post, Host.Address + page)
        {
            Content = new FormUrlEncodedContent([new("name", "mina")]),
        };
        request.Headers.TryAddWithoutValidation("Accept", accept);
        request.Headers.TryAddWithoutValidation("Accept-Language", acceptLanguage);
        return http.Send(request);
    }
}
