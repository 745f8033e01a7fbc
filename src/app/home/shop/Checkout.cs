namespace MorrowGate;

/// <summary>One purchase for coins, behind the loading overlay. It charges once, however often it is asked.</summary>
public sealed class Checkout(IGame game)
{
    private readonly IWorldUser iUser = game.GetWorld<IWorldUser>();
    private readonly IGameUI iUI = (IGameUI)game;

    /// <summary>From the request until a refusal. A success keeps it, since the button stays in reach while its screen slides out.</summary>
    public bool IsCommitted { get; private set; }

    public bool CanAfford(int price) => iUser.Coin >= price;

    /// <param name="onBought">Runs with the new balance already in place.</param>
    /// <param name="onRefused">Gets the server's result code.</param>
    public void Buy(int itemKey, Action<ItemBuy_Ack> onBought, Action<int> onRefused)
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
                    iUI.HideLoadingUI();
                    IsCommitted = ack.result.err == ResultCode.Success;
                    if (!IsCommitted)
                    {
                        game.GetWorld<IWorldFunction>().ReloadAfterRefusal(ack.result.err);
                        onRefused(ack.result.err);
                        return;
                    }
                    iUser.Coin = ack.coin;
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
}
