/*
 * Buys, earns and spends as fresh guests and checks the answer codes together with the coins,
 * slots, energy and history left behind. A guest starts with 3000 coins and room for three
 * avatars, and the expected sums build on that. `Err` yields the answer's code, 0 for success,
 * while `Ok` yields the body of a request that must succeed. `AtOnce` sends the same request in
 * parallel, to show that a repeat or a race is charged once.
 */
using System.Text.Json.Nodes;

namespace MorrowGate.Tests.Services;

public sealed class ShopTests : ServicesTest
{
    private static readonly object FirstPage = new { page = 1, paginate = 50 };

    [Fact]
    public void AVisitorBrowsesSlotsPackagesAndEnergy()
    {
        var visitor = Visitor();
        JsonNode Items(string operation, object fields) => visitor.Ok(operation, fields)["itemList"]!;

        var categories = Column<int>(visitor.Ok("item/categorylist")["categoryList"], "item_category_key");
        // The category keys go back as one comma-separated value, the form in which the shop takes
        // several categories in one request.
        var shop = Items("item/mainlist", new { item_category_key = string.Join(',', categories) });
        Assert.Equal([146, Package], Column<int>(shop, "item_key"));
        Assert.Equal([8, 9], Column<int>(shop, "item_type"));
        Assert.Equal("""{"key":0,"discount":50,"original_coin":3050,"msg":""}""", (string?)shop[1]!["property"]);

        var parts = Items("item/sublist", new { item_key = Package });
        Assert.Equal(["coat", "crown"], Column<string>(parts, "img_url"));
        // `property` is JSON inside a JSON string, so it has to be parsed a second time before its
        // key can be read.
        Assert.Equal(PaidPart, (int)JsonNode.Parse((string)parts[0]!["property"]!)!["key"]!);

        var energy = Column<int>(Items("item/mainlist", new { item_category_key = 13 }), "item_key")[0];
        var packs = Column<string>(Items("item/sublist", new { item_key = energy }), "property");
        Assert.All(
            packs,
            pack => Assert.NotNull(System.Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(pack))
        );
    }

    [Theory]
    [InlineData("502,503", 72)]
    [InlineData("502,999", 1)]
    [InlineData("502,504", 1031)]
    [InlineData("502,146", 1)]
    [InlineData("502,170", 1)]
    [InlineData("1001,502", 78)]
    public void AListThatFailsAnywhereBuysNothing(string item_key, int expected)
    {
        // Each list holds 502 and fails as a whole. 1031 is the code of an advertisement item
        // whose view is missing, and 78 that of a repeated purchase, though this guest owns
        // nothing yet.
        var mina = Guest();
        Assert.Equal(expected, mina.Err("item/buy/list", new { item_key }));
        // The code alone would not show a purchase that stopped halfway, so the coins, the items
        // and the history must all be untouched.
        Assert.Equal(3000, Coins(mina));
        Assert.Empty(Owned(mina, "6,7,8,9"));
        Assert.Empty(mina.Ok("getcoinchargeusehistory", FirstPage)["historyList"]!["data"]!.AsArray());
    }

    [Fact]
    public void ParallelRequestsBuyOnceNeverOverdrawAndNeverOverfill()
    {
        var mina = Guest();
        // Eight requests race for three free slots, so three succeed and five get 1010. The
        // expected codes stand in ascending order, not in the order of arrival.
        Assert.Equal(
            [0, 0, 0, 1010, 1010, 1010, 1010, 1010],
            AtOnce(() => mina.Err("qx/characteadd", new { style_key = 0 }))
        );
        Assert.Equal([0, 78, 78, 78, 78, 78, 78, 78], AtOnce(() => mina.Err("item/buy", new { item_key = PaidItem })));
        // After the 150 coins for `PaidItem`, 2850 are left. Two purchases take 2400 together, and
        // the remaining 450 do not pay for a third.
        Assert.Equal([0, 0, 72, 72, 72, 72, 72, 72], AtOnce(() => mina.Err("item/buy", new { item_key = 149 })));

        var last = mina.Ok("item/buy", new { item_key = 161 });
        Assert.Equal(
            (3000 - 150 - 2400 - 100, 13, 110),
            ((int)last["coin"]!, (int)last["slotCnt"]!, (int)last["energy"]!)
        );
        // Four purchases succeeded, so pages of three leave one row on page 2. Rows run from
        // newest to oldest, which makes it the first purchase; a refused attempt that left a row
        // would shift this.
        var history = mina.Ok("getcoinchargeusehistory", new { page = 2, paginate = 3 })["historyList"]!;
        Assert.Equal(["clothes 2"], Column<string>(history["data"], "content"));
        Assert.Equal(
            (2, "2026-03-02 05:00:00"),
            ((int)history["last_page"]!, (string?)history["data"]![0]!["create_dt"])
        );
    }

