/*
 * Follows the links of the home screen for a visitor who has not logged in: the promotion popup
 * and banners lead to their screens, while the private tabs and the bell lead to the log-in. Each
 * visit ends with a step back, so the next link starts from home.
 */
using MorrowGate.GameState;
using MorrowGate.LocalServices;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>Where the home tab leads a visitor.</summary>
public sealed class HomeLinkJourneys
{
    [Fact]
    public void ThePromotionAndTheBannersOpenTheShopAndTheNotices()
    {
        using var app = AppDriver.AtHome(new() { Services = new ServiceSettings() });
        app.Tap(app.Page<UI_Popup_Event>());
        app.WaitForState<StateShop>();
        app.Back();

        foreach (
            var (shortcut, screen) in new[]
            {
                (eShortcut.Shop, EGameState.Shop),
                (eShortcut.Notice, EGameState.SettingNotice),
            }
        )
        {
            var banner = app.All<UI_ContentsUnit_Main_Banner>().First(cell => cell.Data!.path_type == (int)shortcut);
            // A banner can be found among the cells before a tap can reach it, hence the wait.
            app.WaitUntil(() => app.CanReach(banner));
            app.Pass(1);
            app.Tap(banner);
            Assert.Equal(screen, app.Game.CurrentStateId);
            app.Back();
        }
    }

    [Fact]
    public void ThePrivateTabsAndTheBellAskForALogInAndTheFooterUnfolds()
    {
        using var app = AppDriver.AtHome();
        // The three controls are looked up once, before the first tap, so they must outlive the
        // visits to the log-in screen.
        foreach (
            var control in (Engine.Node[])
                [app.FindText(app.Text("Tab_AI_Studio")), app.FindText(app.Text("Tab_My_Page")), app.Named("btnAlarm")]
        )
        {
            app.Tap(control);
            app.WaitForState<StateLogin>();
            app.Back();
            // The refused tab must not stay selected behind the log-in.
            Assert.Equal(0, app.WaitForState<StateMain>().CurrentTabIndex);
        }

        app.Tap("Footer_Info_Short");
        Assert.True(app.CanReach(app.FindText(app.Text("Footer_Info_Full"))));
        app.Tap("Footer_Info_Full");
        Assert.False(app.Shows("Footer_Info_Full"));
    }
}
