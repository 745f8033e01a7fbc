/*
 * Plays the first start, a refused download, guest sign-up and the settings, and reports screens
 * on the way through Stop or Glimpse. Walk runs these methods as legs; each first puts a fresh run
 * in the shared app field, which the helpers act on and Walk disposes of afterwards. Inside a leg
 * the order matters, since a tap needs the screen that the steps before it left open.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.UI;

namespace MorrowGate.Tests;

// The first start, the way to an account, and its settings.
public sealed partial class Tour
{
    private void Arrival()
    {
        app = new(options with { ShowsTutorial = true, Services = new() });
        app.WaitUntil(app.IsShowing<UI_Top_FadeInOut>);
        // Glimpse, because Stop lets at least half a second pass first, and the fade could be over
        // by then.
        Glimpse("start-fade");
        app.WaitForState<StateLogo>();
        Glimpse("start-logo");
        app.WaitForHome();
        foreach (var (page, button) in new[] { (1, "Tutorial_Next"), (2, "Tutorial_Next"), (3, "Morrowgate_Btn") })
        {
            Stop($"start-tutorial-{page}");
            app.Tap(button);
        }
        Stop("start-promotion");
        app.Tap("Event_Close");
        WaitForBanner();
        Stop("home-signed-out");
        if (options.Language == "ko")
        {
            app.Tap("Brightkeld_Banner_Desc");
            Stop("home-sibling");
            app.Tap("Tutorial_Next");
            app.Tap("Brightkeld_Btn");
            app.Back();
        }
        // With nothing left to go back to, this asks whether to quit. The leg ends on that
        // question, and Walk disposes of the run.
        app.Back();
        Stop("home-quit");
    }

    private void NewContent()
    {
        app = new(options);
        app.OfferNewBundle("extra");
        // Used up by one request: the first whose path holds "/extra" gets 1536 zero bytes with
        // status 200, and later ones reach the services.
        app.Wire.Fail("/extra", Fault.Answer(new byte[1536]));
        app.WaitForText("Popup_Download_Assets_Title");
        Stop("start-download");
        app.Tap("popup_no");
        Stop("start-download-declined");
    }

    private void Joining()
    {
        app = AppDriver.AtHome(options);
        app.Tap("Login_Or_Register");
        Stop("login");
        VisitWebPage("Btn_Login_Apple", "login-provider");
        app.Tap("Btn_Login_Guest");
        Stop("sign-up");
        Visit("Placeholder_BirthDate", "sign-up-birth-date");
        app.FillSignUpForm("미나Mina");
        Stop("sign-up-filled");
        app.Tap("Popup_confirm");
        Stop("sign-up-welcome");
        app.Tap("LikeIt");
        WaitForBanner();
        Stop("home-newcomer");
    }

    private void Settings()
    {
        app = AppDriver.SignedIn(options, "Mina");
        app.TapNamed("btnSettings");
        Stop("settings");
        app.Tap("Setting_LoginInfo");
        Stop("settings-account");
        Visit("Delete_Account_Popup_Yes", "settings-account-delete");
        // Visit's own Back closes only the deletion question; this one leaves the account page, so
        // that the settings' keys can be tapped again.
        app.Back();
        VisitWebPage("Auth", "settings-verification");
        Visit("Setting_PushNoti", "settings-notifications");
        Visit("Setting_Language", "settings-language");
        Visit("Setting_DeviceSettings", "settings-device");
        foreach (var (key, name) in new[] { ("Setting_Notices", "notices"), ("Setting_FAQ", "questions") })
        {
            app.Tap(key);
            app.Tap(app.All<Button>(app.Page<ScrollView>())[0]);
            Stop($"settings-{name}");
            app.Back();
        }
        VisitWebPage("Setting_Terms", "settings-terms");
        Visit("Setting_ImagePolicy", "settings-picture-use");
        Visit("Setting_Logout", "settings-log-out");

        // No screen leads to the writer's details.
        app.Open<StateSettingWriterInfo>();
        Stop("settings-writer");
        // The search is confined to the e-mail element, so an equal label elsewhere on the page is
        // not tapped.
        app.Tap(app.FindText(app.Text("Setting_Edit"), app.Page<UI_ContentsUnit_SettingElement_Email>()));
        Stop("settings-writer-email");
    }
}