    [Fact]
    public void PaidPartsAreWornOnlyOnceOwned()
    {
        var mina = Guest();
        var avatar = SaveAvatar(mina).Key;
        Assert.Equal(1, mina.Err("qx/charactepartsupdate", Wearing(avatar, 77)));
        Assert.Equal(1, mina.Err("item/buylist/package", new { item_key = Package }));
        // Sent with `Post` because the refusal carries more than its code: it also names the item
        // that sells the missing part.
        var refused = BackendClient.Json(mina.Post("api/qx/charactepartsupdate", Wearing(avatar, FreePart, PaidPart)));
        Assert.Equal((1040, PaidItem), ((int)refused["result"]!["err"]!, (int)refused["itme_key"]!));

        mina.Ok("item/buy", new { item_key = Package });
        mina.Ok("item/buy", new { item_key = 3 });
        mina.Ok("qx/charactepartsupdate", Wearing(avatar, FreePart, PaidPart, AdPart));
        Assert.Equal([Package], Owned(mina, "9"));
        Assert.Equal([3], Owned(mina, "17,18"));
        // Owning the package also makes the items inside it owned, one by one, although the list
        // by type above shows the package itself.
        Assert.Equal(
            [PaidItem, DearItem],
            Column<int>(mina.Ok("item/buylist/package", new { item_key = Package })["itemList"], "item_key")
        );
    }

    [Theory]
    [InlineData(AdItem, 3)]
    [InlineData(151, 4)]
    [InlineData(2, 3)]
    public void AnAdvertisementItemIsGrantedOnceAfterItsView(int item_key, int slots)
    {
        var mina = Guest();
        Assert.Equal(1030, mina.Err("ads/watch", new { item_key = PaidItem }));
        Assert.Equal(0, (int)mina.Ok("ads/watchcount", new { item_key })["status"]!);
        Assert.Equal(1031, mina.Err("item/buy", new { item_key }));

        mina.Ok("ads/watch", new { item_key });
        // The view pays for the item, so the coins stay at 3000. Only 151 raises the slots, from 3
        // to 4.
        var grant = mina.Ok("item/buy", new { item_key });
        Assert.Equal((3000, slots), ((int)grant["coin"]!, (int)grant["slotCnt"]!));
        Assert.Equal(78, mina.Err("item/buy", new { item_key }));
        Assert.DoesNotContain(
            item_key,
            Column<int>(mina.Ok("item/slotlist", new { item_category_key = 11 })["itemList"], "item_key")
        );
    }

    [Fact]
    public void ADrawingIsChargedOnceAndItsOptionsArePrivate()
    {
        // 17 covers one drawing of type 3 and one of type 4, 15 together, but not two of type 3.
        // The parallel requests share a `task_id`, so all succeed on a single charge; a second
        // charge would spoil the final 2.
        Settings = Settings with { StartingEnergy = 17 };
        var mina = Guest();
        Assert.All(AtOnce(() => mina.Err("divor/use", new { task_id = 1, type = 3 })), code => Assert.Equal(0, code));
        Assert.Equal(1060, mina.Err("divor/use", new { task_id = 2, type = 3 }));
        Assert.Equal(2, (int)mina.Ok("divor/use", new { task_id = 2, type = 4 })["energy"]!);

        mina.Ok("divor/promptsave", new { task_id = -1, property = "{\"머리\":1}" });
        Assert.Equal("{\"머리\":1}", (string?)mina.Ok("divor/promptlist", new { task_id = -1 })["prompt"]!["property"]);
        // The second guest asks for the same `task_id`, so only the account tells the two prompts
        // apart.
        Assert.Equal("", (string?)Guest("jun").Ok("divor/promptlist", new { task_id = -1 })["prompt"]!["property"]);
    }

    [Fact]
    public void TheWelcomeGiftIsReceivedOnceByItsOwnerBeforeItExpires()
    {
        var (mina, jun) = (Guest(), Guest("jun"));
        // Reads the mailbox anew at each call, and `Single()` fails unless exactly one gift is
        // listed.
        object GiftOf(BackendClient user) =>
            new
            {
                postbox_key = Column<int>(user.Ok("mailbox/list", FirstPage)["mailbox"]!["data"], "postbox_key")
                    .Single(),
            };

        var gift = GiftOf(mina);
        Assert.Equal(1, jun.Err("mailbox/receive", gift));
        // Exactly one of the parallel requests may succeed. The other guest's refused try just
        // before must not have used the gift up.
        Assert.Single(AtOnce(() => mina.Err("mailbox/receive", gift)), 0);
        Assert.Equal(
            [500, 3000],
            Column<int>(mina.Ok("getcoinchargehistory", FirstPage)["historyList"]!["data"], "coin")
        );

        Clock.Now += TimeSpan.FromDays(31);
        // The gift is still listed after 31 days, so it is the receiving that refuses it.
        Assert.Equal(79, jun.Err("mailbox/receive", GiftOf(jun)));
    }

    private static int[] Owned(BackendClient user, string item_type) =>
        Column<int>(user.Ok("item/buylist", new { item_type })["itemList"], "item_key");
}
