/*
 * Opens the developer scenes in a running application and works them with clicks, keys, drags and
 * typed text. One theory goes through each registered scene with arbitrary input to see that it
 * draws and survives; the other tests check what a particular scene does, by its page's fields,
 * the texts on the screen, the log or the backend. Each test starts its own application, so
 * nothing done in one scene reaches another.
 */
using MorrowGate.Assets.Scripts.Test;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Platform;
using MorrowGate.UI;
using MorrowGate.UI.Test;
using static MorrowGate.Tests.DevTools.SceneSteps;

namespace MorrowGate.Tests.DevTools;

/// <summary>The developer scenes, by real input.</summary>
public sealed class DeveloperSceneTests
{
    /// <summary>
    /// Taken from the scene registry, so a newly registered scene is tested without a change here.
    /// </summary>
    public static TheoryData<string> Scenes => [.. DeveloperScenes.ByName.Keys];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EverySceneDrawsAndTakesEveryButtonAndAStrayHand(string scene)
    {
        // The browser's name matches none, so scenes with web views have to manage without one and
        // the test doesn't depend on what is installed.
        using var app = Start(scene, new() { Device = device => device with { WebViewBrowser = "no-such-browser" } });
        if (scene == "startup")
            app.WaitForHome();
        Assert.NotEmpty(app.Texts());

        // Where is evaluated as the loop goes, so each button's reach is asked just before its
        // click, after earlier clicks may have covered or removed it. Take comes first: the limit
        // of twelve counts unreachable buttons too.
        foreach (var button in app.All<Button>().Take(12).Where(button => app.CanReach(button)))
            app.Click(button);
        app.Drag(new Vector2(200, 400), new(-60, 150));
        app.Wheel(new(200, 400), -3);
        app.Type("가");
        app.Back();
        // Taking a picture forces the scene to be drawn once more after the stray input; the
        // picture is of no further use.
        app.Runtime.Screenshot().Dispose();
    }

    [Fact]
    public void AFirstStateThatIsNoDeveloperStateIsRefused()
    {
        using var app = new AppDriver(new() { Shell = () => new GameManagerForTest(EGameState.Main) });
        // The refusal comes while the application steps, not when it is constructed, and arrives
        // wrapped; the state's name is in the inner exception.
        Assert.Contains("[Main]", Assert.Throws<InvalidOperationException>(() => app.Step(2)).InnerException!.Message);
    }

    [Fact]
    public void EachPressOfQTakesANewPicture()
    {
        using var app = Start("capture");
        var picture = app.Page<UI_Page_PX_Test>().img;
        app.PressKey(Key.Q);
        var first = Assert.IsType<Texture>(picture.Sprite);
        // The picture is cut out: clear in the corner, opaque in the middle.
        Assert.Equal((0, 1), (first.GetPixel(0, 0).A, first.GetPixel(first.Width / 2, first.Height / 2).A));
        app.PressKey(Key.Q);
        Assert.NotSame(first, picture.Sprite);
    }

    [Fact]
    public void TheConsoleRegistersAndLogsInAndShowsOnlyTheEndOfItsToken()
    {
        using var app = Start("console");
        app.Tap("Dev_Register");
        app.Tap("Dev_Logout");
        // Without a nickname or a token both buttons stop at their message, and no request is
        // sent.
        Assert.Empty(app.Wire.Sent("/api/"));
        Assert.True(app.HasLogged("please input your nickname!") && app.HasLogged("please login or register first!"));

        app.TypeInto(app.Page<TVInputField>(), "mina");
        foreach (var button in (string[])["Dev_Register", "Dev_Login", "Dev_User_Info"])
            app.Tap(button);
        var token = app.WaitForState<Test.StateAPITest>().accessToken.Value;
        // A client of its own carries the console's token, which shows that the backend really
        // knows it.
        var backend = new BackendClient(app.Installation.Services.Address) { Token = token };
        Assert.Equal("mina", (string)backend.UserInfo()["nick_nm"]!);
        // For a token ending in "wxyz" the screen shows "…wxyz"; the whole token may not stand in
        // any text.
        Assert.Contains("…" + token[^4..], app.Texts());
        Assert.DoesNotContain(app.Texts(), text => text.Contains(token));
        // The console keeps its token to itself: the application's own user is not logged in by
        // it.
        Assert.False(app.Game.IsAnyPopupActive() || app.User.HasToken);

        app.Tap("Dev_Logout");
        // Logging out ends the token at the backend too, so the client that still holds it is
        // refused.
        Assert.Throws<HttpRequestException>(backend.UserInfo);
    }

