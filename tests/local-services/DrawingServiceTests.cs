/*
 * Runs the drawing and upscaling service over HTTP and judges it by the pictures it paints. Draw
 * posts a request and returns the job's number, Json polls that job, and Download decodes the
 * pictures it lists so that Changed can count differing pixels. Json and Send speak to the drawing
 * address with its own key, while Download and the mailbox checks go through the application's
 * client. Settings and the content folder have to be set before the first use of Host, because the
 * services read them as they start.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Dapper;
using SkiaSharp;

namespace MorrowGate.Tests.Services;

public sealed class DrawingServiceTests : ServicesTest
{
    /// <summary>
    /// Shared by the tests of this class, and UseProxy = false keeps a proxy set on the machine
    /// from catching calls to the local services.
    /// </summary>
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// Points the services at the content that lies beside the test binaries, in place of the small
    /// catalogue that the base constructor has just written. This works because no Host has been
    /// started by then.
    /// </summary>
    public DrawingServiceTests() => ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void AJobGivesFourDifferentPortraitsAtItsFirstCheckAndUpscalesThem()
    {
        // Style, gender and options are named here by their Korean wording, where other tests use
        // English or Japanese. The default settings let the job be done at its first check.
        var result = Json($"drawing/{Draw("그림책", "여성", ("베레모", 0))}");
        Assert.Equal("done", (string?)result["status"]);
        string[] addresses = [.. result["image_urls"]!.AsArray().GetValues<string>()];
        var pictures = addresses.Select(Download).ToArray();
        Assert.Equal(4, addresses.Select(Path.GetFileName).Distinct().Count());
        Assert.All(pictures, picture => Assert.Equal((900, 1200), (picture.Width, picture.Height)));
        // A portrait has 900 × 1200 = 1,080,000 pixels, so more than 500,000 changed means that
        // nearly half of the picture differs from the first one.
        Assert.All(pictures.Skip(1), picture => Assert.True(Changed(pictures[0], picture) > 500_000));

        var upscaling = Json("upscaling", JsonSerializer.Serialize(new { image_url = addresses[1] }))["id"];
        // Twice the 900 pixels of the portrait that was handed in.
        Assert.Equal(1800, Download((string)Json($"upscaling/{upscaling}")["upscaled_url"]!).Width);
    }

    [Theory]
    [InlineData("Deep brown skin", "Peach skin")]
    [InlineData("Square jaw", "Pointed chin")]
    [InlineData("Keen eyes", "Round eyes")]
    [InlineData("Green eyes", "Ruby eyes")]
    [InlineData("Laughing", "Serious")]
    [InlineData("Afro", "Buzz cut")]
    [InlineData("Black hair", "Blond hair")]
    [InlineData("Crown", "Beanie")]
    [InlineData("Hoodie", "T-shirt")]
    [InlineData("White clothes", "Red clothes")]
    [InlineData("Beard", "Glasses")]
    [InlineData("Forest", "Starry night")]
    public void EveryGroupShowsItsChoiceAndItsEmphasis(string option, string other)
    {
        // Each call makes a job of its own, but FirstPortrait gives them all the same seed, so a
        // difference between two pictures comes from the wording or the weight alone.
        SKBitmap First(string wording, int weight) => FirstPortrait(Draw("Anime", "Male", (wording, weight)));

        var plain = First(option, 0);
        // A thousand pixels are about 0.1 % of the portrait: enough to show that something was
        // repainted, and low enough for small features such as eyes.
        Assert.True(Changed(plain, First(other, 0)) > 1000);
        Assert.True(Changed(plain, First(option, 3)) > 1000);
    }

    [Fact]
    public void AnEmphasisedHatStaysInThePictureEvenInACloseUp()
    {
        var job = Draw("Anime", "Male", ("Crown", 3), ("Round eyes", 2), ("Buzz cut", 0), ("Under the sea", 0));
        // The second of the four pictures serves as the close-up here, so this test depends on the
        // order in which the service lists its views.
        using var closeUp = Download((string)Json($"drawing/{job}")["image_urls"]![1]!);
        // One entry for each row, from the top down: true if any pixel of that row has much red
        // and little blue, as the crown has.
        var isGold = Enumerable
            .Range(0, closeUp.Height)
            .Select(y =>
                Enumerable.Range(0, closeUp.Width).Any(x => closeUp.GetPixel(x, y) is { Red: > 200, Blue: < 110 })
            )
            .ToList();
        // IndexOf gives -1 if no row is gold, which fails like a crown that is missing. A first
        // gold row of 0 to 3 fails too, since the crown would then touch or leave the upper edge.
        Assert.InRange(isGold.IndexOf(true), 4, 100);
    }

    [Fact]
    public void EveryOptionNamesPartsThatExistAndTakeTheChosenColours()
    {
        // Skips the header and splits at every comma, so a quoted comma inside a cell would shift
        // the columns that are read by number below.
        string[][] Table(string name) =>
            [
                .. File.ReadLines(Path.Combine(ContentFolder, "tables", name + ".csv"))
                    .Skip(1)
                    .Select(line => line.Split(',')),
            ];
        // Column 5 is the part's image name and column 4 its colour type. Several rows may share
        // an image name; DistinctBy keeps the first, as ToDictionary would throw on the second.
        var colorTypes = Table("parts_data").DistinctBy(part => part[5]).ToDictionary(part => part[5], part => part[4]);
        string[][] options = [.. Table("ai_options"), .. Table("ai_subjects")];

        // Column 9 holds image names parted by spaces. An empty cell yields none, so such an
        // option passes.
        foreach (var part in options.SelectMany(option => option[9].Split(' ', StringSplitOptions.RemoveEmptyEntries)))
        {
            Assert.Contains(part, colorTypes);
            // The second piece of the name tells the kind of part: "plain_head" gives "head",
            // which must have colour type 3. A name without an underscore would throw here.
            if (part.Split('_')[1] is "head" or "body" or "eyes" or "hair" or "clothes")
                Assert.True(colorTypes[part] == "3", $"{part} would ignore its colour");
        }
        // A request names an option by its wording alone.
        foreach (var style in new[] { "1", "2", "3" })
            Assert.Distinct(
                Table("ai_options").Where(o => o[1] == "0" || o[1] == style).SelectMany(o => o[5..8].Distinct())
            );
    }

    [Theory]
    [InlineData("drawing", "not json")]
    [InlineData("drawing", "{}")]
    [InlineData("drawing", """{"style":"Anime","gender":"Male","template_keys":["Crown"],"template_multipliers":[]}""")]
    [InlineData(
        "drawing",
        """{"style":"Anime","gender":"Male","template_keys":["Crown"],"template_multipliers":[9]}"""
    )]
    [InlineData(
        "drawing",
        """{"style":"Anime","gender":"Male","template_keys":["Dragon"],"template_multipliers":[0]}"""
    )]
    [InlineData(
        "drawing",
        """{"style":"Anime","gender":"Male","template_keys":["Afro","Quiff"],"template_multipliers":[0,0]}"""
    )]
    [InlineData("upscaling", """{"image_url":"file:///etc/passwd"}""")]
    public void ARequestNeedsTheKeyAndMustMakeSense(string path, string body)
    {
        // The same malformed body gets 401 with a wrong key and 422 with the right one, so the key
        // has to be checked before the body is judged.
        Assert.Equal(HttpStatusCode.Unauthorized, Send(path, body, key: "wrong_key").StatusCode);
        Assert.Equal(HttpStatusCode.UnprocessableEntity, Send(path, body).StatusCode);
    }

    [Fact]
    public void SlowJobsQueueAndOnlyPaidOnesReachTheMailboxEvenAcrossARestart()
    {
        // Long enough for jobs to overlap. It must be set before Guest, whose request starts the
        // services.
        Settings = Settings with { DrawingTime = TimeSpan.FromSeconds(30) };
        var mina = Guest();
        // The tuple is evaluated from left to right, so the unpaid job is first in the queue and
        // the paid one waits behind it.
        var (unpaid, paid) = (Draw("Comic", "Male"), Draw("コミック", "女性"));
        mina.Ok("divor/use", new { task_id = paid, type = 3 });
        Assert.Equal(
            (0, 1),
            ((int)Json($"drawing/{unpaid}")["waiting_count"]!, (int)Json($"drawing/{paid}")["waiting_count"]!)
        );

        // Jobs run one after another: the first ends at 30 seconds, and the second is halfway
        // through its own 30 at 45. Nobody is ahead of it any more, yet it is still "waiting".
        Clock.Now += TimeSpan.FromSeconds(45);
        Assert.Equal(
            ("waiting", 0),
            ((string?)Json($"drawing/{paid}")["status"], (int)Json($"drawing/{paid}")["waiting_count"]!)
        );
        Assert.Empty(Drawings(mina));

        Stop();
        // Reaches 60 seconds, when the second job ends, while the services are down. The next use
        // of Host starts them again on the same data.
        Clock.Now += TimeSpan.FromSeconds(15);
        // The old client holds the address of the stopped services; only the token carries over.
        mina = new(Host.Address) { Token = mina.Token };
        var mail = Assert.Single(Drawings(mina))!;
        // Assert.Single also shows that the unpaid job, though finished earlier, sent no mail.
        Assert.Equal((paid, 1), ((int)mail["target_key"]!, (int)mail["agree_gb"]!));
        var address = (string)JsonNode.Parse((string)mail["property"]!)!["image_urls"]![3]!;
        Assert.Equal(900, Download(address).Width);

        mina.Ok("signout");
        // Signing out removes the account's pictures as well, so an address that worked a moment
        // ago is not found.
        Assert.Equal(HttpStatusCode.NotFound, Visitor().Get(address).StatusCode);
    }

    /// <summary>
    /// Keeps only mail of send_type 1, so that other mail, such as the welcome gift, does not
    /// count. It reads one page of 20.
    /// </summary>
    private static IEnumerable<JsonNode?> Drawings(BackendClient user) =>
        user.Ok("mailbox/list", new { page = 1, paginate = 20 })["mailbox"]!["data"]!
            .AsArray()
            .Where(mail => (int)mail!["send_type"]! == 1);

    /// <summary>
    /// Wordings and weights travel as two parallel lists, matched by position. Without options both
    /// are empty, which the service accepts.
    /// </summary>
    private int Draw(string style, string gender, params (string Wording, int Weight)[] options)
    {
        var request = new
        {
            style,
            gender,
            template_keys = options.Select(option => option.Wording),
            template_multipliers = options.Select(option => option.Weight),
        };
        return (int)Json("drawing", JsonSerializer.Serialize(request))["id"]!;
    }

    /// <summary>Paints one portrait only, from a fixed seed, so that two jobs differ in nothing but their requests.</summary>
    private SKBitmap FirstPortrait(int job)
    {
        using var db = OpenDatabase();
        // The seed has to be set before the download, since the picture is painted from it. The
        // file is named after the last piece of its folder: "a/b" gives "a/b/b_1.png".
        var folder = db.ExecuteScalar<string>(
            "UPDATE drawing_jobs SET seed = 1 WHERE key = @job RETURNING folder",
            new { job }
        );
        return Download($"{Host.ImageUrl}{folder}/{Path.GetFileName(folder)}_1.png");
    }

    /// <summary>
    /// Asks without a token, so it also relies on pictures being open to anyone who has the
    /// address.
    /// </summary>
    private SKBitmap Download(string address) => SKBitmap.Decode(Visitor().Get(address).Content.ReadAsStream());

    /// <summary>How many pixels differ plainly.</summary>
    private static int Changed(SKBitmap one, SKBitmap other) =>
        one
            .Pixels.Zip(
                other.Pixels,
                (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)
            )
            .Count(difference => difference > 30);

    private JsonNode Json(string path, string? body = null) => BackendClient.Json(Send(path, body));

    /// <summary>
    /// No body means GET, any body means POST, and no key means the right one. The key is sent
    /// bare, without a scheme such as Bearer, hence the header is added without validation.
    /// </summary>
    private HttpResponseMessage Send(string path, string? body, string? key = null)
    {
        using var request = new HttpRequestMessage(
            body is null ? HttpMethod.Get : HttpMethod.Post,
            $"{Host.DivorUrl}/{path}"
        );
        request.Content = body is null ? null : new StringContent(body);
        request.Headers.TryAddWithoutValidation("Authorization", key ?? Host.Secrets.DivorKey);
        return Http.Send(request);
    }
}
