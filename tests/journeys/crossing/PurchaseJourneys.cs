using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;
using SlotCard = MorrowGate.UI.UI_ContentsUnit_Avatar_Vertical;

namespace MorrowGate.Tests.Journeys;

/// <summary>What is bought on one screen shows on the others.</summary>
public sealed class PurchaseJourneys
{
    private const int Festival = 1002;
    private const int SmallEnergyPack = 161;
    private const string Buy = "Poupup_Btn_Buy";

    [Fact]
    public void APackageBoughtFromTheCheckoutIsOwnedInTheEditorAtOnceAndAfterARestart()
    {
        using var app = AppDriver.SignedIn();
        app.StartAvatar("ALL");
        var tables = DataManager.Running;
        var wanted = tables.PartsData[
            tables.PackageItemData.Values.First(item => item.p_item_key == Festival).parts_key
        ];
        app.Wear(wanted.PartsType, part => part == wanted);
        Assert.DoesNotContain(app.Text("Parts_Owned"), Marks(app));

        app.TapNamed("btnPaidCount");
        app.Tap("Shop_Shortcut_Title");
        app.Tap("Package_Festival");
        app.Tap(Buy);
        app.Back();
        Assert.True(app.Shows("Msg_No_Paid_Item"));
        Assert.Contains("2,200", app.Texts(app.Page<UI_Page_Paid_Parts>()));
        app.Back();
        Assert.Equal([app.Text("Parts_Owned")], Marks(app));
        app.SaveAndGoHome();

        using var next = app.QuitAndStartAgain().WaitForHome();
        next.StartAvatar("ALL");
        next.OpenTab(wanted.PartsType);
        Assert.Equal([next.Text("Parts_Owned")], Marks(next));

        List<string> Marks(AppDriver run) => run.Texts(run.FindPart(part => part.key == wanted.key));
    }

    [Fact]
    public void ABoughtSlotAppearsInTheListAndTakesAnAvatar()
    {
        using var app = AppDriver.SignedIn(
            new()
            {
                Services = new() { ShowPromotion = false, StartingSlots = 1 },
            }
        );
        app.StartAvatar();
        app.SaveAndGoHome();
        app.Tap("Btn_Make_Avatar");
        app.Dismiss("Alert_Slot_Count_Desc");
        Assert.Equal(0, EmptySlots());

        app.Tap("Add_Slot");
        app.Tap(Buy);

        app.WaitForState<StateAvatarList>();
        Assert.Equal(1, EmptySlots());
        app.StartAvatar();
        app.SaveAndGoHome();
        Assert.Equal(2, app.All<UI_ContentsUnit_Avatar_Horizontal>().Count);

        int EmptySlots() =>
            app.All<SlotCard>().Count(card => card.SlotData!.slotType_Mod == AvatarSlotStructure.eType.Empty);
    }

    [Fact]
    public void CoinsSpentOnAnotherDeviceAreFoundMissingByTheServer()
    {
        using var app = AppDriver.SignedIn(
            new()
            {
                Services = new() { ShowPromotion = false, StartingCoins = 1000 },
            }
        );
        for (var bought = 0; bought < 10; bought++)
            app.Backend().Ok("item/buy", new { item_key = SmallEnergyPack });

        app.StartAvatar();
        var part = app.Wear(ePartsType.clothes, part => part.PayType == ePayType.Pay);
        app.TapNamed("btnPaidCount");
        app.Tap("Btn_Buy_And_Apply");
        app.Dismiss("Popup_Not_Enough_Coin");
        Assert.Single(app.Wire.Sent("item/buy/list"));
        Assert.False(part.isPaid_Mod);
        app.Tap("Btn_Charge_Coin");
        LeaveCoinScreenFor<StatePaidParts>();

        app.Open<StateBuyEnergy>(new BuyEnergyStateParam { item_category_key = 13 });
        app.Tap(Buy);
        LeaveCoinScreenFor<StateBuyEnergy>();

        OfferFrame(app);
        app.Tap("구매하기");
        LeaveCoinScreenFor<StateAIimagePhotoCard>();
        Assert.True(app.Shows("Photocard_Locked"));

        void LeaveCoinScreenFor<T>()
            where T : AbstractGameState
        {
            app.WaitForState<StateShopCoins>();
            Assert.False(app.Game.OnLoading);
            app.Back();
            app.WaitForState<T>();
        }
    }

