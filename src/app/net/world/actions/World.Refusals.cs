namespace MorrowGate;

// What a refused purchase or grant asks the server again, as the application's own work.
public sealed partial class World
{
    private Routine? purchasesReload;

    public Wait ReloadAfterRefusal(int code)
    {
        var balances = ReloadBalances();
        if (code != ResultCode.AlreadyOwned)
            return balances;
        purchasesReload?.Stop();
        purchasesReload = iGame.SurrogateMono.StartRoutine(JobReloadPurchases(), Lifetime.Application);
        // A reload that a later one replaces is done with that one.
        return Wait.Until(() => balances.IsDone && purchasesReload is not { IsDone: false });
    }

    // The screens learn of what has turned out to be owned as they would of a purchase.
    private IEnumerator JobReloadPurchases()
    {
        var known = purchasedItemKey.ToHashSet();
        List<PartsData> unowned = [.. DataManager.Running.PartsData.Values.Where(part => !part.isPaid_Mod)];
        yield return LoadPurchases(Backend.ForApplication, onFailure: null);

        foreach (var itemKey in purchasedItemKey.Where(itemKey => !known.Contains(itemKey)).ToList())
            iGameState.SendMessage(new ItemBuyMessage(itemKey), includeCurrent: true);
        if (unowned.FindAll(part => part.isPaid_Mod) is [_, ..] owned)
            iGameState.SendMessage(new PartsBuyMessage(owned), includeCurrent: true);
    }
}
