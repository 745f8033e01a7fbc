namespace MorrowGate.Message;

// The catalogue, purchases, rewarded advertisements and the coin history.
// Each record's public fields are its form fields, in the order sent.

public sealed class ShopCategory_Req(string token) : Common_Req("item/categorylist", token)
{
    public int type = 1;
}

public sealed class ShopMainList_Req(string token) : Common_Req("item/mainlist", token)
{
    public string? item_category_key;
}

public sealed class ShopSubList_Req(string token) : Common_Req("item/sublist", token)
{
    public int item_key;
}

public sealed class ShopBuyItem_Req(string token) : Common_Req("item/buy", token)
{
    public int item_key;
}

public sealed class ShopBuyItemList_Req(string token) : Common_Req("item/buy/list", token)
{
    public string? item_key;
}

public sealed class BuyItemList_Req(string token) : Common_Req("item/buylist", token)
{
    public string? item_type;
}

public sealed class BuyItemListInPackage_Req(string token) : Common_Req("item/buylist/package", token)
{
    public int item_key;
}

public sealed class AdWatchCount_Req(string token) : Common_Req("ads/watchcount", token)
{
    public int item_key;
}

public sealed class AdsWatch_Req(string token) : Common_Req("ads/watch", token)
{
    public int item_key;
}

public sealed class AdSlotItemList_Req(string token) : Common_Req("item/slotlist", token)
{
    public int item_category_key;
}

public sealed class CoinChargeHistory_Req(string token) : Common_Req("getcoinchargehistory", token)
{
    public int page;
    public int paginate;
    public int type = 1;
}

public sealed class CoinUseHistory_Req(string token) : Common_Req("getcoinchargeusehistory", token)
{
    public int page;
    public int paginate;
}
