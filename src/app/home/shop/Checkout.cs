namespace MorrowGate;

/// <summary>One purchase for coins, behind the loading overlay. It charges once, however often it is asked.</summary>
public sealed class Checkout(IGame game)
{
    private readonly IWorldUser iUser = game.GetWorld<IWorldUser>();
    private readonly IGameUI iUI = (IGameUI)game;

    /// <summary>
    /// From the request until a refusal. A success keeps it, since the button stays in reach while its screen slides out,
    /// and so does a purchase done before.
    /// </summary>
    public bool IsCommitted { get; private set; }

    public bool CanAfford(int price) => iUser.Coin >= price;

    /// <param name="onBought">
    /// Runs with the server's balances in place: the answer's, or newer ones when another answer has told them already.
    /// </param>
    /// <param name="onRefused">Gets the server's result code.</param>
    /// <param name="onDoneBefore">
    /// Runs when the server says that the purchase was carried out before, as when the answer to the first try was lost
    /// and the retry hears of it: once the balances, the slot count and the owned items of the server are in place, so
    /// that the screen shows them as the purchase's outcome. Without one, that answer goes to
    /// <paramref name="onRefused"/>, for goods that are owned once and whose screen says so.
    /// </param>
    public void Buy(int itemKey, Action<ItemBuy_Ack> onBought, Action<int> onRefused, Action? onDoneBefore = null)
    {
        if (IsCommitted)
            return;
        IsCommitted = true;
        iUI.ShowLoadingUI(isBlockTouch: true);
        game.Requests()
            .Lasting.ReqShopBuyItem(
                itemKey,
                ack =>
                {
                    var code = ack.result.err;
                    if (code == ResultCode.DoneBefore && onDoneBefore is not null)
                    {
                        game.SurrogateMono.StartRoutine(JobShowDoneBefore(onDoneBefore));
                        return;
                    }
                    iUI.HideLoadingUI();
                    IsCommitted = code == ResultCode.Success;
                    if (!IsCommitted)
                    {
                        game.GetWorld<IWorldFunction>().ReloadAfterRefusal(code);
                        onRefused(code);
                        return;
                    }
                    onBought(ack);
                }
            );
    }

    /// <summary>Tells the user, the screens beneath and analytics that an item of the shop was bought.</summary>
    public void Announce(string itemName, AbstractStateMessage message)
    {
        game.Track("qx_shop_item_buy", ("item_type_name", itemName));
        // The buyer may have left before the answer came, and then the screen beneath is the current one.
        ((IGameState)game).SendMessage(message, includeCurrent: true);
        iUI.Toast("Alert_Buy_Completed_2", UI_Toast_Message.eIconType.Congratulation);
    }

    // The overlay stays up, and the button does nothing, until the screen can show what the server holds.
    private IEnumerator JobShowDoneBefore(Action onDoneBefore)
    {
        yield return game.GetWorld<IWorldFunction>().ReloadAfterRefusal(ResultCode.DoneBefore);
        iUI.HideLoadingUI();
        onDoneBefore();
    }
}
