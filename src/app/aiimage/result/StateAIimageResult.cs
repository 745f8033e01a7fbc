namespace MorrowGate.GameState;

/// <summary>The four pictures of a finished drawing job, reached from the studio or from the mailbox.</summary>
public sealed class StateAIimageResult : PageState<UI_Page_AIimage_Result>
{
    private bool isReturnPrevState;

    public override EGameState GameState => EGameState.AIimageResult;

    public override void Back() => OnClickClose();

    protected override void Wire() => Page.topBar.onClose = OnClickClose;

    protected override IEnumerator Fill()
    {
        if (Param<AIimageResultStateParam>() is not { } job)
            yield break;
        isReturnPrevState = job.senderState?.GameState == EGameState.WorldMailbox;
        Page.SetData(job.task_id, job.image_urls);
    }

    protected override void OnReturn(AbstractGameStateParam? param)
    {
        if (param is not AIimageResultStateParam job)
            return;
        Page.SetData(job.task_id, job.image_urls);

        // A second result screen above this one takes the page with it, and the reload must show the newest job.
        if (Param<AIimageResultStateParam>() is { } first)
            (first.task_id, first.image_urls) = (job.task_id, job.image_urls);
    }

    private void OnClickClose() =>
        iUI.Ask(
            "별무리샷을 종료하시겠어요?",
            "이미지는 별도 저장되지 않으니\n받고 싶은 이미지는 꼭 저장해주세요.",
            "종료하기",
            "취소",
            Leave
        );

    private void Leave()
    {
        if (isReturnPrevState)
            Close();
        else
            iGameState.PopAllStateAsync(new LoadStateParam { cmd = CLOSING | FROM_CHILD_STATE }, OnOutState);
    }
}
