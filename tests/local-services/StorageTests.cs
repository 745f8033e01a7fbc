/*
 * Covers what the services serve from the content folder and how they treat their data folder,
 * which holds `secrets.json`, `services.db` and the images. Most data folder tests take the same
 * path: a client call starts the services and fills the folder, `Stop()` ends them, the test
 * alters files or the database directly, and the next use of `Host` or of a client starts them
 * again. That start must then upgrade, tidy or refuse the folder. A refusal is a
 * `DataFileException`, and it must leave the folder as it was.
 */
using System.Net;
using Dapper;
using MorrowGate.LocalServices;

namespace MorrowGate.Tests.Services;

public sealed class StorageTests : ServicesTest
{
    [Fact]
    public void TheConfigurationLeadsToTheBackendAndTheBundles()
    {
        // The folder `1` has to equal the `asset_version` that the configuration gives, because
        // the address of the manifest is put together from it below.
        WriteContent("storage/assets/android/v1.0.0/1/v1.0.0", "manifest");
        var app = Visitor();
        var config = BackendClient.Json(app.Get("tarnwick/config/android/config_v1.0.0.json"));
        // The addresses come out of the configuration instead of being written here, so a wrong
        // one fails the test as it would fail the app.
        Assert.Equal(
            HttpStatusCode.OK,
            app.Post($"{config["server_info"]!["local_server_address"]}/api/qx/stylelist").StatusCode
        );

        var manifest =
            $"{config["cdn_check"]!["asset_cdn_url"]}/android/v1.0.0/{config["version_check"]!["asset_version"]}/v1.0.0";
        // The word `manifest` has 8 bytes, and a HEAD request must announce that length without
        // sending them.
        Assert.Equal(8, app.Send(HttpMethod.Head, manifest).Content.Headers.ContentLength);
        Assert.Equal("manifest", BackendClient.Text(app.Get(manifest)));

        var contents = ContentsConfig.Parse(
            BackendClient.Text(app.Get("tarnwick/contents_config/contents_config_dev.json"))
        );
        Assert.True(
            contents.config is { isShowAds: true, isShowAdsAllReward: true, slot_item_key: 146, ai_image_cost: 10 }
        );
    }

    [Theory]
    [InlineData("KR", "ko", "banner_shop_ko.png")]
    [InlineData("US", "en", "banner_shop.png")]
    [InlineData("JP", "ja", "banner_shop.png")]
    public void EveryTextAndPageIsServedInEveryLanguage(string countrycode, string language, string banner)
    {
        WriteContent("storage/images/banner_shop.png", "");
        WriteContent("storage/images/banner_shop_ko.png", "");
        var app = Visitor();
        var list = new
        {
            countrycode,
            page = 1,
            paginate = 50,
        };
        // Only Korean has a banner of its own here. Japanese falls back to the plain file,
        // although its pages below are served in Japanese.
        Assert.Equal([banner], Column<string>(app.Ok("qx/banner", list)["banner"], "img_url"));
        Assert.NotEmpty(Column<string>(app.Ok("cs/inquiryList", list)["notice"]!["data"], "content"));
        Assert.NotEmpty(Column<string>(app.Ok("cs/faqList", list)["faq"]!["data"], "answer"));
        Assert.Equal([1, 2, 3, 4, 5], Column<int>(app.Ok("qx/reportlist")["report_list"], "c_report_key"));
        Assert.NotEmpty(Column<string>(app.Ok("getnotisettingwithoutlogin")["setting"], "category_nm"));

        // The query is lazy: each `viewterms` request is sent when the loop below reaches that
        // element.
        var terms = Enumerable
            .Range(0, 4)
            .Select(terms_type => (string)app.Ok("viewterms", new { countrycode, terms_type })["URL"]!);
        foreach (var page in terms.Concat(["auth/naver", "auth2/apple", "auth2_web/google/key", "pass/ticket"]))
            Assert.Contains($"<html lang=\"{language}\">", BackendClient.Text(app.Get(page)));
        Assert.NotEmpty(BackendClient.Text(app.Get($"tarnwick/policy/aos/payment-terms_{language}.txt")));
        Assert.Equal("close", BackendClient.Message(app.Get("auth/kakao?cancel")));
        Assert.Equal("", BackendClient.Message(app.Get("blank")));
    }

