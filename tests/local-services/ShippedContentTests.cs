/*
 * Runs the services on the `content` folder beside the test binaries and holds their answers
 * against one another and against the folder's CSV tables. The constructor points the fixture at
 * that folder before a test makes its first request, which is what starts the services.
 * `Ranking()` and `Parts()` fetch the cards and their worn parts that several tests start from.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace MorrowGate.Tests.Services;

/// <summary>The services on the content that ships.</summary>
public sealed class ShippedContentTests : ServicesTest
{
    /// <summary>
    /// One page of 100 stands for the whole list here, so the tests that use it hold only while
    /// there are at most 100 samples.
    /// </summary>
    private static readonly object Everything = new { page = 1, paginate = 100 };

    public ShippedContentTests()
    {
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content");
        // Goes back to default settings and carries over only the fixture's error handler.
        Settings = new() { OnError = Settings.OnError };
    }

    [Fact]
    public void TheFirstStartFillsTheFeedWithLikedSamplesThatNobodyCanSignInAs()
    {
        var samples = Ranking();
        Assert.InRange(samples.Count, 45, 100);
        Assert.True(Column<int>(samples, "like_cnt").Distinct().Count() > 20);

        var nick_nm = Parts(samples[0]!)["qx_user"]!["nick_nm"];
        Assert.Equal(18, Visitor().Err("guestlogin", new { nick_nm }));
        Assert.Equal(2, Visitor().Err("register", new { nick_nm }));

        // The next request starts the services again on the same data, and equal text means that
        // this start neither added samples nor changed their order, keys or likes.
        Stop();
        Assert.Equal(samples.ToJsonString(), Ranking().ToJsonString());
    }

    [Fact]
    public void EverySampleWearsAllThePartsThatItsRowNames()
    {
        // The last cell lists the parts separated by spaces, so its pieces are the expected count.
        // The feed must also keep the order of the rows.
        var named = File.ReadLines(Path.Combine(ContentFolder, "tables/sample_avatars.csv"))
            .Skip(1)
            .Select(line => line.Split(','))
            .Select(cells => (cells[2], cells[^1].Split(' ').Length));
        var feed = Visitor().Ok("qx/characte/list", Everything)["character"]!["data"];
        Assert.Equal(named, Column<string>(feed, "character_nm").Zip(Column<int>(feed, "parts_cnt")));
    }

    [Theory]
    [InlineData("qx/characte/list")]
    [InlineData("qx/characte/ranking")]
    public void PagesAddUpToTheWholeList(string list)
    {
        // Twelve pages of 7 reach 84 samples. With 45, page 7 would hold 3 and pages 8 to 12 must
        // come back empty; a shipped list longer than 84 needs a larger range.
        int[] Keys(object page) => Column<int>(Visitor().Ok(list, page)["character"]!["data"], "character_key");
        Assert.Equal(Keys(Everything), Enumerable.Range(1, 12).SelectMany(page => Keys(new { page, paginate = 7 })));
    }

    [Fact]
    public void ASamplesPictureShowsItsStoredSkinColour()
    {
        var heads = File.ReadLines(Path.Combine(ContentFolder, "tables/parts_data.csv"))
            .Select(line => line.Split(','))
            .Where(cells => cells[1] == "1")
            .Select(cells => long.Parse(cells[0]))
            .ToHashSet();
        foreach (var sample in Ranking().Take(12))
        {
            var head = Parts(sample!)["character"]!
                .AsArray()
                .Single(part => heads.Contains((long)part!["parts_key"]!))!;
            var color = JsonNode.Parse((string)head["property"]!)!["color"]!;
            var skin = (SKColor)new SKColorF((float)color["r"]!, (float)color["g"]!, (float)color["b"]!);

            using var picture = SKBitmap.Decode(
                Visitor().Get(Host.ImageUrl + sample!["img_url"]).Content.ReadAsStream()
            );
            Assert.Equal((300, 400), (picture.Width, picture.Height));
            // The three channel differences are summed, so 8 off in each channel gives 24 and no
            // longer counts. 1000 pixels are under one percent of the 120,000.
            var near = picture.Pixels.Count(p =>
                Math.Abs(p.Red - skin.Red) + Math.Abs(p.Green - skin.Green) + Math.Abs(p.Blue - skin.Blue) < 24
            );
            Assert.True(near > 1000, $"{sample["character_nm"]} shows {near} pixels of {skin}");
        }
    }

    [Fact]
    public void EveryPackageHasACoverAndCostsLessThanItsParts()
    {
        var packages = Visitor().Ok("item/mainlist", new { item_category_key = 12 })["itemList"]!.AsArray();
        Assert.True(packages.Count >= 6);
        foreach (var package in packages)
        {
            var parts = Visitor().Ok("item/sublist", new { item_key = package!["item_key"] })["itemList"];
            var full = Column<int>(parts, "coin").Sum();
            Assert.Equal(full, (int)JsonNode.Parse((string)package["property"]!)!["original_coin"]!);
            Assert.InRange((int)package["coin"]!, 1, full - 1);
            Visitor().Get(Host.ImageUrl + package["img_url"]).EnsureSuccessStatusCode();
        }
    }

    private JsonArray Ranking() => Visitor().Ok("qx/characte/ranking", Everything)["character"]!["data"]!.AsArray();

    private JsonNode Parts(JsonNode card) =>
        Visitor().Ok("qx/charactepartlist", new { character_key = card["character_key"] });
}
