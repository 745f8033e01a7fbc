/*
 * Turns the server's charge and use records into finished strings, so that the list cell only has
 * to copy them. One Of overload serves each kind of record. GetItemName names a use from its
 * content, which is either JSON with a type or plain text.
 */
namespace MorrowGate.UI;

/// <summary>A line of the coin history, put into words.</summary>
public sealed class CoinHistoryCellData : CellDataContainer
{
    private static readonly string[] strPartsEnums = Enum.GetNames<ePartsType>();

    /// <summary>Coins spent, rather than received.</summary>
    public bool coinUseData;

    /// <summary>A use that cost an advertisement and no coins.</summary>
    public bool isAdItem;
    public string date = "";
    public string desc = "";
    public string price = "";

    /// <summary>
    /// The store's localized price wins; without one, the price is written in won.
    /// </summary>
    public static CoinHistoryCellData Of(CoinChargeHistoryStructure charge) =>
        new()
        {
            date = DayOf(charge.create_dt),
            desc = TxtMgr.Get("Coin_Count", charge.coin.Grouped()),
            price = charge.localizedPrice.IsNullOrEmpty() ? Utilities.ToWon(charge.price) : charge.localizedPrice,
        };

    /// <summary>
    /// A use of 0 coins counts as paid by advertisement, which sets isAdItem and adds a suffix to
    /// the name.
    /// </summary>
    public static CoinHistoryCellData Of(CoinUseHistoryStructure use) =>
        new()
        {
            coinUseData = true,
            isAdItem = use.coin == 0,
            date = DayOf(use.create_dt),
            desc = GetItemName(use.content, isAd: use.coin == 0),
            price = use.coin.Grouped(),
        };

    /// <summary>A readable name for what the server recorded of a purchase.</summary>
    public static string GetItemName(string rawString, bool isAd)
    {
        var kind = WireJson.Read<CoinHistoryTempStructure>(rawString)?.type;
        // A type of 0 or 4 ends here as unknown. Null, from content without a type, matches
        // neither pattern and goes on to the text cases below.
        if (kind is < 1 or > 3)
        {
            Debug.LogError($"[{kind}] is not managed!!!!!");
            return "Unknown";
        }
        // The part names are tried before the words are split. Otherwise text of one or two words
        // is looked up by its last word, and longer text is shown as it stands.
        var name = kind switch
        {
            1 => TxtMgr.Get("Coin_History_1"),
            2 => TxtMgr.Get("Coin_History_2"),
            3 => TxtMgr.Get("Coin_History_3"),
            _ when strPartsEnums.Any(rawString.Contains) => TxtMgr.Get("Coin_History_Parts_Item"),
            _ => rawString.Split(' ') is { Length: <= 2 } words ? TxtMgr.Get(words[^1]) : rawString,
        };
        return isAd ? $"{name} {TxtMgr.Get("Coin_History_AD_Item")}" : name;
    }

    /// <summary>
    /// Month 3 and day 5 become 03 and 05. A time that gives no day becomes an empty string.
    /// </summary>
    private static string DayOf(string time) =>
        Utilities.DeviceTime(time) is { } day ? $"{day.Year % 100}.{day.Month:00}.{day.Day:00}" : "";
}
