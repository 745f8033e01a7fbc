using MorrowGate.GameState;
using MorrowGate.LocalServices;
using MorrowGate.Message;
using MorrowGate.UI;
using static MorrowGate.Tests.Journeys.OptionSteps;
using SlotCard = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical;

namespace MorrowGate.Tests.Journeys;

/// <summary>Once the server has refused a request, the screen shows what the server holds.</summary>
public sealed class RefusalJourneys
{
    private const string Buy = "Poupup_Btn_Buy";
    private const string DoneAlready = "Error_Already_Purchased_Item";

    [Fact]
    public void ASlotGrantThatIsDoneAlreadyShowsTheSlotsOfTheServer()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateAvatarList>();
        var offer = AdSlots(app)[0];
        app.Tap(offer);
        FirstTryIsDoneAndItsAnswerLost(app, "item/buy");

        app.Tap("Watch_Ad");
        app.Dismiss(DoneAlready);

        Assert.Equal(4, app.User.User.slotCount);
        Assert.Equal(
            4,
            app.All<SlotCard>().Count(card => card.SlotData!.slotType_Mod == AvatarSlotStructure.eType.Empty)
        );
        Assert.DoesNotContain(offer.SlotData!.item_key_Mod, AdSlots(app).Select(card => card.SlotData!.item_key_Mod));
    }

    [Fact]
    public void ADrawingRefusedForEnergySpentElsewhereShowsTheEnergyOfTheServer()
    {
        var services = new ServiceSettings { StartingEnergy = 15, ShowPromotion = false };
        using var app = AppDriver.SignedIn(new AppOptions { Services = services });
        // Another device draws meanwhile, and leaves too little for one more drawing.
        app.Backend().Ok("divor/use", new { task_id = 999, type = 3 });

        app.EnterStudio().ChooseStyle().Draw();
        app.Dismiss("Popup_Not_Enough_Energy");
        app.Runtime.Messages.Publish(new GoToHomeMessage(UI_Contents_MainBottomBar.MYPAGE_TAB_INDEX));
        app.WaitForHome();

        Assert.Equal(5, app.User.Energy);
        Assert.Contains("5", app.Texts(app.Page<UI_Contents_MyPage>()));
    }

    [Fact]
    public void AFrameGrantThatIsDoneAlreadyUnlocksTheFrame()
    {
        using var app = AppDriver.SignedIn();
        app.OfferAdvertisedFrame();
        FirstTryIsDoneAndItsAnswerLost(app, "item/buy");

        app.Tap("Watch_Ad");
        app.Dismiss(DoneAlready);

        Assert.False(app.Page<UI_Contents_PhotoCard>().btnWatermark.IsLive);
        app.Tap("Aa");
        Assert.True(app.IsShowing<UI_PhotoCard_Input_Text>());
        Assert.False(app.Shows("Popup_ads_photocard"));
    }

    [Fact]
    public void APackagePurchaseThatIsDoneAlreadyLeavesNothingToBuyOnItsPage()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateShop>();
        app.Tap("Package_Festival");
        FirstTryIsDoneAndItsAnswerLost(app, "item/buy");

        app.Tap(Buy);
        app.Dismiss(DoneAlready);
        var sent = app.Wire.Sent("item/buy").Count;
        app.Tap(app.FindText(app.Text("Shop_Purchased_Item"), app.Page<UI_Popup_Shop_Package>()));

        Assert.Equal(EGameState.ShopPackage, app.Game.CurrentStateId);
        Assert.DoesNotContain(app.Text(Buy), app.Texts(app.Page<UI_Popup_Shop_Package>()));
        Assert.Equal(sent, app.Wire.Sent("item/buy").Count);
        Assert.False(app.Game.IsAnyPopupActive());
    }

    private static List<SlotCard> AdSlots(AppDriver app) =>
        app.All<SlotCard>().FindAll(card => card.SlotData!.slotType_Mod == AvatarSlotStructure.eType.AdSlot);

    // The silent second try then hears that the thing is done already.
    private static void FirstTryIsDoneAndItsAnswerLost(AppDriver app, string request)
    {
        app.Wire.Fail(request, Fault.LoseAnswer);
        app.Wire.Fail(request, Fault.Code(ResultCode.AlreadyOwned));
    }
}
