namespace MorrowGate;

// The catalogue, purchases, rewarded advertisements and the coin history.
public sealed partial class Backend
{
    public void ReqShopCategory(
        Action<CategoryList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ShopCategory_Req(Token), onResultHandler, onErrorHandler);

    public void ReqShopMainList(
        string categortKey,
        Action<ItemMainList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ShopMainList_Req(Token) { item_category_key = categortKey }, onResultHandler, onErrorHandler);

    public void ReqShopSubList(
        int itemKey,
        Action<ItemSubList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ShopSubList_Req(Token) { item_key = itemKey }, onResultHandler, onErrorHandler);

    public void ReqShopBuyItem(
        int itemKey,
        Action<ItemBuy_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ShopBuyItem_Req(Token) { item_key = itemKey }, onResultHandler, onErrorHandler);

    public void ReqShopBuyItemList(
        string itemKeys,
        Action<ItemBuy_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ShopBuyItemList_Req(Token) { item_key = itemKeys }, onResultHandler, onErrorHandler);

    public void ReqBuyItemList(
        string itemType,
        Action<BuyItemList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new BuyItemList_Req(Token) { item_type = itemType }, onResultHandler, onErrorHandler);

    public void ReqBuyItemListInPackage(
        int itemKey,
        Action<BuyItemListInPackage_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new BuyItemListInPackage_Req(Token) { item_key = itemKey }, onResultHandler, onErrorHandler);

    public void ReqAdWatchCount(
        int itemKey,
        Action<AdWatchCount_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new AdWatchCount_Req(Token) { item_key = itemKey }, onResultHandler, onErrorHandler);

    public void ReqAdWatch(
        int item_key,
        Action<AdsWatch_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new AdsWatch_Req(Token) { item_key = item_key }, onResultHandler, onErrorHandler);

    public void ReqAdSlotItemList(
        int item_category_key,
        Action<AdSlotItemList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new AdSlotItemList_Req(Token) { item_category_key = item_category_key },
            onResultHandler,
            onErrorHandler
        );

    public void ReqCoinChargeHistory(
        int paginate,
        int page,
        Action<CoinChargeHistoryList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(new CoinChargeHistory_Req(Token) { page = page, paginate = paginate }, onResultHandler, onErrorHandler);

    public void ReqCoinUseHistory(
        int paginate,
        int page,
        Action<CoinUseHistoryList_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new CoinUseHistory_Req(Token) { page = page, paginate = paginate }, onResultHandler, onErrorHandler);
}