    [Fact]
    public void NoPathLeavesTheStorage()
    {
        // Puts real secrets, a database and an avatar folder in place, so that a path which did
        // get out would find something to serve.
        SaveAvatar(Guest());
        WriteContent("storage/assets/bundle", "");
        // The paths climb with plain and encoded dots, slashes and backslashes, or put an absolute
        // path after the prefix, which `Path.Combine` would take in place of its base folder.
        // Others name a folder, hold a zero character, exceed the length of a file name or lack
        // the prefix.
        string[] paths =
        [
            "images/../secrets.json",
            "images/..%2Fsecrets.json",
            "images/%2e%2e/services.db",
            $"images/{DataFolder}/secrets.json",
            $"assets/{ContentFolder}/tables/parts_data.csv",
            "assets/..%5C..%5Ctables%5Cparts_data.csv",
            "images/a%00.png",
            "images/avatars",
            "images/",
            "images/" + new string('x', 5000),
            "secrets.json",
        ];
        // The range shuts out both a served file and a 500, so even the name of 5000 characters
        // needs an orderly refusal.
        Assert.All(paths, path => Assert.InRange((int)Visitor().Get(path).StatusCode, 400, 404));
    }

    // A new store or new keys in place of the old ones would lose every account, or lock it out.
    [Theory]
    [InlineData("secrets.json", "cut", DataFileProblem.Unreadable)]
    [InlineData("secrets.json", "empty", DataFileProblem.Unreadable)]
    [InlineData("secrets.json", "folder", DataFileProblem.Folder)]
    [InlineData("secrets.json", "missing", DataFileProblem.Missing)]
    [InlineData("services.db", "cut", DataFileProblem.Unreadable)]
    [InlineData("services.db", "overwritten", DataFileProblem.Unreadable)]
    [InlineData("services.db", "folder", DataFileProblem.Folder)]
    [InlineData("services.db", "empty", DataFileProblem.Missing)]
    [InlineData("services.db", "missing", DataFileProblem.Missing)]
    [InlineData("images", "file", DataFileProblem.NotAFolder)]
    [InlineData("images/avatars", "file", DataFileProblem.NotAFolder)]
    [InlineData("images/drawings", "file", DataFileProblem.NotAFolder)]
    public void AFileThatCannotBeOpenedStopsTheStartNamedAndAsItWas(string file, string damage, DataFileProblem problem)
    {
        // Saving an avatar creates the files and folders that the cases damage. The services must
        // be stopped before these are replaced.
        SaveAvatar(Guest());
        Stop();
        var path = Path.Combine(DataFolder, file);
        // The cases on `images` name folders, which have no bytes to keep.
        var whole = File.Exists(path) ? File.ReadAllBytes(path) : [];
        // `File.Delete` cannot remove a folder but accepts a missing file, so after both steps the
        // path is free in every case.
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
        File.Delete(path);
        // "cut" keeps the first half, and "overwritten" keeps the length but replaces each byte by
        // seven times its position, cut to a byte: 0, 7, 14. "empty" takes the last arm. SQLite
        // opens an empty file as a new database, and an empty `services.db` is expected to count
        // as missing, while empty secrets are unreadable.
        if (damage == "folder")
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        else if (damage != "missing")
            File.WriteAllBytes(
                path,
                damage switch
                {
                    "cut" => whole[..(whole.Length / 2)],
                    "overwritten" => [.. whole.Select((_, at) => (byte)(at * 7))],
                    "file" => Picture(),
                    _ => [],
                }
            );
        // Taken after the damage, so the comparison at the end shows that the refused start wrote,
        // moved and removed nothing.
        var before = DataFolderDamage.Listing(DataFolder);

        // Reading `Host` is what starts the services.
        var refusal = Assert.Throws<DataFileException>(() => Host);

        Assert.Equal((path, problem), (refusal.Path, refusal.Problem));
        Assert.Contains(path, refusal.Message);
        Assert.Contains("aside", refusal.Message);
        Assert.Equal(before, DataFolderDamage.Listing(DataFolder));
    }

