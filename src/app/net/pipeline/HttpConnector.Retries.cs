namespace MorrowGate;

// Retries are served one at a time, in the order of the failures, so that the user is asked one question at a time.
public sealed partial class HttpConnector
{
    private const float RetryPause = 1;

    private readonly Queue<IHttp_Req> priorities = new();

    /// <param name="error">A server error is put to the user first, unless earlier retries are still waiting.</param>
    private void RunNetworkExceptionTask<TAck>(Call<TAck> call, Http_Ack_Error? error)
        where TAck : class
    {
        priorities.Enqueue(call.Req);
        if (error is null || priorities.Count > 1)
            StartRoutine(JobRequest(call), Lifetime.Application);
        else
            AskToRetry(call, QuestionFor(error, $"\nCode:{error.result_code}"));
    }

    private IEnumerator JobRequest<TAck>(Call<TAck> call)
        where TAck : class
    {
        yield return Wait.Seconds(RetryPause);
        yield return Wait.Until(() => priorities.Peek() == call.Req);
        var attempt = call.Req.Request();
        yield return attempt;

        if (attempt.Value is not { } answer)
        {
            if (++call.Req.FailedCount < 2)
                StartRoutine(JobRequest(call), Lifetime.Application);
            else
                AskToRetry(call, ("Network_Connection_Timeout", TxtMgr.Get("Network_Error_Message")));
            yield break;
        }
        if (DeliverResult(call, answer) is { } error)
        {
            // A retry that is refused the token ends the session, as a first sending would.
            if (IsUnauthorised(error))
            {
                priorities.TryDequeue(out _);
                SignOutAndRestart();
                yield break;
            }
            if (DamageNotice.DamagedFileIn(error) is { } damaged)
            {
                priorities.TryDequeue(out _);
                GiveUpOnDamage(damaged);
                yield break;
            }
            if (FolderNotice.For(error) is not null || !call.Hears(error))
            {
                AskToRetry(call, QuestionFor(error, $"\nCode:{error.result_code} Msg:{error.message}"));
                yield break;
            }
            call.Owner.Run(iUI.HideLoadingUI);
            DeliverError(call, error);
        }
        priorities.TryDequeue(out _);
    }

    // A change that the services' folder could not take is told in its own words: the connection is not at fault.
    private static (string TitleKey, string Text) QuestionFor(Http_Ack_Error error, string details) =>
        FolderNotice.For(error) ?? ("Network_Error", TxtMgr.Get("Network_Error_Message") + details);

    // The screen is blocked while its work runs: not while the user thinks about the question, but again for the retry.
    private void AskToRetry<TAck>(Call<TAck> call, (string TitleKey, string Text) question)
        where TAck : class
    {
        // Once a damaged store has been put to the user, the application ends with their answer.
        if (DamageNotice.IsGiven || iUI.ShowUI<UI_Popup_Common_Embedded>() is not { } popup)
            return;
        iUI.BeginQuestion();
        popup
            .Set(TxtMgr.Get(question.TitleKey), question.Text, ePopupBtnType.YesOrNo)
            .ForApplication()
            .SetButtonText(TxtMgr.Get("Retry"), TxtMgr.Get("Restart"))
            .onResult = result =>
        {
            iUI.EndQuestion();
            if (result == ePopupResult.Yes)
                StartRoutine(JobRequest(call), Lifetime.Application);
            else
                ((IGameState)iUI).Restart();
        };
    }
}
