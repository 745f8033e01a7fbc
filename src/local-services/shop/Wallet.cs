/*
 * Changes an account's balances and holdings within the caller's transaction. Pay takes an item's
 * price, Deliver hands over what the item brings, and Grant adds coins; Pay and Grant both write
 * to the history through Record. Deliver charges nothing, so a sale has to go through Pay first,
 * as Buy does.
 */
namespace MorrowGate.LocalServices;

/// <summary>An account's coins and belongings. Every movement of coins leaves its line in the history.</summary>
internal static class Wallet
{
    /// <param name="reason">The key of the text that the charge history shows.</param>
    public static void Grant(Transaction db, int account, int coins, string reason)
    {
        // A grant of nothing leaves no line in the history.
        if (coins == 0)
            return;
        db.Execute("UPDATE accounts SET coins = coins + @coins WHERE key = @account", new { coins, account });
        Record(db, account, spent: false, coins, reason);
    }

    public static void Pay(Transaction db, int account, Item item)
    {
        // The balance is tested and reduced in one statement, so this cannot take it below zero.
        // With 100 coins and a price of 300 no row changes, and the purchase is refused.
        const string take = "UPDATE accounts SET coins = coins - @Price WHERE key = @account AND coins >= @Price";
        if (db.Execute(take, new { item.Price, account }) == 0)
            throw new Refusal(ResultCode.NotEnoughCoins, "There are not enough coins.");
        Record(db, account, spent: true, item.Price, item.HistoryName);
    }

    public static void Deliver(Transaction db, int account, Item item)
    {
        var values = new
        {
            account,
            item.Key,
            item.Amount,
        };
        // Goods sold repeatedly are not held, or Buy would refuse the second purchase. OR IGNORE
        // lets a package bring a part that the account already has.
        if (item.Sale is Sale.Once or Sale.ForAdvertisement)
            db.Execute("INSERT OR IGNORE INTO holdings VALUES (@account, @Key)", values);

        // Parts and frames need no case here, as the holding is all that they bring.
        switch (item.Type)
        {
            case ItemType.Slot:
                db.Execute("UPDATE accounts SET slots = slots + @Amount WHERE key = @account", values);
                break;
            case ItemType.Energy:
                db.Execute("UPDATE accounts SET energy = energy + @Amount WHERE key = @account", values);
                break;
            case ItemType.Coins:
                Grant(db, account, item.Amount, item.Name);
                break;
            case ItemType.Package:
                // Each member goes through the same rules, so one-time parts enter the holdings
                // under their own keys, where ListOwnedPackage looks for them.
                foreach (var part in item.Contents)
                    Deliver(db, account, part);
                break;
        }
    }

    public static bool Holds(Transaction db, int account, int item) =>
        db.Exists("SELECT 1 FROM holdings WHERE account = @account AND item = @item", new { account, item });

    private static void Record(Transaction db, int account, bool spent, int coins, string subject) =>
        db.Execute(
            """
            INSERT INTO coin_history (account, spent, coins, subject, created)
            VALUES (@account, @spent, @coins, @subject, @Now)
            """,
            new
            {
                account,
                spent,
                coins,
                subject,
                db.Now,
            }
        );
}
