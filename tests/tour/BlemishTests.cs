/*
 * Each case builds a page without faults, adds one fault from the table and expects Blemishes to
 * report that fault and nothing else. The table's keys feed the theory, so a new entry becomes a
 * test case by itself.
 */
using MorrowGate.Engine;
using MorrowGate.UI;
using static MorrowGate.UI.Kit;

namespace MorrowGate.Tests.Tours;

/// <summary>Each of the tour's checks is shown the fault that it is there to find.</summary>
public sealed class BlemishTests
{
    /// <summary>
    /// Make is a function so that the piece is built only after the test has its stage. In the
    /// crowded row, a gap of 90 and a label of 60 need 150 of the 100 there are.
    /// </summary>
    private static readonly Dictionary<string, (Func<Node?> Make, string Finding)> Faults = new()
    {
        ["unknown key"] = (() => Body("No_Such_Key"), "key in place"),
        ["key not looked up"] = (() => Saying("LikeIt"), "key in place"),
        ["value not filled in"] = (() => Body("Coin_Count"), "key in place"),
        ["character of no font"] = (() => Saying("\U0010FFFD"), "missing glyph"),
        ["unknown sprite"] = (() => Icon("icon_nothing"), "missing asset: icon_nothing"),
        ["unknown template"] = (() => AssetManager.Running.LoadAsset<Node>("UI_Page_None", null), "missing asset"),
        ["low box"] = (() => Body("Login_Guide").Sized(100, 20), "spills"),
        ["crowded row"] = (() => Row(Gap(90), Body("Save").Wide(60)).Wide(100), "spills"),
        ["long button text"] = (() => MainButton("Login_Guide").Wide(100), "cut short"),
    };

    public static TheoryData<string> Names => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AFaultIsFound(string name)
    {
        using var stage = new ShellStage();
        var page = Layers(MainButton("Save").Wide(100)).Covering();
        page.SetParent(stage.Canvas);
        stage.Step();
        Assert.Empty(Blemishes.On(stage));

        // Make may give null, as for an unknown template; the finding then comes from the log.
        Faults[name].Make()?.SetParent(page);
        stage.Step();

        Assert.StartsWith(Faults[name].Finding, Assert.Single(Blemishes.On(stage)));
    }

    private static Label Saying(string text) => Body().With(label => label.Text = text);
}
