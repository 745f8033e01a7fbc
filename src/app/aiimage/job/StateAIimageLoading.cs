namespace MorrowGate.GameState;

/// <summary>Waits for a drawing job, asking the service now and then. Closing it cancels nothing: the job ends up in the mailbox.</summary>
public sealed class StateAIimageLoading : PageState<UI_Page_AIimage_Loading>
{
    private const float PollSeconds = 30;

    private bool isLoop = true;
    private Routine? requestRoutine;

    public override EGameState GameState => EGameState.AIimageLoading;

    protected override ETweenDirection SlideDirection => ETweenDirection.Bottom_Top;

    private AIimageLoadingStateParam Job => Param<AIimageLoadingStateParam>() ?? new();

    public override IEnumerator OnLoad(IGame iGame)
    {
        yield return base.OnLoad(iGame);
        if (HasPage)
            requestRoutine = iGame.SurrogateMono.StartRoutine(ReqDrawResultImpl(WaitingTime.Behind(Job.waiting_count)));
    }

    public override void Back() => OnClickClose();

    protected override void Wire()
    {
        Page.onClickClose = OnClickClose;
        Page.SetData(Job.waiting_count);
    }

    // The polling is this visit's work: it ends with the visit, and while another screen covers this one, a finished
    // job opens nothing and is asked for again.
    private IEnumerator ReqDrawResultImpl(TimeSpan firstWait)
    {
        yield return Wait.Seconds((float)firstWait.TotalSeconds);
        while (isLoop)
        {
            var progress = iGame.CheckDrawing(Job.task_id);
            yield return progress;
            if (progress.Value is { IsDone: true } done)
                ShowResult(
                    new()
                    {
                        senderState = this,
                        task_id = Job.task_id,
                        image_urls = done.image_urls,
                    }
                );
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void ShowResult(AIimageResultStateParam result)
    {
        if (iGameState.FindState<StateAIimageResult>() is not null)
            iGameState.PopAllStateAsync<StateAIimageResult>(result, OnOutState);
        else
            iGameState.ChangeStateAsync<StateAIimageResult>(result);
    }

    private void OnClickClose()
    {
        isLoop = false;
        requestRoutine?.Stop();
        if (iGameState.FindState<StateWorldMailbox>() is not null)
            iGameState.PopAllStateAsync<StateWorldMailbox>(new LoadStateParam { senderState = this }, OnOutState);
        else
            iGameState.PopAllStateAsync(new LoadStateParam { cmd = FROM_CHILD_STATE, senderState = this }, OnOutState);
    }
}
