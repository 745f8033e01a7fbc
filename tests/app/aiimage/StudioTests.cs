/*
 * Covers the image studio: waiting times, saved records and the requests made from them, option
 * tables, colours and the moving strip of samples. Tests that need the app's data or pages start
 * an AppDriver, and the others call the code directly.
 */
using MorrowGate.Engine;
using MorrowGate.Message;
using MorrowGate.UI;

namespace MorrowGate.Tests.Studio;

public sealed class StudioTests
{
    /// <summary>
    /// The values fit three jobs a minute with the reader's own counted: 5 ahead make 6 jobs or 2
    /// minutes, and 4319 make 4320 jobs or 1440 minutes, a day. One minute is the least told, even
    /// for a negative count.
    /// </summary>
    [Theory]
    [InlineData(-3, "1분")]
    [InlineData(0, "1분")]
    [InlineData(5, "2분")]
    [InlineData(179, "1시간 0분")]
    [InlineData(269, "1시간 30분")]
    [InlineData(4319, "1일 0시간 0분")]
    public void TheWaitIsToldInItsLargestUnits(int jobsAhead, string expected) =>
        Assert.Equal(expected, WaitingTime.Describe(WaitingTime.Behind(jobsAhead)));

    [Fact]
    public void ARecordKeepsItsStoredFormAndIsOrderedInTheReadersLanguage()
    {
        const string Stored =
            """{"styleStringKey":"AIimage_Style_1","genderKey":2,"weight_point":3,"face":[{"table_id":12,"weight":0},{"table_id":3109,"weight":2}],"hair":[],"cloth":[],"misc":[]}""";
        using var app = AppDriver.AtHome(new AppOptions { Language = "ja" });

        var record = WireJson.Read<AIimageSaveStructure>(Stored)!;
        var order = record.ToRequest();

        Assert.Equal(Stored, WireJson.Write(record));
        Assert.Equal(("アニメ", "男性"), (order.style, order.gender));
        // The face entry of weight 0 is left out of the request, so just the second one remains,
        // under its Japanese name.
        Assert.Equal([("ウインク", 2f)], order.template_keys.Zip(order.template_multipliers));
    }

    [Fact]
    public void AnUnknownStyleKeepsTheCommonOptions()
    {
        using var app = AppDriver.AtHome();

        var clothes = OptionTables.For("AIimage_Style_9", gender: 1)[2];

        Assert.Equal(
            [("AIimage_cloth_type_1", false), ("AIimage_cloth_type_0", true)],
            clothes.Select(group => (group.Key, group.Value.Count > 0))
        );
        Assert.Contains(app.Log.Lines, line => line.Contains("AIimage_Style_9 is not managed!"));
    }

    [Fact]
    public void AColourIsFoundWithoutThePrefixOfItsGroup()
    {
        var settings = new AIimageSettings { colorInfos = [new() { colorName = "흰색", color = Color.White }] };

        // The part after the hyphen is matched with colorName; a colour that is not listed gives
        // null.
        Assert.Equal(Color.White, settings.ColorOf(new() { value = "머리색-흰색" }));
        Assert.Null(settings.ColorOf(new() { value = "머리색-금색" }));
    }

    [Fact]
    public void TheSamplesKeepCoveringTheScreenLapAfterLap()
    {
        using var app = AppDriver.SignedIn();
        app.Tap("Tab_AI_Studio");
        var strip = app.Page<SampleStrip>();
        var leaders = new HashSet<Node>();

        // Each second the leftmost panel must reach the screen's left edge and the next must join
        // it within 3 units. Three different leaders over the run show that the panels take turns.
        for (var second = 0; second < 90; second++)
        {
            app.Pass(1);
            var panels = strip.Node.Children.OrderBy(panel => panel.WorldRect.Left).ToList();
            leaders.Add(panels[0]);
            Assert.InRange(panels[0].WorldRect.Left, -panels[0].Width, 0);
            Assert.InRange(panels[1].WorldRect.Left - panels[0].WorldRect.Right, -3, 3);
        }
        Assert.Equal(3, leaders.Count);
    }
}
