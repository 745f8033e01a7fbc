namespace MorrowGate;

/// <summary>Tells the user why the server refused.</summary>
public static class ErrorShortcuts
{
    /// <summary>The general message, with a code that has no message of its own.</summary>
    public static void AlertError(this IGameUI ui, object code) =>
        ui.OpenPopupOnlyTitleNormal(TxtMgr.Get("Error_Default", code));

    /// <summary>The refusal of a purchase.</summary>
    public static void AlertPurchaseError(this IGameUI ui, int code)
    {
        var key = code switch
        {
            ResultCode.NoSuchItem => "Error_Not_Exist_Item",
            ResultCode.NotEnoughCoins => "Popup_Not_Enough_Coin",
            ResultCode.AlreadyOwned => "Error_Already_Purchased_Item",
            _ => null,
        };
        if (key is not null)
        {
            ui.Alert(key);
            return;
        }
        Debug.LogError(code);
        ui.AlertError(code);
    }
}