    [Theory]
    [InlineData("item/buy/list")]
    [InlineData("item/buy")]
    public void APurchaseRefusedAfterALostAnswerWasChargedShowsTheBalanceOfTheServer(string request)
    {
        using var app = AppDriver.SignedIn();
        string button;
        if (request == "item/buy/list")
        {
            app.StartAvatar();
            app.Wear(ePartsType.clothes, part => part.PayType == ePayType.Pay);
            app.TapNamed("btnPaidCount");
            button = "Btn_Buy_And_Apply";
        }
        else
        {
            app.Open<StateBuyEnergy>(new BuyEnergyStateParam { item_category_key = 13 });
            button = Buy;
        }
        // The first try is carried out and its answer lost; the silent second try is refused.
        app.Wire.Fail(request, Fault.LoseAnswer);
        app.Wire.Fail(request, Fault.Code(5));
        var sentBefore = app.Wire.Sent(request).Count;
        app.Tap(button);

        Assert.Equal(sentBefore + 2, app.Wire.Sent(request).Count);
        Assert.NotEqual(3000, app.User.Coin);
        Assert.Equal((int)app.Backend().UserInfo()["coin_user"]!, app.User.Coin);
    }

    [Fact]
    public void BalancesThatTheServerFailedToTellAfterARefusalCanBeAskedForAgain()
    {
        using var app = AppDriver.SignedIn();
        app.Open<StateBuyEnergy>(new BuyEnergyStateParam { item_category_key = 13 });
        app.Wire.Fail("item/buy", Fault.LoseAnswer);
        app.Wire.Fail("item/buy", Fault.Code(5));
        app.Wire.Fail("userinfo", Fault.ServerError);

        app.Tap(Buy);
        app.Tap("Retry");

        var server = app.Backend().UserInfo();
        Assert.NotEqual(3000, app.User.Coin);
        Assert.Equal(((int)server["coin_user"]!, (int)server["energy"]!), (app.User.Coin, app.User.Energy));
    }

    [Theory]
    [InlineData("item/buy")]
    [InlineData("item/buy/list")]
    [InlineData("mailbox/receive")]
    public void AnAnswerThatItIsDoneAlreadyBringsTheBalanceAndTheOwnedItemsOfTheServer(string request)
    {
        using var app = AppDriver.SignedIn();
        PartsData? part = null;
        switch (request)
        {
            case "item/buy":
                app.Open<StateShop>();
                app.Tap("Package_Festival");
                break;
            case "item/buy/list":
                app.StartAvatar();
                part = app.Wear(ePartsType.clothes, part => part.PayType == ePayType.Pay);
                app.TapNamed("btnPaidCount");
                break;
            default:
                app.Tap("Tab_My_Page");
                app.Tap("My_Page_Mailbox");
                app.Tap("Mailbox_Status_00");
                break;
        }
        // The first try is carried out and its answer lost; the silent second try hears that it is done already.
        app.Wire.Fail(request, Fault.LoseAnswer);
        app.Wire.Fail(request, Fault.Code(ResultCode.AlreadyOwned));

        switch (request)
        {
            case "item/buy":
                app.Tap(Buy);
                app.Dismiss("Error_Already_Purchased_Item");
                app.Back();
                app.Tap("Package_Festival");
                Assert.True(app.Shows("Error_Already_Purchased_Item"));
                Assert.Equal(EGameState.Shop, app.Game.CurrentStateId);
                break;
            case "item/buy/list":
                app.Tap("Btn_Buy_And_Apply");
                app.Dismiss("Error_Already_Purchased_Item");
                Assert.True(part!.isPaid_Mod);
                Assert.True(app.Shows("Msg_No_Paid_Item"));
                break;
            default:
                app.Tap(app.FindText(app.Text("Mailbox_Popup_Confirm"), app.Page<UI_Popup_Common_AB>()));
                app.Dismiss("Mailbox_Popup_Title_02");
                Assert.True(app.Shows("Mailbox_Status_01"));
                break;
        }

        var server = app.Backend();
        Assert.NotEqual(3000, app.User.Coin);
        Assert.Equal((int)server.UserInfo()["coin_user"]!, app.User.Coin);
        var owned = app.Game.GetWorld<IWorldData>();
        var held = server.Ok("item/buylist", new { item_type = owned.ItemTypes })["itemList"]!.AsArray();
        Assert.All(held, item => Assert.True(owned.IsPurchasedItem((int)item!["item_key"]!)));
    }

