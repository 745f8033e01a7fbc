using System.Text.Json.Serialization;

namespace MorrowGate.Message;

// The catalogue, purchases, rewarded advertisements and the coin history.
// Members carry the server's key names; those ending in _Mod are the application's own.

public class CategoryDetailStructure
{
    public int item_category_key;
}

public sealed class CategoryStructure : CategoryDetailStructure;

/// <summary>An item of the shop. Its name is a text key.</summary>
public sealed class ItemStructure
{
    public int item_key;
    public string item_nm = "";
    public int coin;
    public string thumbnail_url = "";
    public string img_url = "";
    public string colour = "";
    public int item_type;
    public string property = "";

    [JsonIgnore]
    public BuyItemProperty property_Mod = new();

    [JsonIgnore]
    public bool isPaid_Mod;
}

/// <summary>An item inside another: a part of a package, an offer of slots.</summary>
public sealed class SubItemStructure
{
    public int item_key;
    public string item_nm = "";
    public int coin;
    public int period;
    public string thumbnail_url = "";
    public string img_url = "";
    public string colour = "";
    public string property = "";

    [JsonIgnore]
    public BuyItemProperty property_Mod = new();
}

/// <summary>The JSON in an item's property; the key is that of the part it stands for.</summary>
public sealed class BuyItemProperty
{
    public long key;
    public int discount;
    public int original_coin;
    public string msg = "";

    /// <summary>A message marks an item that is not on sale yet.</summary>
    [JsonIgnore]
    public bool IsComingSoon => msg.Length > 0;

    /// <summary>A missing or unreadable property reads as one without a part, a discount or a message.</summary>
    public static BuyItemProperty Parse(string property) => WireJson.Read<BuyItemProperty>(property) ?? new();
}

/// <summary>An owned item.</summary>
public sealed class BuyItemStructure
{
    public int item_key;
    public int item_type;
    public string property = "";

    [JsonIgnore]
    public long parts_key_Mod;
}

/// <summary>An item of an owned package.</summary>
public sealed class BuyItemInPackageStructure
{
    public int item_type;
    public string property = "";

    [JsonIgnore]
    public long parts_key_Mod;
}

public sealed class CoinChargeHistoryStructure
{
    public string create_dt = "";
    public int coin;
    public int price;
    public string localizedPrice = "";
}

public sealed class CoinChargeHistoryListStructure : ListStructureBase_Ack
{
    public CoinChargeHistoryStructure[] data = [];
}

public sealed class CoinUseHistoryStructure
{
    public string create_dt = "";
    public string content = "";
    public int coin;
}

public sealed class CoinUseHistoryListStructure : ListStructureBase_Ack
{
    public CoinUseHistoryStructure[] data = [];
}

public sealed class CategoryList_Ack : Default_Ack
{
    public CategoryStructure[] categoryList = [];
}

public sealed class ItemMainList_Ack : Default_Ack
{
    public ItemStructure[] itemList = [];
}

public sealed class ItemSubList_Ack : Default_Ack
{
    public SubItemStructure[] itemList = [];
}

/// <summary>The balances after a purchase.</summary>
public sealed class ItemBuy_Ack : Default_Ack, IReportsBalances
{
    public int coin;

    /// <summary>Not told by every backend for goods other than slots.</summary>
    public int? slotCnt;
    public int? energy;
    public long? balances_ver;

    Balances IReportsBalances.Balances => new(coin, energy, slotCnt, balances_ver);
}

public sealed class BuyItemList_Ack : Default_Ack
{
    public BuyItemStructure[] itemList = [];
}

public sealed class BuyItemListInPackage_Ack : Default_Ack
{
    public BuyItemInPackageStructure[] itemList = [];
}

public sealed class AdWatchCount_Ack : Default_Ack
{
    public int status;
    public int ad_count;
    public int view_cnt;
}

public sealed class AdsWatch_Ack : Default_Ack
{
    public int view_cnt;
}

public sealed class AdSlotItemList_Ack : Default_Ack
{
    public ItemStructure[] itemList = [];
}

public sealed class CoinChargeHistoryList_Ack : Default_Ack
{
    public CoinChargeHistoryListStructure historyList = new();
}

public sealed class CoinUseHistoryList_Ack : Default_Ack
{
    public CoinUseHistoryListStructure historyList = new();
}
