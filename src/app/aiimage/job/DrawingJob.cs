using MorrowGate.DivorAI;

namespace MorrowGate;

/// <summary>
/// The steps from a set of options to a paid job at the drawing service. The editor and the result screen both run
/// them, each behind its own loading overlay. A step that fails has told the user by the time it ends.
/// </summary>
public sealed class DrawingJob(IGame game, Backend requests, AIimageSaveStructure options, bool isRetry)
{
    private const int NoTask = -1;
    private const int FirstTry = 3;
    private const int Retry = 4;

    private int task_id = NoTask;

    /// <summary>Whether the service has the job and the energy for it is paid.</summary>
    public bool IsOrdered { get; private set; }

    /// <summary>What <see cref="Check"/> found; null when it failed.</summary>
    public DrawingResult_Ack? Result { get; private set; }

    private IWorldDivorAI Service => game.GetWorld<IWorldDivorAI>();

    /// <summary>Asks for the drawing, pays for it and saves its options. Nothing is paid unless the service took the job.</summary>
    public IEnumerator Order()
    {
        var drawing = new Answer<Drawing_Ack?>();
        Service.RequestDrawing(options.ToRequest(), (_, ack) => drawing.Set(ack));
        yield return drawing;
        if (drawing.Value is not { id: var id })
            yield break;
        if (id <= 0)
        {
            // The answer named no job. Negative ids are those of the instant saves.
            game.AlertDrawingDataError();
            yield break;
        }
        task_id = id;

        // The charge is the server's to keep: its answer sets the balance even when the screen has gone meanwhile.
        var charge = new Answer<DivorAI_UseEnergy_Ack>();
        requests.Lasting.ReqDivorAI_UseEnergy(task_id, isRetry ? Retry : FirstTry, charge.Set);
        yield return charge;
        if (charge.Code() == ResultCode.DoneBefore)
        {
            // Paid for on a try whose answer was lost: the job is the user's, and only the balance must be asked again.
            yield return game.GetWorld<IWorldUser>().ReloadBalances();
        }
        else if (!charge.Succeeded(out _))
        {
            // The energy may have been spent on another device, and every screen should show what is left.
            game.GetWorld<IWorldFunction>().ReloadAfterRefusal(charge.Code());
            game.HandleCommonError(charge.Code());
            yield break;
        }
        IsOrdered = true;

        // The pictures are paid for, so they are delivered even if their options could not be kept.
        var saved = new Answer<Default_Ack>();
        requests.ReqDivorAI_SaveData(task_id, WireJson.Write(options), saved.Set);
        yield return saved;
    }

    /// <summary>Asks once how far the job is.</summary>
    public IEnumerator Check()
    {
        var progress = game.CheckDrawing(task_id);
        yield return progress;
        Result = progress.Value;
    }

    public void OpenWaiting() =>
        ((IGameState)game).Push<StateAIimageLoading>(
            new AIimageLoadingStateParam { task_id = task_id, waiting_count = Result!.waiting_count }
        );

    /// <summary>The result screen may lie further down as well, and then its page must come to the front.</summary>
    public void OpenResult() =>
        ((IGameState)game).Push<StateAIimageResult>(
            new AIimageResultStateParam
            {
                cmd = AbstractGameState.LAST_SIBLING,
                task_id = task_id,
                image_urls = Result!.image_urls,
            }
        );
}