    [Fact]
    public void AStartRemovesWhatNoAvatarWillShowAndKeepsWhatAnUploadUnderWayNeeds()
    {
        var mina = Guest();
        var shown = SaveAvatar(mina).Image;
        // This upload is never used for an avatar and is two hours old at the next start, so it
        // must go. The one made after the clock moves is just as unused but recent, and must stay.
        Guest("jun").Upload(Picture());
        Clock.Now += TimeSpan.FromHours(2);
        var awaited = (string)mina.Upload(Picture())["img_url"]!;
        Stop();
        string[] leftByKills =
        [
            "images/avatars/written-before-its-row.png",
            $"images/{awaited}.{Guid.NewGuid():N}.tmp",
            $"images/drawings/job/job_1.png.{Guid.NewGuid():N}.tmp",
            $"secrets.json.{Guid.NewGuid():N}.tmp",
        ];
        // The finished drawing is written along with the leftovers but is expected to survive,
        // unlike its `.tmp` neighbour. That shows the cleanup does not simply empty the folder.
        foreach (var file in leftByKills.Append("images/drawings/job/job_1.png"))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(DataFolder, file))!);
            File.WriteAllBytes(Path.Combine(DataFolder, file), Picture());
        }

        // The first request after the stop starts the services, and the cleanup must be done by
        // the time it is answered.
        Visitor().Ok("qx/stylelist");

        using var db = OpenDatabase();
        Assert.Equal(
            new[] { awaited, shown }.Order(StringComparer.Ordinal),
            db.Query<string>("SELECT path FROM images").Order(StringComparer.Ordinal)
        );
        // Leaves out the database along with the files that SQLite may keep beside it under the
        // same first letters.
        var files = Directory
            .GetFiles(DataFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(DataFolder, file))
            .Where(file => !file.StartsWith("services.db", StringComparison.Ordinal));
        Assert.Equal(
            new[] { $"images/{awaited}", "images/drawings/job/job_1.png", $"images/{shown}", "secrets.json" }.Order(
                StringComparer.Ordinal
            ),
            files.Order(StringComparer.Ordinal)
        );
    }

    // What the sixth step added to the accounts, which a folder of an earlier schema has not.
    private const string EarlierAccounts =
        "DROP TRIGGER accounts_count_balances; ALTER TABLE accounts DROP COLUMN balances_version";

    [Fact]
    public void ADataFolderOfTheFirstSchemaIsUpgraded()
    {
        var token = Guest().Token;
        Stop();
        // Turns a current folder back into an early one. The trigger goes before the column
        // because SQLite refuses to drop a column that a trigger still uses, and `user_version`
        // tells the next start which steps are missing.
        using (var db = OpenDatabase())
            db.Execute(
                $"{EarlierAccounts}; DROP TABLE receipts; DROP TABLE upscaling_jobs; DROP TABLE drawing_jobs; PRAGMA user_version = 1"
            );
        // The old token must still be accepted, and the drawing needs tables that were just
        // dropped, so success shows that both the account and the upgrade held.
        new BackendClient(Host.Address) { Token = token }.Ok("divor/use", new { task_id = 1, type = 3 });
    }

    [Theory]
    [InlineData(2, "DROP TABLE receipts")]
    [InlineData(
        3,
        """
            DROP TABLE receipts;
            CREATE TABLE receipts (key_hash TEXT PRIMARY KEY, answer BLOB NOT NULL, created TEXT NOT NULL);
            INSERT INTO receipts VALUES ('kept before', x'00', '2026-03-02 05:00:00')
            """
    )]
    public void ADataFolderOfTheSecondOrThirdSchemaIsUpgraded(int version, string earlierReceipts)
    {
        var token = Guest().Token;
        Stop();
        using (var db = OpenDatabase())
            db.Execute($"{EarlierAccounts}; {earlierReceipts}; PRAGMA user_version = {version}");
        // Both purchases carry the same key, so the second must be answered from the stored
        // receipt.
        var tap = new BackendClient(Host.Address) { Token = token, IdempotencyKey = "tap" };
        var first = tap.Ok("item/buy", new { item_key = 147 });
        Assert.Equal(first.ToJsonString(), tap.Ok("item/buy", new { item_key = 147 }).ToJsonString());
        // The item costs 300; a second charge would leave 2400.
        Assert.Equal(2700, Coins(tap));
        // Only the receipt of this purchase remains: the row planted in the third schema is not
        // carried over.
        using (var db = OpenDatabase())
            Assert.Equal(1, db.ExecuteScalar<int>("SELECT count(*) FROM receipts"));
    }

    [Fact]
    public void ADataFolderOfALaterBuildIsLeftAlone()
    {
        Guest();
        Stop();
        // Far above the versions used by the other tests, so the start must refuse the folder
        // instead of upgrading it.
        using (var db = OpenDatabase())
            db.Execute("PRAGMA user_version = 1000");
        var before = DataFolderDamage.Listing(DataFolder);

        var later = Assert.Throws<DataFileException>(() => Host);
        Assert.Equal((DataFileProblem.Later, Path.Combine(DataFolder, "services.db")), (later.Problem, later.Path));
        Assert.Contains("schema 1000", later.Message);
        Assert.Equal(before, DataFolderDamage.Listing(DataFolder));
    }
}
