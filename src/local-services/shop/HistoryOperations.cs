/*
 * Serves the two coin histories from the one table coin_history, which Wallet fills. ListCharges
 * and ListUses share List, which selects the rows by the spent flag, reads one page and counts the
 * total. Each hands it a Describe that shapes a row for its answer.
 */
namespace MorrowGate.LocalServices;

/// <summary>The coins that an account was given and has spent, latest first.</summary>
internal static class HistoryOperations
{
    private delegate object Describe(int coins, string subject, string created);

    public static void AddTo(Backend backend)
    {
        backend.Add("getcoinchargehistory", Access.Member, ListCharges);
        backend.Add("getcoinchargeusehistory", Access.Member, ListUses);
    }

    // Coins are never sold, so the reason for a grant stands where its price would.
    private static object ListCharges(Call call) =>
        List(
            call,
            spent: false,
            (coin, reason, create_dt) =>
                new
                {
                    create_dt,
                    coin,
                    price = 0,
                    localizedPrice = call.Texts[reason],
                }
        );

    /// <summary>
    /// The subject goes out as it was stored, while ListCharges looks it up as a text key.
    /// </summary>
    private static object ListUses(Call call) =>
        List(
            call,
            spent: true,
            (coin, content, create_dt) =>
                new
                {
                    create_dt,
                    content,
                    coin,
                }
        );

    private static object List(Call call, bool spent, Describe describe)
    {
        // Both queries share this filter, so the total counts the same lines that the pages run
        // through.
        const string lines = "FROM coin_history WHERE account = @Account AND spent = @spent";
        var page = new Page(call.Fields);
        var values = new
        {
            call.Account,
            spent,
            page.Size,
            page.Offset,
        };
        // Sorting by key rather than by time keeps the pages steady where two lines were created
        // at the same moment.
        var rows = call.Db.Rows<(int Coins, string Subject, string Created)>(
            $"SELECT coins, subject, created {lines} ORDER BY key DESC LIMIT @Size OFFSET @Offset",
            values
        );
        var total = call.Db.Value<int>($"SELECT count(*) {lines}", values);
        return new
        {
            historyList = page.Block(rows.Select(row => describe(row.Coins, row.Subject, row.Created)), total),
        };
    }
}
