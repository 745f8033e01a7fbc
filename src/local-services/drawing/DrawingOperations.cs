/*
 * Registers the member operations that charge an account for a drawing job and keep the options
 * chosen for it. All of them work through the call's own database transaction, with rows found by
 * account and task. Charging also marks the queued job as paid, which is what lets the queue
 * deliver it once it is finished.
 */
namespace MorrowGate.LocalServices;

/// <summary>The backend's share of a drawing job: its energy, and the options that were chosen for it.</summary>
internal sealed class DrawingOperations(ServiceSettings settings)
{
    /// <summary>
    /// The two values that the "type" field may take; they select the price.
    /// </summary>
    private const int FirstDrawing = 3;
    private const int Redrawing = 4;
    private const int MaxOptionsLength = 50_000;

    public void AddTo(Backend backend)
    {
        backend.Add("divor/use", Access.Member, Charge);
        backend.Add("divor/promptlist", Access.Member, LoadOptions);
        backend.Add("divor/promptsave", Access.Member, SaveOptions);
    }

    // A request that is sent again, because its answer was lost, succeeds and costs nothing more.
    private object Charge(Call call)
    {
        var isRedrawing = call.Fields.Number("type", FirstDrawing, Redrawing) == Redrawing;
        var charge = new
        {
            call.Account,
            task = call.Fields.Number("task_id", min: 1),
            cost = isRedrawing ? settings.RedrawingCost : settings.DrawingCost,
        };
        // An existing row for this account and task makes the insert change 0 rows, so a repeated
        // call skips the payment below.
        var isNew = call.Db.Execute("INSERT OR IGNORE INTO drawing_charges VALUES (@Account, @task)", charge) > 0;
        // Test and deduction are one statement: at a cost of 30, an energy of 20 changes no row,
        // and 30 leaves 0. The charge row is already inserted by then, so a refusal relies on the
        // transaction not being committed.
        const string take = "UPDATE accounts SET energy = energy - @cost WHERE key = @Account AND energy >= @cost";
        if (isNew && call.Db.Execute(take, charge) == 0)
            throw new Refusal(ResultCode.NotEnoughEnergy, "There is not enough energy.");
        // Repeats come through here too, without effect on a job that already has a payer.
        DrawingQueue.MarkPaid(call.Db, charge.task, call.Account);
        // Read after the deduction, so that the answer carries the remaining energy.
        var account = Account.Get(call.Db, call.Account);
        return new { energy = account.Energy, balances_ver = account.BalancesVersion };
    }

    /// <summary>
    /// A task with no saved options answers empty text instead of null.
    /// </summary>
    private static object LoadOptions(Call call)
    {
        var property = call.Db.Value<string>(
            "SELECT property FROM drawing_options WHERE account = @Account AND task = @task",
            new { call.Account, task = call.Fields.Number("task_id") }
        );
        return new { prompt = new { property = property ?? "" } };
    }

    /// <summary>
    /// Saving again replaces the earlier options, and empty text is accepted.
    /// </summary>
    private static void SaveOptions(Call call) =>
        call.Db.Execute(
            "INSERT OR REPLACE INTO drawing_options VALUES (@Account, @task, @property)",
            new
            {
                call.Account,
                task = call.Fields.Number("task_id"),
                property = call.Fields.Text("property", MaxOptionsLength, minLength: 0),
            }
        );
}