    [Fact]
    public void ThePartsBrowserWalksMovesAndScalesAndLeadsToOtherScreens()
    {
        using var app = Start("parts");
        var (page, avatar) = (app.Page<UI_Page_Test>(), app.Page<Avatar2D>());
        void Press(string icon) => app.Click(page.Node.Find(icon)!);

        // One step back reaches the background, and two steps forward pass the starting slot and
        // reach the brows.
        Press("icon_back");
        Assert.Equal(ePartsType.background, page.curPartsSlot!.Data!.PartsType);
        Press("icon_forward");
        Press("icon_forward");
        var brows = page.curPartsSlot;
        Assert.Equal(100000, brows.Data!.key);
        Assert.Contains(brows.Data.img_name, app.Texts());

        var built = brows.Position;
        Press("icon_arrow_up");
        Press("icon_plus");
        // One press moves by 0.05 and scales by 0.05. Reset returns to the position the part was
        // built with, not to zero.
        Assert.Equal((built.Y + 0.05f, 1.05f), (brows.Position.Y, brows.Scale.X));
        Press("icon_reset");
        Assert.Equal((built, Vector3.One), (brows.Position, brows.Scale));

        Press("icon_setting");
        app.WaitForState<StateSetting>();
        app.Back();
        // With nothing worn there is no part to walk to, so the slot stays where it was.
        avatar.Clear();
        Press("icon_forward");
        Assert.Same(brows, page.curPartsSlot);
    }

    [Fact]
    public void ThePartsBrowserPutsOnWhatFollowsTheBackHairsRemoval()
    {
        // Here the browser's middle hair is a back hair, so the order of putting on and taking off shows.
        using var content = new ContentCopy();
        // The bytes with which a table row begins: the key in eight bytes, then the type in four.
        static byte[] Row(long key, ePartsType type) =>
            [.. BitConverter.GetBytes(key), .. BitConverter.GetBytes((int)type)];
        content.Rewrite(
            "tables",
            "parts_data",
            bytes =>
            {
                // Overwrites the row's start in place with the same twelve bytes but another type,
                // so no offset in the table moves. If the row weren't found, the index would be -1
                // and CopyTo would throw, so the test can't run on an unchanged table.
                Row(600000, ePartsType.hair_back)
                    .CopyTo(bytes, bytes.AsSpan().IndexOf(Row(600000, ePartsType.hair_middle)));
                return bytes;
            }
        );
        using var app = Start("parts", new() { Device = content.Install });
        var avatar = app.Page<Avatar2D>();
        // If the removal came after the putting on, it would take off 600000 as well, since that
        // now counts as back hair.
        Assert.True(avatar.IsEquip(ePartsType.hair_back, 600000));
        Assert.False(avatar.IsEquip(500000));
    }

    [Fact]
    public void TheFrameTimeShowsOnlyWhileItsSwitchIsOnAndTheSearchIsLogged()
    {
        using var app = Start("checks");
        app.Pass(2);
        // A frame at 60 per second lasts 1000 / 60, about 16.7 milliseconds. Two seconds pass
        // first, so its absence isn't just a matter of being early.
        Assert.DoesNotContain("16.7 ms (60 fps)", app.Texts());
        app.Tap(app.Page<Toggle>());
        Assert.Contains("16.7 ms (60 fps)", app.Texts());

        Assert.True(app.HasLogged("[22] => result:11"));
        Assert.Equal(9, app.Page<Jx2_Test>().BinarySearch(11, isSorted: true));

        app.Tap(app.Canvas.Find("icon_edit")!);
        app.Tap("Writing_Book");
        app.Pass(0.2f);
        Assert.False(app.Shows("Writing_World"));
    }

    [BrowserFact]
    public void AWebViewIsMadeOnceSwappedForItsPictureAndDestroyed()
    {
        using var app = Start("web-views");
        var units = app.Page<UIWebViewTest.UI_Page_Common_Embedded>().units;
        // The first unit's button is pressed a second time at the end: three presses still make
        // two web views.
        foreach (var unit in units.Append(units[0]))
            app.Click(unit.btnCreate);
        Assert.Equal(2, app.All<WebView>().Count);
        // The browser delivers its picture in its own time, so the test waits for each view to
        // have one before swapping.
        app.WaitUntil(() => units.All(unit => unit.webView!.Sprite is not null));
        app.Pass(0.5f);

        app.Click(units[0].btnEnable);
        Assert.False(units[0].webView!.IsVisible);
        Assert.NotNull(units[0].imgWebView.Sprite);
        app.Click(units[1].btnDestroy);
        Assert.Single(app.All<WebView>());
    }
}
