/*
 * Leads from a finished job back to drawing, either through the option editor or by ordering the
 * job again. Both ways read the saved options from the backend by task_id, except that an editor
 * which is already the parent state is simply uncovered by closing this screen. A retry first
 * compares the user's energy with RetryCost, then orders and checks a DrawingJob, and opens the
 * waiting screen once there is a result.
 */
namespace MorrowGate.UI;

// Drawing again, with the same options or with others.
public sealed partial class UI_Page_AIimage_Result
{
    private void OnClickChangeSettings() =>
        iGameUI.Ask(
            "설정값을 변경하시겠어요?",
            "이미지는 자동 저장되지 않으니 주의해주세요.",
            "변경하러 가기",
            "취소",
            ChangeSettings
        );

    private void ChangeSettings()
    {
        iGame.TrackStudio("bk_aiimage_click_change_settings");
        if (iGameState.CurrentState is { Parent.GameState: EGameState.AIimageMaking } result)
            result.Close(AbstractGameState.CLOSING | AbstractGameState.FROM_CHILD_STATE);
        else
            StartRoutine(JobOpenEditor());
    }

    private IEnumerator JobOpenEditor()
    {
        var options = AskForOptions();
        yield return options;
        if (!options.Succeeded(out var ack))
            iGame.HandleCommonError(options.Code());
        else if (ReadOptions(ack) is { } saved)
        {
            iGameState.Push<StateAIimageMaking>(
                new AIimageMakingStateParam
                {
                    cmd = AbstractGameState.FROM_CHILD_STATE,
                    savedData = saved,
                    styleStringKey = saved.styleStringKey,
                    gender_key = saved.genderKey,
                }
            );
        }
    }

    private void OnClickTryAgain()
    {
        // Energy equal to the cost is enough; with less, more energy is offered and nothing is
        // ordered.
        if (iGame.GetWorld<IWorldUser>().Energy >= RetryCost)
            StartRoutine(ReqMakeAgainImpl());
        else
            iGame.OfferEnergy(() => iGame.TrackStudio("bk_aiimage_click_try_again"));
    }

    private IEnumerator ReqMakeAgainImpl()
    {
        // Touch stays blocked until the whole order is through, so a second tap cannot start
        // another one meanwhile.
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        var options = AskForOptions();
        yield return options;
        // The early exits of JobDrawAgain end only that nested routine, so control comes back here
        // and the loading screen is still hidden.
        if (options.Succeeded(out var ack))
            yield return JobDrawAgain(ReadOptions(ack));
        iGameUI.HideLoadingUI();
    }

    private IEnumerator JobDrawAgain(AIimageSaveStructure? save_data)
    {
        // Energy is not spent on a picture of nothing.
        if (save_data is null)
        {
            iGame.AlertDrawingDataError();
            yield break;
        }

        var job = new DrawingJob(iGame, Requests, save_data, isRetry: true);
        yield return job.Order();
        if (!job.IsOrdered)
            yield break;
        yield return job.Check();

        // A job that is done already goes that way too: it is the waiting screen that hands the new pictures back.
        if (job.Result is not null)
            job.OpenWaiting();
    }

    private Answer<DivorAI_LoadData_Ack> AskForOptions()
    {
        var options = new Answer<DivorAI_LoadData_Ack>();
        Requests.ReqDivorAI_LoadData(task_id, options.Set);
        return options;
    }

    private AIimageSaveStructure? ReadOptions(DivorAI_LoadData_Ack ack)
    {
        // A null result is logged only if there was text to read. The callers deal with null
        // themselves: JobOpenEditor opens nothing, and JobDrawAgain shows an alert.
        var saved = WireJson.Read<AIimageSaveStructure>(ack.prompt.property);
        if (saved is null && ack.prompt.property.Length > 0)
            Debug.LogError($"The saved options of job {task_id} cannot be read.");
        return saved;
    }
}
