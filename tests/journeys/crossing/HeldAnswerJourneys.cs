/*
 * Tests what happens when the user leaves while a request is under way. The tests hold an address
 * on the wire, act, and wait until the request has really been sent; then they go back or disturb
 * the screen, and Mend lets the answer through. After Settle they check that the work was done
 * once, that the application agrees with the server, and that no overlay is left behind.
 */
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

/// <summary>A user who goes back while the answer to what they asked for is held, and comes again.</summary>
public sealed class HeldAnswerJourneys
{
    private const string Ranking = "characte/authranking";

    /// <summary>
    /// Each number of presses leaves the user at a different depth when the answer comes, and the
    /// result must be the same for all.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APackageBoughtWhileTheBackKeyIsPressedIsPaidOnceAndOwned(int presses)
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateShop>();
        app.Tap("Package_Festival");
        app.Wire.Hold("item/buy");
        app.ClickText(app.Text("Poupup_Btn_Buy"));
        // Going back before the request is out would test a purchase that was never made.
        app.WaitUntil(() => app.Wire.Sent("item/buy").Count > 0, what: "the purchase");
        // Pressed no more once the hub is back, where the key would ask to quit.
        for (var press = 0; press < presses && !app.Game.IsCurrent<StateMain>(); press++)
        {
            app.Escape();
            app.Pass(0.5f);
        }

        app.Wire.Mend();
        app.Settle();

        // The address item/buylist begins with the same words, so the end of the path is checked
        // to count purchases only.
        Assert.Single(app.Wire.Sent("item/buy"), request => request.Address.AbsolutePath.EndsWith("/item/buy"));
        var server = app.Backend();
        Assert.Equal((int)server.UserInfo()["coin_user"]!, app.User.Coin);
        var owned = app.Game.GetWorld<IWorldData>();
        var held = server.Ok("item/buylist", new { item_type = owned.ItemTypes })["itemList"]!.AsArray();
        // Assert.All passes on an empty list, so this line makes sure that there is something to
        // check.
        Assert.NotEmpty(held);
        Assert.All(held, item => Assert.True(owned.IsPurchasedItem((int)item!["item_key"]!)));
        Assert.False(app.Game.OnLoading);
        // A popup may still belong to the shop if the user is there; over any other screen it
        // would be a stray.
        if (!app.Game.IsCurrent<StateShop>())
            Assert.False(
                app.Game.IsAnyPopupActive(),
                $"Over {app.Game.CurrentStateId}: {string.Join(" | ", app.Texts())}"
            );
    }

    [Fact]
    public void ARankingLeftWhileItsRefreshIsHeldRefreshesOnTheNextVisit()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateRank>();
        // Opening the ranking has already sent requests, so the refresh is recognised by the count
        // rising above this one.
        var sent = app.Wire.Sent(Ranking).Count;
        app.Wire.Hold(Ranking);
        Pull(app);
        app.WaitUntil(() => app.Wire.Sent(Ranking).Count > sent, what: "the refresh");
        app.Escape();
        app.WaitForState<StateMain>();
        app.Wire.Mend();
        app.Settle();

        app.Open<StateRank>();
        app.Pass(1);
        // Counted again after the new visit has loaded, so that its own requests are not taken for
        // the pull's.
        sent = app.Wire.Sent(Ranking).Count;
        Pull(app);
        app.Settle();

        Assert.True(app.Wire.Sent(Ranking).Count > sent, "A pull on the next visit asked for nothing.");
        Assert.False(app.Game.OnLoading);
    }

    [Fact]
    public void AMailReceivedWhileTheUserGoesBackIsReceivedOnceAndPaid()
    {
        using var app = AppDriver.SignedIn();
        app.Tap("Tab_My_Page");
        app.Tap("My_Page_Mailbox");
        app.Tap("Mailbox_Status_00");
        app.Wire.Hold("mailbox/receive");
        app.Click(app.FindText(app.Text("Mailbox_Popup_Confirm"), app.Page<UI_Popup_Common_AB>()));
        app.WaitUntil(() => app.Wire.Sent("mailbox/receive").Count > 0, what: "the receipt");
        for (var press = 0; press < 2 && !app.Game.IsCurrent<StateMain>(); press++)
        {
            app.Escape();
            app.Pass(0.5f);
        }
        app.Wire.Mend();
        app.Settle();

        // A repeated request could pay the mail twice, and the comparison of coins with the server
        // alone would not show it.
        Assert.Single(app.Wire.Sent("mailbox/receive"));
        Assert.Equal((int)app.Backend().UserInfo()["coin_user"]!, app.User.Coin);
        Assert.False(app.Game.OnLoading);
        if (!app.Game.IsCurrent<StateWorldMailbox>())
            Assert.False(
                app.Game.IsAnyPopupActive(),
                $"Over {app.Game.CurrentStateId}: {string.Join(" | ", app.Texts())}"
            );
    }

    [Fact]
    public void ARankingThatGoesStaleWhileItsFirstPageIsHeldShowsEachAvatarOnce()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateRank>();
        // Only active cards count. The check against zero keeps the last comparison from passing
        // with two empty rankings.
        var once = app.All<UI_ContentsUnit_Avatar_Vertical_New>().Count(card => card.Node.ActiveInHierarchy);
        Assert.NotEqual(0, once);
        app.Game.PopStateAsync();
        app.WaitForState<StateMain>();

        var sent = app.Wire.Sent(Ranking).Count;
        app.Wire.Hold(Ranking);
        // Pushed without waiting for the state, because its first page is held and the wait can
        // only end after Mend.
        app.Game.Push<StateRank>();
        app.WaitUntil(() => app.Wire.Sent(Ranking).Count > sent, what: "the first page");
        // A like elsewhere, as the detail screen announces it.
        Lifetime.Application.Run(() => app.Game.SendMessage(new AvatarChangedMessage(), includeCurrent: true));
        // Lets the message be handled while the first page is still missing, which is the order
        // under test.
        app.Step(2);
        app.Wire.Mend();
        app.WaitForState<StateRank>();
        app.Settle();

        // Were the page added twice, ten cards would become twenty.
        Assert.Equal(once, app.All<UI_ContentsUnit_Avatar_Vertical_New>().Count(card => card.Node.ActiveInHierarchy));
        Assert.False(app.Game.OnLoading);
    }

    /// <summary>
    /// Drags from the ranking's description to ask for a refresh. It does not wait for the answer,
    /// so it also works while that is held.
    /// </summary>
    private static void Pull(AppDriver app)
    {
        app.Drag(app.FindText(app.Text("Ranking_Desc")), new(0, -250));
        app.Pass(0.5f);
    }
}
