/*
 * Plays long stretches of use from end to end: a newcomer who goes from the tutorial to an
 * exported picture and restarts the next day, and two users who take turns on one device. Both
 * tests buy a part and later compare coins, ownership and avatars, so that what the server keeps
 * is told apart from what the running application remembers.
 */
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.LocalServices;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>A newcomer's whole way, with no short cut.</summary>
public sealed class FirstRunJourneys
{
    [Fact]
    public void FromTheTutorialToAnExportedFileAndBackTheNextDay()
    {
        using var app = AppDriver.AtHome(new() { ShowsTutorial = true, Services = new ServiceSettings() });
        app.Tap("Tutorial_Next");
        app.Tap("Tutorial_Next");
        app.Tap("Morrowgate_Btn");
        app.Tap("Event_Do_Not_Remind");
        app.Tap("Btn_Make_Avatar");
        app.SignUpAsGuest("Mina");

        app.StartAvatar("Style_2");
        app.Wear(ePartsType.hair_front);
        // Wear returns the part it put on. It is kept because its price is needed for the coins
        // expected after the restart.
        var paid = app.Wear(ePartsType.clothes, part => part.PayType == ePayType.Pay);
        // The avatar wears an unpaid part, so the first tap on Save leads to the purchase and only
        // the second one saves.
        app.Tap("Save");
        app.Tap("Poupup_Btn_Buy");
        app.Tap("Btn_Buy_And_Apply");
        app.Tap("Save");
        // Taken after the purchase and the save, as the text that the avatar loaded after the
        // restart must match exactly.
        var saved = AvatarDocument.Write(app.Avatar);

        // The back key closes the guide and not the screen beneath it, which would end the export.
        app.Tap("Img_Download_Policy_Title");
        Assert.True(app.CanReach(app.FindText(app.Text("Image_Use_Guide_Title_1"))));
        app.Back();
        app.Tap("Img_Download_Btn");
        using var picture = Texture.Decode(File.ReadAllBytes(Assert.Single(app.Album())))!;
        Assert.Equal((900, 1200), (picture.Width, picture.Height));
        app.Back();
        Assert.NotNull(Assert.Single(app.WaitForHome().All<UI_ContentsUnit_Avatar_Horizontal>()).MainTexture);

        using var next = app.QuitAndStartAgain().WaitForHome();
        next.Tap(next.Page<UI_ContentsUnit_Avatar_Horizontal>());
        next.TapNamed("btnEdit");
        Assert.Equal(saved, AvatarDocument.Write(next.Avatar));
        // A new user starts with 3000 coins, so a part at 500 would leave 2500. No worn part may
        // count as unpaid any more.
        Assert.Equal((0, 3000 - paid.discount_price), (next.Avatar.GetPaidPartCount(), next.User.Coin));
        next.SaveAndGoHome();
        // Saving an existing avatar again must update it and not add a second one.
        Assert.Single(next.All<UI_ContentsUnit_Avatar_Horizontal>());
    }

    [Fact]
    public void TheNextUserOfADeviceInheritsNothingAndTheFirstGetsEverythingBack()
    {
        using var app = AppDriver.SignedIn(nickname: "Mina");
        app.StartAvatar();
        var paid = app.Wear(ePartsType.clothes, part => part.PayType == ePayType.Pay);
        app.TapNamed("btnPaidCount");
        app.Tap("Btn_Buy_And_Apply");
        app.SaveAndGoHome();

        LogOut();
        app.SignUpAsGuest("Noor");
        // The part object fetched in Mina's session is read again here and after her return, so
        // its paid flag has to follow whoever is logged in.
        Assert.Equal((false, 3000, true), (paid.isPaid_Mod, app.User.Coin, app.Shows("Empty_My_Avatar")));
        app.Tap("Tab_My_Page");
        Assert.Contains("Noor", app.Texts());

        LogOut();
        app.TypeInto(app.Page<TVInputField>(), "Mina");
        app.Tap("Btn_Login_Guest");
        Assert.Equal((true, 3000 - paid.discount_price), (paid.isPaid_Mod, app.User.Coin));
        Assert.Single(app.All<UI_ContentsUnit_Avatar_Horizontal>());

        // Needs a screen with the settings button, and ends on the log-in screen, where a user can
        // sign up or return by nickname.
        void LogOut()
        {
            app.TapNamed("btnSettings");
            app.Tap("Setting_Logout");
            app.Tap("Popup_yes");
            app.Dismiss("Alert_Logout_Success");
            app.WaitForHome().Tap("Login_Or_Register");
            app.WaitForState<StateLogin>();
        }
    }
}
