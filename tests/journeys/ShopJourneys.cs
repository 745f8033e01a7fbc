/*
 * Drives the shop from the category list to the purchase history, with most of the tests about
 * buying when an answer is late, lost, repeated or refused. Holding sets the starting coins,
 * InShop opens the shop for a signed-in user, and Choose goes on to the sheet with the buy button.
 * Faults are queued on app.Wire before the tap that sends the request. Purchases then counts the
 * requests sent, retries included, while the coins on the client and on the server show what was
 * really charged.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using MorrowGate.Engine;
using MorrowGate.GameState;
using MorrowGate.Message;
using MorrowGate.UI;

namespace MorrowGate.Tests.Journeys;

public sealed class ShopJourneys
{
    private const int Festival = 1002;
    private const int FestivalPrice = 800;
    private const string Buy = "Poupup_Btn_Buy";
    private const string BuyPath = "item/buy";

    /// <summary>
    /// Both answers leave the shop without packages, but only an empty list from a successful
    /// answer may be called empty. An error must not pass for one.
    /// </summary>
    [Theory]
    [InlineData("""{"result":{"err":0},"categoryList":[]}""", true)]
    [InlineData("""{"result":{"err":1,"msg":"Refused"}}""", false)]
    public void TheShopSaysNothingIsOnSaleOnlyWhenTheServerSaysSo(string categories, bool isEmpty)
    {
        using var app = AppDriver.SignedIn();
        app.Wire.Fail("item/categorylist", Fault.Answer(categories));

        app.Tap(app.Canvas.Find("btnStore")!);

        Assert.Empty(app.All<UI_ContentsUnit_Shop_Pakage>());
        Assert.Equal(isEmpty, app.Shows("Shop_Empty"));
    }

    [Fact]
    public void ThePartsOfAPackageKeepTheirShape()
    {
        using var app = AppDriver.SignedIn();
        app.Tap(app.Canvas.Find("btnStore")!);

        app.Tap("Package_Festival");

        PartPictures.AssertKeepTheirShape(app.All<UI_ContentsUnit_Parts>());
    }

    [Fact]
    public void APackageSlotsAndEnergyAreBoughtAndAppearInTheHistory()
    {
        using var app = AppDriver.SignedIn(Holding(3000));
        app.Tap(app.Canvas.Find("btnStore")!);

        app.Tap("Package_Festival");
        app.Tap(Buy);
        // A bought package moves to the end of the list, and 3000 - 800 leaves the 2,200 coins
        // shown.
        Assert.Equal(Festival, app.All<UI_ContentsUnit_Shop_Pakage>()[^1].Data!.item_key);
        Assert.Contains("2,200", app.Texts(app.Page<UI_Page_Shop>()));
        app.Tap("Package_Festival");
        Assert.True(app.Shows("Error_Already_Purchased_Item"));
        app.Back();

        app.Tap("Item_Slot");
        app.Tap("Item_Slot_3");
        app.Tap(Buy);
        Assert.Equal(6, app.User.User.slotCount);

        OpenEnergy(app);
        app.Tap(app.FindText("50"));
        app.Tap(Buy);
        // The slots and the energy together took the balance from 2200 to 940.
        Assert.Equal((940, 150), (app.User.Coin, app.User.Energy));

        app.Tap("Btn_Charge_Coin");
        Assert.Contains("940", app.Texts(app.Page<UI_Page_Shop_Coins>()));
        app.Tap("Page_Coin_History_Title");
        Assert.True(app.Shows("Coin_Count", "3,000"));
        app.Tap("Pay_History");
        Assert.All(["Package_Festival", "Item_Slot_3", "Item_Energy_50"], key => Assert.True(app.Shows(key)));
        Assert.Equal(2, app.Outside.EventNames.Count(name => name == "qx_shop_item_buy"));
    }

    [Fact]
    public void APackagesPartsAreOwnedAtOnceAndAfterARestart()
    {
        // The user holds exactly the price, so the purchase must work at the limit and leave 0
        // coins.
        using var first = InShop(FestivalPrice);
        Assert.DoesNotContain(FestivalParts(first), part => part.isPaid_Mod);

        first.Tap("Package_Festival");
        first.Tap(Buy);
        Assert.All(FestivalParts(first), part => Assert.True(part.isPaid_Mod));

        // The second run has to get its ownership and balance from what was stored, as it buys
        // nothing itself.
        using var second = first.QuitAndStartAgain().WaitForHome();
        Assert.All(FestivalParts(second), part => Assert.True(part.isPaid_Mod));
        Assert.Equal(0, second.User.Coin);
    }

    [Theory]
    [InlineData("Package_Festival")]
    [InlineData("Item_Slot")]
    [InlineData("energy")]
    public void ClickingBuyAgainAndAgainChargesOnce(string goods)
    {
        using var app = InShop(3000);
        Choose(app, goods);
        var button = app.FindText(app.Text(Buy)).Node.GetInParents<Button>()!;
        // The held request keeps the purchase open, so that the next clicks arrive while it is
        // still under way.
        app.Wire.Hold(BuyPath);

        app.Click(button);
        // The first two clicks go through the pointer, this one by position, so it meets whatever
        // lies on top by then. The direct Click calls that follow do not depend on what covers the
        // button.
        app.Click(button.Node.WorldRect.Center);
        button.Click();
        app.Wire.Mend();
        // Once the answer is in, the sheet is still there while the state changes. A click in that
        // gap must not buy either.
        app.WaitUntil(() => app.Game.IsChanging);
        button.Click();
        app.WaitForState<StateShop>();

        Assert.Single(Purchases(app));
    }

    [Theory]
    [InlineData("Package_Festival", FestivalPrice)]
    [InlineData("Item_Slot", 300)]
    [InlineData("energy", 100)]
    public void APurchaseWhoseAnswerIsLostSucceedsAndIsChargedOnce(string goods, int price)
    {
        using var app = InShop(3000);
        Choose(app, goods);
        app.Wire.Fail(BuyPath, Fault.LoseAnswer);

        app.Tap(Buy);

        // Two requests reach the wire, the lost try and its retry, but the price is taken once on
        // both sides. For slots that is 3000 - 300 = 2700.
        Assert.Equal((2, EGameState.Shop), (Purchases(app).Count(), app.Game.CurrentStateId));
        Assert.Equal((3000 - price, 3000 - price), (app.User.Coin, (int)app.Backend().UserInfo()["coin_user"]!));
    }

    // Goods that can be bought again: the retry of a lost answer hears that the first try was done, and the stale button
    // of the sheet that slides out must not buy another.
    [Theory]
    [InlineData("Item_Slot", 300, "Alert_Buy_Completed_2", "ko")]
    [InlineData("energy", 100, "Energy_Buy_Completed", "en")]
    public void APurchaseDoneBeforeItsAnswerWasLostIsShownAsTheServerHoldsIt(
        string goods,
        int price,
        string saying,
        string language
    )
    {
        using var app = AppDriver.SignedIn(Holding(3000) with { Language = language });
        app.Open<StateShop>();
        // Kept from before the purchase, to tell at the end that slots rise when slots are bought
        // and stay as they were when energy is.
        var slots = app.User.User.slotCount;
        Choose(app, goods);
        var button = app.FindText(app.Text(Buy)).Node.GetInParents<Button>()!;
        app.Wire.Fail(BuyPath, Fault.LoseAnswer);
        app.Wire.Fail(BuyPath, Fault.Code(ResultCode.DoneBefore));

        // The click is followed by a wait for the message, as the message is gone again once the
        // app has settled.
        app.Click(button);
        app.WaitForText(saying);
        app.Pass(0.4f);
        app.Screenshot($"shop/done-before-{goods}-{language}");
        // The reference to the button is kept, so it can be pressed while its sheet is leaving and
        // again after the shop is back.
        button.Click();
        app.WaitForState<StateShop>();
        button.Click();
        app.Settle();

        var server = app.Backend().UserInfo();
        Assert.Equal((EGameState.Shop, false), (app.Game.CurrentStateId, app.Game.IsAnyPopupActive()));
        // The try and its retry are the only two requests, so neither press of the old button sent
        // one.
        Assert.Equal(2, Purchases(app).Count());
        Assert.Equal((3000 - price, 3000 - price), (app.User.Coin, (int)server["coin_user"]!));
        // Energy and slots are compared with the server and not with fixed numbers, so the client
        // has to end up with what the server holds.
        Assert.Equal(((int)server["energy"]!, (int)server["slot_cnt"]!), (app.User.Energy, app.User.User.slotCount));
        Assert.Equal(goods == "Item_Slot", app.User.User.slotCount != slots);
    }

    // The loading overlay lets the back key through, so a user may leave a purchase whose answer is late and buy again.
    // The first try's retry is then answered from its receipt, with the numbers of its time, after the second's answer.
    [Fact]
    public void AnAnswerRepeatedFromAReceiptAfterANewerPurchaseLeavesTheNewerNumbers()
    {
        using var app = InShop(3000);
        var slots = app.User.User.slotCount;
        app.Tap("Item_Slot");
        // Order matters: the first try loses its answer, and the single hold then catches its
        // retry. The second purchase passes freely while that retry waits.
        app.Wire.Fail(BuyPath, Fault.LoseAnswer);
        app.Wire.Hold(BuyPath, times: 1);

        app.ClickText(app.Text(Buy));
        app.WaitUntil(() => app.Wire.Sent(BuyPath).Count > 0, what: "the purchase");
        app.Escape();
        app.WaitForState<StateShop>();
        // The retry is held, so the application does not settle until the end.
        app.ClickText(app.Text("Item_Slot"));
        app.WaitForState<StateShopSlot>();
        // The slot page asks for its offers each time it is opened, so the second request shows
        // that the new page has begun to load.
        app.WaitUntil(() => app.Wire.Sent("item/sublist").Count == 2, what: "the offers");
        app.Pass(0.5f);
        app.ClickText(app.Text(Buy));
        // The first try already added a slot on the server, so the second purchase's answer brings
        // the client straight to two more.
        app.WaitUntil(() => app.User.User.slotCount == slots + 2, what: "the second purchase");
        app.Wire.Mend();
        app.Settle();

        var server = app.Backend().UserInfo();
        Assert.Equal((2400, slots + 2), ((int)server["coin_user"]!, (int)server["slot_cnt"]!));
        // Two purchases make 3000 - 2 × 300 = 2400. The late receipt speaks of the first one
        // alone, that is 2700 coins and one slot more, and must not overwrite the newer numbers.
        Assert.Equal((2400, slots + 2), (app.User.Coin, app.User.User.slotCount));
        Assert.Contains("2,400", app.Texts(app.Page<UI_Page_Shop>()));
    }

    // Nothing stands in for the services: the first try is carried out, and its receipt spoiled before the retry.
    [Fact]
    public void ASlotWhoseAnswerIsLostAndWhoseReceiptIsSpoiledIsBoughtOnce()
    {
        using var app = InShop(3000);
        app.Tap("Item_Slot");
        // The fault sends the real request first, so the purchase is carried out. It then damages
        // the stored receipt and throws, which to the client looks like a lost connection.
        app.Wire.Fail(
            BuyPath,
            new Fault(async send =>
            {
                (await send()).Dispose();
                using var db = new SqliteConnection(
                    $"Data Source={app.Installation.ServicesFolder}/services.db;Pooling=false"
                );
                // The highest rowid is the newest receipt, the one that this purchase has just
                // written.
                db.Execute(
                    "UPDATE receipts SET fingerprint = 'spoiled' WHERE rowid = (SELECT max(rowid) FROM receipts)"
                );
                throw new HttpRequestException("The answer was lost.");
            })
        );

        app.Tap(Buy);

        var server = app.Backend().UserInfo();
        Assert.Equal((EGameState.Shop, false), (app.Game.CurrentStateId, app.Game.IsAnyPopupActive()));
        // 3000 - 300 = 2700: the retry is not charged as a new purchase, although its receipt no
        // longer matches.
        Assert.Equal((2700, 2700), (app.User.Coin, (int)server["coin_user"]!));
        Assert.Equal((int)server["slot_cnt"]!, app.User.User.slotCount);
        // The service must have noticed the damaged receipt exactly once. The expected error is
        // then taken off the list.
        Assert.IsType<InvalidDataException>(Assert.Single(app.Installation.ServiceErrors));
        app.Installation.ServiceErrors.Clear();
    }

    /// <summary>
    /// The three sheets react differently: the package explains and stays, the slots explain and
    /// then lead to the coin page, and energy goes there without a popup.
    /// </summary>
    [Theory]
    [InlineData("Package_Festival", FestivalPrice, true, EGameState.ShopPackage)]
    [InlineData("Item_Slot", 300, true, EGameState.ShopCoins)]
    [InlineData("energy", 100, false, EGameState.ShopCoins)]
    public void OneCoinTooFewSendsNothing(string goods, int price, bool saysSo, EGameState ends)
    {
        // One coin below the price, for example 799 for the package, is the highest balance that
        // must still be refused.
        using var app = InShop(price - 1);
        Choose(app, goods);

        app.Tap(Buy);
        Assert.Equal(saysSo, app.Shows("Popup_Not_Enough_Coin"));
        if (saysSo)
            app.Tap("popup_confirm");

        Assert.Equal((ends, price - 1), (app.Game.CurrentStateId, app.User.Coin));
        Assert.Empty(Purchases(app));
    }

    [Theory]
    [InlineData("Package_Festival", Buy)]
    [InlineData("Item_Slot", Buy)]
    [InlineData("energy", Buy)]
    [InlineData("Btn_Charge_Coin", "Page_Coin_History_Title")]
    public void AVisitorIsAskedToSignIn(string goods, string button)
    {
        // AtHome starts without signing in, so the 3000 coins cannot be the reason why the
        // purchase is stopped.
        using var app = AppDriver.AtHome(Holding(3000));
        app.Open<StateShop>();
        Choose(app, goods);

        app.Tap(button);

        Assert.Equal(EGameState.Login, app.Game.CurrentStateId);
        Assert.Empty(Purchases(app));
    }

    [Fact]
    public void ARefusalIsExplainedAndLeavesTheSheetReadyToTryAgain()
    {
        using var app = InShop(3000);
        app.Tap("Package_Festival");
        (int, string)[] refusals =
        [
            (1, "Error_Not_Exist_Item"),
            (72, "Popup_Not_Enough_Coin"),
            (78, "Error_Already_Purchased_Item"),
            (5, "Error_Default"),
        ];

        // The sheet is never reopened between the refusals, so each round also proves that the
        // button works after the one before.
        foreach (var (code, key) in refusals)
        {
            app.Wire.Fail(BuyPath, Fault.Code(code));
            app.Tap(Buy);
            // The code is passed along as an argument for messages that show it; the key names the
            // failing case.
            Assert.True(app.Shows(key, code), key);
            app.Tap("popup_confirm");
        }

        Assert.Equal(3000, app.User.Coin);
        Assert.DoesNotContain(FestivalParts(app), part => part.isPaid_Mod);
    }

    [Fact]
    public void AnItemThatIsComingSoonCannotBeOpened()
    {
        using var app = AppDriver.AtHome(Holding(0));
        // The rewrite leaves the real list as it is except for the property, so only the message
        // in it can make the package unavailable.
        app.Wire.Fail("mainlist", Fault.Rewrite(body => WithProperty(body, """{"msg":"soon"}""")));
        app.Open<StateShop>();

        app.Tap("Package_Festival");

        Assert.True(app.Shows("Shop_Coming_Soon"));
        Assert.Equal(EGameState.Shop, app.Game.CurrentStateId);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{not json")]
    public void GoodsWithoutAReadablePropertyAreStillShownAndSold(string? property)
    {
        using var app = AppDriver.SignedIn(Holding(3000));
        // The damage applies to every answer of both lists, because the lists are asked for again
        // as the loop moves from one purchase to the next.
        foreach (var list in (string[])["mainlist", "sublist"])
            app.Wire.Fail(list, Fault.Rewrite(body => WithProperty(body, property)), Wire.Always);
        app.Open<StateShop>();

        foreach (var goods in (string[])["Package_Festival", "Item_Slot", "energy"])
        {
            Choose(app, goods);
            // Without a readable property there is no discount to show, so no text may end in a
            // percent sign.
            Assert.DoesNotContain(app.Texts(), text => text.EndsWith('%'));
            app.Tap(Buy);
        }

        // 3000 - 800 - 300 - 100 = 1800, so the prices do not depend on the property.
        Assert.Equal(3000 - FestivalPrice - 300 - 100, app.User.Coin);
        Assert.All(FestivalParts(app), part => Assert.True(part.isPaid_Mod));
    }

    [Fact]
    public void TheHistoryPagesToItsEndAndAsksAgainForAPageThatFailed()
    {
        const int purchases = 100;
        using var app = AppDriver.SignedIn(Holding(purchases * 100));
        // Buying straight through the backend fills the history without a hundred trips through
        // the screens. Each item costs 100 coins, which the 10,000 held just cover.
        for (var bought = 0; bought < purchases; bought++)
            app.Backend().Ok(BuyPath, new { item_key = 161 });
        // The skip lets page 1 through, and the error hits the first request for page 2.
        app.Wire.Fail("usehistory", Fault.ServerError, skip: 1);
        app.Open<StateCoinHistory>();
        app.Tap("Pay_History");

        for (var turn = 0; turn < 24; turn++)
            app.Wheel(new(195, 300), -20);

        // The failed page is asked for again under the same number instead of being skipped, and
        // the full count below shows that nothing is missing or doubled.
        Assert.Equal(["1", "2", "2"], app.Wire.Sent("usehistory").Select(request => request["page"]));
        Assert.Equal(purchases, app.Page<InfinityScrollView>().Datas.Count);
    }

    [Fact]
    public void EveryKindOfUseGetsAReadableName()
    {
        using var app = AppDriver.AtHome(Holding(0));
        (string Content, bool IsAd, string Name)[] uses =
        [
            ("""{"type":2}""", false, app.Text("Coin_History_2")),
            ("""{"type":9}""", true, "Unknown"),
            ("hair_front 700003", true, $"{app.Text("Coin_History_Parts_Item")} {app.Text("Coin_History_AD_Item")}"),
            ("bought Item_Slot_3", false, app.Text("Item_Slot_3")),
            ("a gift for Mina", false, "a gift for Mina"),
            ("50", false, "50"),
        ];

        // The name comes from a known type, a part, or an item key inside the text; anything else
        // is shown as it stands. "50" is valid JSON but not an object, so it too stays as it is,
        // while an unknown type becomes "Unknown".
        Assert.Equal(
            uses.Select(use => use.Name),
            uses.Select(use => CoinHistoryCellData.GetItemName(use.Content, use.IsAd))
        );
    }

    private static AppOptions Holding(int coins) =>
        new()
        {
            Services = new()
            {
                ShowPromotion = false,
                SampleAvatars = 0,
                StartingCoins = coins,
            },
        };

    private static AppDriver InShop(int coins)
    {
        var app = AppDriver.SignedIn(Holding(coins));
        app.Open<StateShop>();
        return app;
    }

    private static void OpenEnergy(AppDriver app) =>
        app.Open<StateBuyEnergy>(new BuyEnergyStateParam { item_category_key = 13 });

    /// <summary>
    /// Energy has no entry to tap by key, so it is opened as a state of its own. The other goods
    /// are tapped by their text key, which needs the shop to be on screen.
    /// </summary>
    private static void Choose(AppDriver app, string goods)
    {
        if (goods == "energy")
            OpenEnergy(app);
        else
            app.Tap(goods);
    }

    /// <summary>
    /// Tries whose answer was lost count too, so a purchase that was retried gives two.
    /// </summary>
    private static IEnumerable<SentRequest> Purchases(AppDriver app) =>
        app.Wire.Sent().Where(request => request.Address.AbsolutePath.EndsWith(BuyPath));

    private static List<PartsData> FestivalParts(AppDriver app)
    {
        // The tables belong to the current runtime. A test may have two apps at once, so the one
        // asked about is made current before its tables are read.
        app.Runtime.MakeCurrent();
        var tables = DataManager.Running;
        List<PartsData> parts =
        [
            .. tables
                .PackageItemData.Values.Where(item => item.p_item_key == Festival)
                .Select(item => tables.PartsData[item.parts_key]),
        ];
        // Assert.All and DoesNotContain pass on an empty list, so the callers' checks would prove
        // nothing without this.
        Assert.NotEmpty(parts);
        return parts;
    }

    private static string WithProperty(string answer, string? property)
    {
        var json = System.Text.Json.Nodes.JsonNode.Parse(answer)!;
        // The property goes in as a string, even when it looks like JSON, and null becomes a JSON
        // null. The answer must have an itemList, or this throws.
        foreach (var item in json["itemList"]!.AsArray())
            item!["property"] = property;
        return json.ToJsonString();
    }
}
