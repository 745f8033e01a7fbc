/*
 * Checks the shared helpers for numbers, server times, stored preferences, compression, enum
 * names, picture shapes and camera captures. Most cases are a table of inputs with the exact text
 * or size expected. Tests that need a clock, a time zone, preferences or cameras build a shell
 * stage of their own first, because the static helpers take none of these as arguments or need the
 * stage's objects, and they dispose it at the end.
 */
using System.Globalization;
using System.IO.Compression;
using MorrowGate.Engine;

namespace MorrowGate.Tests.Core;

public sealed class UtilitiesTests
{
    /// <summary>
    /// Large counts are cut, not rounded: 999,999 gives 999K and 1,234,567 gives 1M. A negative
    /// count is written out in full, while negative money becomes zero.
    /// </summary>
    [Theory]
    [InlineData(-1500, "-1,500", "0원")]
    [InlineData(999, "999", "999원")]
    [InlineData(1000, "1K", "1,000원")]
    [InlineData(999_999, "999K", "999,999원")]
    [InlineData(1_234_567, "1M", "1,234,567원")]
    [InlineData(int.MaxValue, "2B", "2,147,483,647원")]
    public void CountsAndMoneyAreWrittenForPeople(int number, string count, string money) =>
        Assert.Equal((count, money), (number.ToSuffixFormat(), Utilities.ToWon(number)));

