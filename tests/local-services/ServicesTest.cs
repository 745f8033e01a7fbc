/*
 * Provides what the service tests share: a temporary folder with a small catalogue, settings with
 * a clock moved by hand, and services that start at the first use of Host. Visitor and Guest give
 * clients for those services, and SaveAvatar, Picture and Coins cover common steps. A test changes
 * Settings, ContentFolder or the catalogue before that first use, or after Stop, which keeps the
 * data so that the next use acts as a restart. Dispose ends the services, removes the folder and
 * fails the test if they reported an error.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using MorrowGate.LocalServices;
using SkiaSharp;

namespace MorrowGate.Tests.Services;

/// <summary>Gives each test services of its own, on a small catalogue and a clock that it moves.</summary>
public abstract class ServicesTest : IDisposable
{
    /// <summary>
    /// These numbers must match the tables written in the constructor. PaidPart is sold as PaidItem
    /// for 150 coins, and AdPart is had through AdItem.
    /// </summary>
    protected const int FreePart = 1;
    protected const int PaidPart = 2;
    protected const int PaidItem = 502;
    /// <summary>
    /// Costs 2900, nearly all of a new account's 3000 coins, so it can be bought once but not
    /// twice.
    /// </summary>
    protected const int DearItem = 503;
    protected const int AdPart = 4;
    protected const int AdItem = 504;
    /// <summary>
    /// Holds items 502 and 503, which cost 150 + 2900 = 3050 apart and 1525 together, half of that.
    /// </summary>
    protected const int Package = 1001;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("services-");
    private readonly List<Exception> errors = [];
    private LocalServicesHost? host;

    protected ServicesTest()
    {
        // Clock is already set here, because property initialisers run before the constructor's
        // body.
        Settings = new()
        {
            Clock = Clock,
            SampleAvatars = 0,
            OnError = errors.Add,
        };
        ContentFolder = Path.Combine(root.FullName, "content");
        WriteContent(
            "tables/parts_data.csv",
            """
            key,type,style_key,item_key,color_type,img_name,pay_type,price,discount_price,status
            1,1,1,0,3,plain_head,0,0,0,1
            2,50,1,502,0,coat,2,200,150,1
            3,105,1,503,0,crown,2,2900,2900,1
            4,101,1,504,0,glasses,1,0,0,1
            """
        );
        WriteContent(
            "tables/package_data.csv",
            "key,item_nm,coin,original_coin,discount,img_url,create_order,status\n1001,Royal,1525,3050,50,royal.png,1,1"
        );
        WriteContent("tables/package_item_data.csv", "key,p_item_key,status\n502,1001,1\n503,1001,1");
        WriteContent("tables/photo_card_data.csv", "item_key,pay_type,price\n1,0,0\n2,1,0\n3,2,120");
    }

    protected ManualClock Clock { get; } = new();

    /// <summary>Read when the services start, which is at their first use.</summary>
    protected ServiceSettings Settings { get; set; }

    protected string ContentFolder { get; set; }

    protected string DataFolder => Path.Combine(root.FullName, "data");

    /// <summary>
    /// Starts the services when none are running. Later changes to Settings have no effect on them
    /// until Stop has been called.
    /// </summary>
    protected LocalServicesHost Host => host ??= LocalServicesHost.Start(DataFolder, ContentFolder, Settings);

    /// <summary>
    /// The services are stopped first, as they work on files in the folder. The errors are checked
    /// only after the folder is deleted, so a failing test leaves nothing behind.
    /// </summary>
    public void Dispose()
    {
        Stop();
        root.Delete(recursive: true);
        Assert.Empty(errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Does nothing if no services were started, so Dispose may call it again after a test has.
    /// </summary>
    protected void Stop()
    {
        host?.Dispose();
        host = null;
    }

    protected BackendClient Visitor() => new(Host.Address);

    protected BackendClient Guest(string nickname = "mina") => Visitor().Register(nickname);

    protected void WriteContent(string path, string text)
    {
        var file = new FileInfo(Path.Combine(ContentFolder, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>
    /// Returned closed; Dapper opens it for each command. Without pooling the file is let go at
    /// once, so it does not hinder a restart or the deletion of the folder.
    /// </summary>
    protected SqliteConnection OpenDatabase() => new($"Data Source={DataFolder}/services.db;Pooling=false");

    /// <summary>
    /// The parts are JSON text within a form field, and each part's property is again JSON text
    /// within that.
    /// </summary>
    protected static object Wearing(int character_key, params int[] keys) =>
        new
        {
            character_key,
            style_key = 1,
            parts = JsonSerializer.Serialize(
                keys.Select(key => new { parts_key = key, property = """{"scale":{"x":2}}""" })
            ),
        };

    /// <summary>Saves a new avatar as the application does: parts, picture, and the picture's address.</summary>
    internal static (int Key, string Image) SaveAvatar(BackendClient owner, bool isPublic = true, int part = FreePart)
    {
        // The avatar must be added first, since the later requests name it by the key it gets
        // here.
        var character_key = (int)owner.Ok("qx/characteadd", new { style_key = 1 })["character_key"]!;
        owner.Ok("qx/charactepartsupdate", Wearing(character_key, part));
        var img_url = (string)owner.Upload(Picture())["img_url"]!;
        owner.Ok("qx/characteimageupdate", new { character_key, img_url });
        owner.Ok("qx/character/showyn", new { character_key, show_yn = isPublic ? 1 : 0 });
        return (character_key, img_url);
    }

    protected static byte[] Picture(SKEncodedImageFormat format = SKEncodedImageFormat.Png, int width = 30)
    {
        using var bitmap = new SKBitmap(width, 40);
        bitmap.Erase(SKColors.Coral);
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>One member of every row of a list.</summary>
    protected static T[] Column<T>(JsonNode? rows, string member) =>
        [.. rows!.AsArray().Select(row => row![member]!.GetValue<T>())];

    protected static int Coins(BackendClient user) => (int)user.UserInfo()["coin_user"]!;

    /// <summary>The result codes of one request sent many times at once.</summary>
    protected static int[] AtOnce(Func<int> request)
    {
        var codes = new int[8];
        // Real threads rather than pool tasks, so that the eight requests overlap. Each writes
        // only its own slot, and the codes are sorted because it is open which request wins: one
        // success among refusals gives 0 first.
        Thread[] senders = [.. codes.Select((_, i) => new Thread(() => codes[i] = request()))];
        Array.ForEach(senders, sender => sender.Start());
        Array.ForEach(senders, sender => sender.Join());
        return [.. codes.Order()];
    }

    protected sealed class ManualClock : TimeProvider
    {
        /// <summary>
        /// Stands still until a test moves it. Only the time of day is replaced; timers made
        /// through this provider would still run on real time.
        /// </summary>
        public DateTimeOffset Now { get; set; } = new(2026, 3, 1, 20, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
