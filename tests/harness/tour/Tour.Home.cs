/*
 * Takes a signed-in user through the feed, the messages and the shop, then through states that
 * need something to go wrong. Community and Shopping use the tour's options as they are, while
 * Troubles sets up its own services and device and plants faults on the wire just before the step
 * that meets them. Stops depend on what the same leg did earlier, such as a purchase that fills
 * the coin history.
 */
using System.Net;
using System.Text.Json.Nodes;
using MorrowGate.GameState;
using MorrowGate.UI;

namespace MorrowGate.Tests;

// The feed, the messages and the shop.
public sealed partial class Tour
{
    private void Community()
    {
        app = AppDriver.SignedIn(options, "Mina");
        VisitNamed("btnAlarm", "notifications");
        app.Tap("Tab_Feed");
        Stop("feed");
        Visit("See_More", "ranking");
        // Needs at least one avatar in the ranking; an empty list would throw and break off the
        // leg.
        app.Tap(app.All<UI_ContentsUnit_Avatar_Vertical_New>()[0]);
        Stop("detail");
        ScrollToEnd();
        Stop("detail-packages");
        app.TapNamed("btnMenu");
        Stop("detail-menu");
        app.Tap("Report_Popup_Button");
        app.WaitForState<StateReport>();
        app.Tap("Report_2");
        Stop("report");
        app.Back();
        // The first Back leaves the report and the second the avatar's details, which brings the
        // tabs within reach.
        app.Back();

        app.Tap("Tab_My_Page");
        Stop("my-page");
        app.Tap("My_Page_Mailbox");
        Stop("mailbox");
        Visit("Mailbox_Status_00", "mailbox-receive");
        app.Back();
        app.Tap("My_Page_Coin_History");
        Stop("coin-history");
        app.Tap("Pay_History");
        Stop("coin-history-empty");
    }

    private void Shopping()
    {
        app = AppDriver.SignedIn(options, "Mina");
        app.TapNamed("btnStore");
        Stop("shop");
        app.Tap("Package_Festival");
        Stop("shop-package");
        app.Tap("Poupup_Btn_Buy");
        app.Tap("Item_Slot");
        app.Tap("Item_Slot_3");
        Stop("shop-slots");
        app.Tap("Poupup_Btn_Buy");
        ScrollToEnd();
        Stop("shop-end");
        app.Tap("Btn_Charge_Coin");
        Stop("coins");
        app.Tap("Page_Coin_History_Title");
        app.Tap("Pay_History");
        // Comes after the purchases above. Community buys nothing, so the same key shows it an
        // empty history.
        Stop("coin-history-spent");
    }

    private void Troubles()
    {
        // Each setting serves a later stop: no sample avatars empties the feed, the large balance
        // and the longest name test the room for text, and the refused permission changes the
        // notification settings.
        app = AppDriver.SignedIn(
            options with
            {
                Services = new()
                {
                    ShowPromotion = false,
                    SampleAvatars = 0,
                    StartingCoins = 9_999_999,
                },
                Device = device => device with { NotificationsAllowed = false },
            },
            LongestName
        );
        app.Tap("Tab_Feed");
        Stop("feed-empty");
        app.Tap("Tab_My_Page");
        Stop("my-page-long-name");
        app.Tap("Tab_Home");
        // Set straight in the running game's configuration, and the home page is then told to show
        // its banner, so the Home tab has to be open by now.
        app.Game.ContentsConfig.config.isShowAdsFirstNative = true;
        app.Page<UI_Contents_Home>().ShowAdsBanner(true);
        app.WaitForText("House_Ad_Title");
        WaitForBanner();
        Stop("home-advertisement");
        app.TapNamed("btnSettings");
        Visit("Setting_PushNoti", "settings-notifications-denied");
        app.Back();
        // Rules are tried in the order they were added, and a spent one is passed over. The disk
        // fault added below is therefore met only once both drops are used up.
        app.Wire.Fail("mainlist", Fault.Drop, times: 2);
        app.Click(app.Named("btnStore"));
        app.WaitForText("Retry");
        Stop("connection-lost");
        var services = Path.Combine(app.Facilities.Device.DataFolder, "services");
        app.Wire.Fail(
            "mainlist",
            Fault.Answer(
                new JsonObject { ["message"] = "full", ["full_disk_folder"] = services }.ToJsonString(),
                HttpStatusCode.InternalServerError
            )
        );
        app.Tap("Retry");
        app.WaitForText("Data_Folder_Unsaved_Title");
        Stop("disk-full");

        // The new run replaces the old one in app, so that the steps below and Walk's Dispose act
        // on it. The version gate is changed before anything is waited for, while the start is
        // still under way.
        app = app.QuitAndStartAgain();
        app.ChangeVersionGate(
            new()
            {
                ["ispm"] = true,
                ["white_list"] = new JsonArray("staff"),
                ["pm_desc"] = "Notice_PM_Desc",
                ["pm_utc_start"] = "2030-01-01 00:30",
                ["pm_utc_end"] = "2030-01-01 12:30",
            }
        );
        app.WaitForText("Notice_PM_Title");
        Stop("start-maintenance");
    }
}
