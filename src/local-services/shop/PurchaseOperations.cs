/*
 * Sells items for coins or for watched advertisements. AddView counts a view, CountViews tells
 * whether the reward is due, and Buy checks the views again itself before it hands over the item.
 * Wallet does the work behind Buy: it takes the coins and delivers the goods.
 */
namespace MorrowGate.LocalServices;

/// <summary>Buying, with coins or by watching advertisements.</summary>
internal sealed class PurchaseOperations(Catalogue catalogue)
{
    // The application shows one advertisement and then asks for its reward.
    private const int ViewsNeeded = 1;

    public void AddTo(Backend backend)
    {
        backend.Add("item/buy", Access.Member, call => Buy(call, [call.Fields.Number("item_key")]));
        backend.Add("item/buy/list", Access.Member, call => Buy(call, call.Fields.Numbers("item_key")));
        backend.Add("ads/watchcount", Access.Member, CountViews);
        backend.Add("ads/watch", Access.Member, AddView);
    }

    /// <summary>
    /// Each item is checked, paid and delivered before the next, so a one-time item whose key
    /// appears twice is refused the second time as owned. An empty list buys nothing and just
    /// answers the balances.
    /// </summary>
    private object Buy(Call call, int[] keys)
    {
        foreach (var item in keys.Select(catalogue.Get))
        {
            if (item.Sale == Sale.Never)
                throw new Refusal(ResultCode.NotFound, $"Item {item.Key} is not for sale.");
            if (Wallet.Holds(call.Db, call.Account, item.Key))
                throw new Refusal(ResultCode.AlreadyOwned, $"Item {item.Key} is owned already.");
            if (item.Sale == Sale.ForAdvertisement && Views(call, item) < ViewsNeeded)
                throw new Refusal(ResultCode.AdvertisementNotWatched, "The advertisement has not been watched.");
            // Pay comes first because it refuses when coins are short, which leaves the item
            // undelivered. Items for advertisements have a price of 0 and pass.
            Wallet.Pay(call.Db, call.Account, item);
            Wallet.Deliver(call.Db, call.Account, item);
        }
        return Account.Get(call.Db, call.Account).Balances;
    }

    private object CountViews(Call call)
    {
        var item = AdvertisementItem(call);
        var views = Views(call, item);
        // An item already held counts as done, whatever its views.
        var done = views >= ViewsNeeded || Wallet.Holds(call.Db, call.Account, item.Key);
        return new
        {
            status = done ? 1 : 0,
            ad_count = ViewsNeeded,
            view_cnt = views,
        };
    }

    /// <summary>
    /// The first view inserts a 1. A later one meets the existing row and raises it, so the answer
    /// is 2, then 3.
    /// </summary>
    private object AddView(Call call) =>
        new
        {
            view_cnt = call.Db.Value<int>(
                "INSERT INTO ad_views VALUES (@Account, @Key, 1) ON CONFLICT DO UPDATE SET views = views + 1 RETURNING views",
                new { call.Account, AdvertisementItem(call).Key }
            ),
        };

    private Item AdvertisementItem(Call call) =>
        catalogue.Find(call.Fields.Number("item_key")) is { Sale: Sale.ForAdvertisement } item
            ? item
            : throw new Refusal(ResultCode.NotAnAdvertisementItem, "No advertisement pays for this item.");

    private static int Views(Call call, Item item) =>
        call.Db.Value<int>(
            "SELECT views FROM ad_views WHERE account = @Account AND item = @Key",
            new { call.Account, item.Key }
        );
}
