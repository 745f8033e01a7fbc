/*
 * Shows the user's coins and opens the coin shop on request. It keeps no balance of its own, as
 * the label follows the user's observable one. The page that places it must call
 * InitAfterCreation, which makes that link and wires the button.
 */
namespace MorrowGate.UI;

/// <summary>The user's coins as they are now, with the way to the coin screen.</summary>
public sealed class UI_Contents_CoinBalance : Base
{
    private Label textOwnCoin = null!;
    private Button btnBuyCoin = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        textOwnCoin.Counting(iGame.GetWorld<IWorldUser>().ObservableCoin);
        btnBuyCoin.WhenClicked(OnClickChargeCoin);
    }

    protected override void Build() =>
        this.AsRow(
                Caption("Own_Coin").OneLine(),
                Coins(textOwnCoin = Title()).Grows(),
                btnBuyCoin = SoftPillButton("Btn_Charge_Coin")
            )
            .Padded(new Padding(Theme.CardPadding, 0, Theme.Gap, 0))
            .Tall(Theme.RowHeight)
            .Filled(Theme.Surface, Theme.CardRadius);

    private void OnClickChargeCoin() => iGameState.OpenCoinShop();
}