    [Fact]
    public void PartsFramesAndAdvertisedSlotsAreNamedInTheHistory()
    {
        using var app = AppDriver.SignedIn();
        app.StartAvatar();
        app.Wear(ePartsType.clothes, part => part.PayType == ePayType.Pay);
        app.TapNamed("btnPaidCount");
        app.Tap("Btn_Buy_And_Apply");
        app.SaveAndGoHome();
        app.Tap("See_More");
        app.Tap(app.All<SlotCard>().First(card => card.SlotData!.slotType_Mod == AvatarSlotStructure.eType.AdSlot));
        app.Tap("Watch_Ad");
        app.WaitForText("Acquire_Ad_Slot");
        OfferFrame(app);
        app.Tap("구매하기");

        using var next = app.QuitAndStartAgain().WaitForHome();
        next.Tap("Tab_My_Page");
        next.Tap("My_Page_Coin_History");
        next.Tap("Pay_History");

        var names = next.Page<InfinityScrollView>().Datas.Cast<CoinHistoryCellData>().Select(row => row.desc).ToList();
        Assert.Equal(3, names.Count);
        Assert.DoesNotContain(names, name => name.Contains('_') || name.Contains('{') || name == "Unknown");
        Assert.Equal(4, next.User.User.slotCount);
    }

    [Fact]
    public void AFrameCannotBeAskedForAgainWhileItIsBeingPaid()
    {
        using var app = AppDriver.SignedIn();
        OfferFrame(app);

        app.Wire.Hold("item/buy");
        app.ClickText("구매하기");
        app.Pass(1);
        Assert.False(app.CanReach(app.FindText(app.Text("Photocard_Locked"))));
        app.Wire.Mend();

        app.WaitUntil(() => !app.Shows("Photocard_Locked"));
    }

    [Fact]
    public void AReturningUserWhoLogsInFromTheShopFindsTheirPackageOwned()
    {
        using var app = AppDriver.AtHome();
        new BackendClient(app.Installation.Services.Address)
            .Register("Mina")
            .Ok("item/buy", new { item_key = Festival });
        app.TapNamed("btnStore");
        app.Tap("Package_Festival");
        app.Tap(Buy);
        app.TypeInto(app.Page<TVInputField>(), "Mina");
        app.Tap("Btn_Login_Guest");

        app.Tap(Buy);
        app.Dismiss("Error_Already_Purchased_Item");
        app.Back();
        app.Back();
        app.TapNamed("btnStore");

        Assert.True(app.Shows("Shop_Purchased_Item"));
        Assert.Equal(2200, app.User.Coin);
    }

    private static void OfferFrame(AppDriver app)
    {
        app.Tap(app.OpenResult()[0]);
        app.Tap("Btn_AIimage_Photocard");
        app.Tap("Photocard_Starlight");
        app.Tap("Photocard_Locked");
    }
}