    /// <summary>
    /// An age of -600 is a time ten hours ahead and still reads "Just now". The rows sit on the
    /// edges between units: six days stay days and seven become a week; 364 days are 12 months and
    /// 365 a year.
    /// </summary>
    [Theory]
    [InlineData(-600, "Just now")]
    [InlineData(4, "Just now")]
    [InlineData(5, "5 min ago")]
    [InlineData(60 * 23, "23 hr ago")]
    [InlineData(1440 * 6, "6d ago")]
    [InlineData(1440 * 7, "1w ago")]
    [InlineData(1440 * 364, "12mo ago")]
    [InlineData(1440 * 365, "1y ago")]
    public void ServerTimesAreReadAsKoreanTime(int minutesAgo, string expected)
    {
        using var stage = new ShellStage();
        // Formatting drops fractions of a second, which can make the age slightly larger but not
        // smaller, so the row at exactly 5 minutes stays on its side of the edge.
        var time = stage.Runtime.Clock.UtcNow.AddHours(9).AddMinutes(-minutesAgo);

        Assert.Equal(
            expected,
            Utilities.GetPrevTimeFormat(time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture))
        );
        Assert.Equal("", Utilities.GetPrevTimeFormat("soon"));
    }

    // The services' times are in UTC+9 unless they name their zone; the calendar's ends have no date further along it.
    [Theory]
    [InlineData("2027-01-01 00:10:00", 60, "2026-12-31 16:10")]
    [InlineData("2027-01-01T00:10:00Z", 60, "2027-01-01 01:10")]
    [InlineData("9999-12-31 23:59:59", 0, "9999-12-31 14:59")]
    [InlineData("9999-12-31 23:59:59", 14 * 60, null)]
    [InlineData("0001-01-01 03:00:00", 0, null)]
    [InlineData("soon", 0, null)]
    public void AServerTimeIsReadOnTheDevicesClock(string serverTime, int offsetMinutes, string? expected)
    {
        // At an offset of 60 minutes, 00:10 in UTC+9 is 15:10 UTC on the day before and 16:10 on
        // the device; with a Z, 00:10 becomes 01:10. The last second of the calendar is 14:59:59
        // UTC, and 14 hours more would pass its end, so the result is null.
        using var stage = new ShellStage(timeZone: AppOptions.Zone(TimeSpan.FromMinutes(offsetMinutes)));

        Assert.Equal(
            expected,
            Utilities.DeviceTime(serverTime)?.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)
        );
    }

    [Fact]
    public void PreferencesKeepRecordsAndCanBeEnciphered()
    {
        using var stage = new ShellStage();
        Assert.Null(Utilities.LoadPrefs<GameManager.SaveData>("marker"));

        Utilities.WritePrefs("marker", new GameManager.SaveData { key = 3, day = 14 });
        Utilities.WritePrefs("secret", "비밀", isEncrypt: true);

        Assert.Equal("""{"key":3,"day":14}""", Utilities.LoadPrefs("marker"));
        Assert.Equal(14, Utilities.LoadPrefs<GameManager.SaveData>("marker")!.day);
        // The text is six bytes in UTF-8 but 16 are stored, so the value is more than the plain
        // text in Base64. Reading it back needs isDecrypt to match isEncrypt.
        Assert.Equal(16, Convert.FromBase64String(Utilities.LoadPrefs("secret")!).Length);
        Assert.Equal("비밀", Utilities.LoadPrefs("secret", isDecrypt: true));
    }

    [Fact]
    public void ACompressedTextIsGZip()
    {
        // The compressed bytes travel as decimal numbers with commas between them, and the
        // platform's own GZip reader has to accept them.
        var bytes = Utilities.CompressToString("안녕 hello", 6).Split(',').Select(byte.Parse).ToArray();

        using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        Assert.Equal("안녕 hello", reader.ReadToEnd());
    }

    /// <summary>
    /// Enum.Parse would take "2" as a value; here digits, a wrong case and null all fall back to
    /// None.
    /// </summary>
    [Theory]
    [InlineData("Avatar", eReportType.Avatar)]
    [InlineData("avatar", eReportType.None)]
    [InlineData("2", eReportType.None)]
    [InlineData(null, eReportType.None)]
    public void OnlyAnExactNameIsAMember(string? name, eReportType expected) =>
        Assert.Equal(expected, Utilities.ToEnum<eReportType>(name));

    /// <summary>
    /// The picture is 40 by 20, so width is twice the height: 100 wide gives 50 high, 100 high
    /// gives 200 wide. FitInParent ignores the 100 and fills the parent's width of 390.
    /// </summary>
    [Theory]
    [InlineData(eAspectMode.WidthControlsHeight, 100, 50)]
    [InlineData(eAspectMode.HeightControlsWidth, 200, 100)]
    [InlineData(eAspectMode.FitInParent, 390, 195)]
    public void AnImageTakesItsPicturesShape(eAspectMode mode, float width, float height)
    {
        using var stage = new Stage();
        using var picture = Texture.Paint(40, 20, hasAlpha: false, _ => { });
        var image = new Node("Image", stage.Canvas).Add(new Image { Sprite = picture });

        Utilities.SetAspectRatioFitter(image, mode, 100);

        Assert.Equal(new(width, height), image.Node.Size);
    }

    [Fact]
    public void TheCaptureCameraSeesItsCanvasAndLaterCamerasDrawOverEarlierOnes()
    {
        using var stage = new ShellStage();
        var canvas = stage.Game.ObjCanvasForCapture;
        new Node("Square", canvas) { SizeDelta = new(300) }.Add(new Image { Color = Color.Black });
        canvas.SetActive(true);

        using var alone = CameraCapture.Capture(stage.Game.CameraForCapture, 900, 1200, 0.1f, isTransparent: true);
        using var both = CameraCapture.Capture(
            [stage.Game.MainCamera, stage.Game.CameraForCapture],
            90,
            120,
            1,
            isTransparent: false
        );

        // At a scale of 0.1 the 300 square covers 30 pixels around the centre, x from 30 to 60, so
        // x 45 hits it and x 25 misses.
        Assert.Equal((90, Color.Black, Color.Clear), (alone.Width, alone.GetPixel(45, 60), alone.GetPixel(25, 60)));
        Assert.Equal((Color.Black, Color.White), (both.GetPixel(45, 60), both.GetPixel(25, 60)));
    }
}
