/*
 * Drives the top bars, tab bar, action menu and menu box inside a simulated shell and compares
 * what a user would see and press with what the widgets report. Place hangs a widget on the
 * shell's page panel. Callbacks, many of them made by Hear, append words to the shared list heard,
 * so one comparison checks both which callbacks ran and in what order. Clicks are aimed at
 * laid-out positions, so a widget needs a frame or some passed time between its setup and the
 * first click.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;
using Bar = MorrowGate.UI.UI_Contents_MainMenuBar.eType;
using RowIcon = MorrowGate.UI.UI_ContentsUnit_Modal_Menu.eType;

namespace MorrowGate.Tests.Widgets;

public sealed class BarAndMenuTests : IDisposable
{
    private readonly ShellStage stage = new();
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(Bar.Type_DefaultMain, "store alarm settings")]
    [InlineData(Bar.Type_AIimageMaking, "back")]
    [InlineData(Bar.Type_AvatarList, "back menu")]
    [InlineData(Bar.Type_AvatarList_DeleteMode, "left complete")]
    [InlineData(Bar.Type_Avatar_Making, "back public complete")]
    public void TheTopBarShowsTheButtonsOfItsTypeEachWithItsOwnCallback(Bar type, string expected)
    {
        var bar = Place(Kit.Piece<UI_Contents_MainMenuBar>().Wide(390)).SetType(type).SetTitle("Title");
        bar.SetLeftTextBtn("Cancel");
        (bar.onClickBack, bar.onClickLeftText, bar.onClickStore) = (Hear("back"), Hear("left"), Hear("store"));
        (bar.onClickAlarm, bar.onClickSettings, bar.onClickPublic) = (Hear("alarm"), Hear("settings"), Hear("public"));
        (bar.onClickMenu, bar.onClickComplete, bar.onClickTop) = (Hear("menu"), Hear("complete"), Hear("top"));
        stage.Step();

        // The bar's own node may carry a button too. It is left out here and pressed at its centre
        // afterwards, so that "top" comes last: for Type_AvatarList the result reads "back menu
        // top".
        foreach (var button in stage.All<Button>(bar).Where(button => button.Node != bar.Node))
            stage.Click(button);
        stage.Click(bar.Node.WorldRect.Center);

        Assert.Equal(expected + " top", string.Join(' ', heard));
        Assert.Equal(type.HasFlag(Bar.Txt_Title), stage.Texts(bar).Contains("Title"));
    }

    [Fact]
    public void TheTitleBarShowsOneTitleAtATimeAndKeepsItsCloseButtonAsItWas()
    {
        var bar = Place(Kit.Piece<UI_Contents_TotalDepthMenu>().Wide(390));
        bar.Initialize(stage.Game);

        bar.SetData_TextWithIcon("icon", "icon_book");
        Assert.Equal(["icon"], stage.Texts(bar));
        // The close button is hidden here and the next call says nothing about it. The one button
        // found at the end is the bar's own, so a change of title must not bring the close button
        // back.
        bar.SetData_LeftTextTitleOnly("left", isShowCloseBtn: false);
        bar.SetData_CenterTextTitleOnly("centre");

        Assert.Equal(["centre"], stage.Texts(bar));
        Assert.Same(bar.Node, Assert.Single(stage.All<Button>(bar)).Node);
    }

    [Fact]
    public void ATabBarReportsChangesOnlyAndWhenDisabledOnlyForcedOnes()
    {
        var bar = Place(Kit.UnderlineTabs(2).Wide(390));
        bar.onClickTab = (index, previous, _) => heard.Add($"{previous}>{index}");
        bar.SetText(["a", "b"]);
        // Three names for two tabs are refused with a log line. The labels a and b stay, which is
        // why they can still be clicked below.
        bar.SetText(["x", "y", "z"]);
        stage.Step();

        // Tab 0 is already selected, so this click reports nothing and the next one gives 0>1.
        // Once the bar is disabled, a click and SetIndex are ignored, while ForceSetIndex reports
        // 1>1 although the tab stays the same.
        stage.ClickText("a");
        stage.ClickText("b");
        bar.SetDisable(true);
        stage.ClickText("a");
        bar.SetIndex(0);
        bar.ForceSetIndex(1);

        Assert.Equal(["0>1", "1>1"], heard);
        Assert.Contains(stage.Log.Lines, line => line.EndsWith("names:3, tabs:2"));
    }

    [Fact]
    public void TheActionMenuShowsItsRowsInUseAndClosesWhenTheStateChanges()
    {
        var menu = Place(Kit.Piece<UI_Contents_Modal_Menu>());
        menu.Init(stage.Game);
        menu.onHide = Hear("hidden");
        menu.SetData(0, RowIcon.icon_edit, "old", index => heard.Add($"row {index}"));
        menu.SetData(2, RowIcon.icon_alarm, "third", index => heard.Add($"row {index}"));
        // Setting row 0 again without a callback replaces its text but keeps the earlier callback,
        // hence "row 0" below. Row 3 never got a callback; its text must not appear.
        menu.SetData(0, RowIcon.icon_share, "first");
        menu.SetData(3, RowIcon.icon_pin, "not in use");

        menu.Show();
        stage.Pass(0.5f);
        Assert.Equal(["first", "third"], stage.Texts(menu));
        stage.ClickText("third");
        stage.ClickText("first");
        stage.Runtime.Messages.Publish(new StateChangedMessage(EGameState.Main));
        stage.Pass(0.5f);

        Assert.Equal(["row 2", "row 0", "hidden"], heard);
        Assert.False(menu.IsLive);
        Assert.Single(stage.Log.Lines, line => line.EndsWith("UI_Contents_Modal - invalid data!"));
    }

    /// <summary>
    /// The member names double as sprite names, so a member added without a matching sprite fails
    /// here.
    /// </summary>
    [Fact]
    public void EveryIconOfTheActionMenuExists() =>
        Assert.All(Enum.GetNames<RowIcon>(), name => Assert.NotNull(stage.Game.GetSprite(name)));

    [Fact]
    public void TheMenuBoxReportsPressesOutsideItsButtonsOnly()
    {
        // The collider lies behind the 160 by 100 box, so a press at (10, 10) misses the box and
        // hands over this node.
        var behind = Place(Kit.Piece<RaycastCollider>().Covering());
        var box = Place(Kit.Piece<UI_Contents_MenuBox>().Sized(160, 100));
        var outside = new HashSet<Node>();
        (box.checkTouch, box.onSelectOutside) = (true, node => outside.Add(node));
        box.Set_1ButtonType("only");
        box.Set_2ButtonType("one", "two");
        stage.Step();

        Assert.Equal(["one", "two"], stage.Texts(box));
        stage.ClickText("two");
        Assert.Empty(outside);
        stage.Click(new Vector2(10, 10));
        Assert.Equal([behind.Node], outside);
    }

    private Action Hear(string what) => () => heard.Add(what);

    private T Place<T>(T widget)
        where T : Component
    {
        widget.Node.SetParent(stage.Game.pagePanel);
        return widget;
    }
}
