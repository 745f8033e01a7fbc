/*
 * Sells one of the energy packs for coins. SetData fills the cells and selects the first,
 * OnClickOption moves the selection, and OnClickBuy hands the selected pack to Checkout or opens
 * the coin shop when coins are short. The balances follow the user's observables, so a purchase
 * needs no refresh here.
 */
namespace MorrowGate.UI;

/// <summary>Both balances and the energy packs, of which one is selected and can be bought.</summary>
public sealed partial class UI_Page_Shop_Buy_Energy : Base
{
    private int selectedIndex;
    private Checkout checkout = null!;

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        checkout = new(iGame);
        balance.InitAfterCreation(ui);
        textOwnEnergy.Counting(iGame.GetWorld<IWorldUser>().ObservableEnergy);
        foreach (var (index, option) in options.Index())
            option.onClick = _ => OnClickOption(index);
        btnBuy.WhenClicked(OnClickBuy);
    }

    public void SetData(SubItemStructure[] rows)
    {
        if (rows.Length > options.Length)
            Debug.LogError("invalid options count!");
        // With 3 packs, cells 0 to 2 are filled and cell 3 is hidden.
        foreach (var (index, option) in options.Index())
        {
            option.SetActive(index < rows.Length);
            if (index < rows.Length)
                option.SetData(rows[index]);
        }
        btnBuy.Interactable = rows.Length > 0;
        OnClickOption(0);
    }

    private void OnClickOption(int index)
    {
        selectedIndex = index;
        foreach (var (place, option) in options.Index())
            option.SetSelected(place == index);
    }

    private void OnClickBuyCoin() => iGameState.OpenCoinShop();

    private void OnClickBuy()
    {
        // The commitment is tested first, so a click during a purchase, or after a successful one,
        // does not ask for a sign-in.
        if (checkout.IsCommitted || !iGame.RequireSignIn())
            return;
        // Held in a local, so the toast and the tracking name the pack that was bought even if the
        // selection moves meanwhile.
        var pack = options[selectedIndex].Data;
        if (checkout.CanAfford(pack.coin))
            checkout.Buy(pack.item_key, _ => OnBought(pack), OnRefused, () => OnBought(pack));
        else
            OnClickBuyCoin();
    }

    private void OnBought(SubItemStructure pack)
    {
        iGameUI.Toast("Energy_Buy_Completed", UI_Toast_Message.eIconType.Congratulation);
        iGame.TrackStudio("shop_energy_buy", ("item_key", pack.item_key), ("item_type_name", pack.item_nm));
        topBar.onClickBack?.Invoke();
    }

    private void OnRefused(int code)
    {
        // This can happen although CanAfford agreed, since that check only knows the local
        // balance.
        if (code == ResultCode.NotEnoughCoins)
            OnClickBuyCoin();
    }
}
