using System.Net;

namespace MorrowGate;

/// <summary>
/// The one client of the backend, reached through <see cref="Backend"/>. Nothing is returned and nothing is thrown:
/// an answer reaches the result handler whatever its result code, a server error reaches the error handler or a popup,
/// and a failure on the way is tried again.
/// </summary>
public sealed partial class HttpConnector : SingletonBase<HttpConnector>
{
    private IGameUI iUI = null!;
    private IGameUGS iGameUGS = null!;
    private IWorldUser iUser = null!;
    private Routine? signingOut;

    /// <summary>The requests that have not reached a handler yet.</summary>
    public int Outstanding { get; private set; }

    internal string Token => iUser.Token;

    public static void Initialize(IGameUI iUI)
    {
        var connector = Running;
        (connector.iUI, connector.iGameUGS, connector.iUser) = (
            iUI,
            (IGameUGS)iUI,
            ((IGame)iUI).GetWorld<IWorldUser>()
        );
    }

    /// <summary>Drops every request that is under way or waiting for its retry; none of their handlers will run.</summary>
    public static void UnInitialize()
    {
        if (!TryGet(out var connector))
            return;
        connector.StopAllRoutines();
        connector.priorities.Clear();
        connector.Outstanding = 0;
    }

    /// <param name="owner">Whom the request is made for; its handlers are bound to it already.</param>
    /// <param name="hearsOnlyRefusals">The error handler is given only errors with a result code of the server's.</param>
    internal void Request<TAck>(
        IHttp_Req req,
        Lifetime owner,
        Action<TAck>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler,
        bool hearsOnlyRefusals = false
    )
        where TAck : class
    {
        Outstanding++;
        // The sending, the retries and their questions are the pipeline's own, whoever asked.
        var call = new Call<TAck>(req, owner, onResultHandler, onErrorHandler, hearsOnlyRefusals);
        StartRoutine(JobFirstSend(call), Lifetime.Application);
    }

    private IEnumerator JobFirstSend<TAck>(Call<TAck> call)
        where TAck : class
    {
        var attempt = call.Req.Request();
        yield return attempt;
        if (attempt.Value is not { } answer)
        {
            Debug.LogError($"Network error:{attempt.Error?.Message}");
            call.Req.FailedCount++;
            RunNetworkExceptionTask(call, error: null);
        }
        else if (DeliverResult(call, answer) is { } error)
            OnFirstError(call, error);
    }

    private void OnFirstError<TAck>(Call<TAck> call, Http_Ack_Error error)
        where TAck : class
    {
        if (IsUnauthorised(error))
        {
            SignOutAndRestart();
            return;
        }
        if (DamageNotice.DamagedFileIn(error) is { } damaged)
        {
            GiveUpOnDamage(damaged);
            return;
        }
        // Nothing of the change was kept, and only the user can make room for it: the same request is theirs to send.
        if (FolderNotice.For(error) is not null)
        {
            RunNetworkExceptionTask(call, error);
            return;
        }
        iGameUGS.AddUserReport(
            eUserReportCategory.Error,
            $"Error Code:{error.result_code}",
            $"[{call.Req.API}][{error.result_code}] - {error.message}, ack_message:{error.ack_message}, file:{error.file}",
            isAttachScreenshot: true
        );
        if (!DeliverError(call, error))
            RunNetworkExceptionTask(call, error);
    }

    // The server's plain 401, without a result of its own, says that the token opens nothing any more.
    private static bool IsUnauthorised(Http_Ack_Error error) =>
        error is { result: null, result_code: (int)HttpStatusCode.Unauthorized };

    // No retry mends a damaged store, and its file is named to the user once, whoever else meets it.
    private void GiveUpOnDamage(string path)
    {
        Outstanding--;
        DamageNotice.Tell(iUI, path);
    }

    private void SignOutAndRestart()
    {
        Outstanding--;
        signingOut?.Stop();
        signingOut = StartRoutine(JobSignOutAndRestart(), Lifetime.Application);
    }

    /// <returns>Null when the result handler has had the answer; else what is wrong with it.</returns>
    private Http_Ack_Error? DeliverResult<TAck>(Call<TAck> call, Http_Ack_Container answer)
        where TAck : class
    {
        if (answer.statusCode != (int)HttpStatusCode.OK || answer.GetData<TAck>() is not { } ack)
        {
            var error = answer.ToError();
            Debug.LogError($"[{call.Req.API}], Error Code:{error.result_code}, Error Message:{error.message}");
            return error;
        }
        Outstanding--;
        // A refusal's answer tells no balances, only zeros where they would be.
        if (ack is IReportsBalances reports and not Default_Ack { result.err: not 0 })
            iUser.ApplyBalances(reports.Balances);
        Runtime.Guard(() => call.OnResult?.Invoke(ack));
        return null;
    }

    /// <returns>False when the caller gave no error handler for this error.</returns>
    private bool DeliverError<TAck>(Call<TAck> call, Http_Ack_Error error)
    {
        if (call.OnError is not { } onError || !call.Hears(error))
            return false;
        Outstanding--;
        Runtime.Guard(error, onError);
        return true;
    }

    // The caller never hears of its request again, so the restart is the only way on. The popup is a shared one, and
    // another message may take it over: then it is shown again afterwards.
    private IEnumerator JobSignOutAndRestart()
    {
        var isAnswered = false;
        iUI.BeginQuestion();
        while (!isAnswered && iUI.ShowUI<UI_Popup_Common_A>() is { } popup)
        {
            popup
                .Set(TxtMgr.Get("Popup_401_Title"), TxtMgr.Get("Popup_401_Desc"), ePopupBtnType.Confirm)
                .ForApplication()
                .onResult = _ =>
            {
                isAnswered = true;
                iUser.User = new UserPrefs();
                iUser.SaveUserInfoPrefs();
                ((IGameState)iUI).Restart();
            };
            yield return Wait.While(() => !isAnswered && popup.IsLive);
        }
    }

    private sealed record Call<TAck>(
        IHttp_Req Req,
        Lifetime Owner,
        Action<TAck>? OnResult,
        Action<Http_Ack_Error>? OnError,
        bool HearsOnlyRefusals
    )
    {
        /// <summary>Whether the caller's error handler takes this error, or the pipeline asks about it.</summary>
        public bool Hears(Http_Ack_Error error) =>
            OnError is not null && (!HearsOnlyRefusals || error.result is { err: not ResultCode.Success });
    }
}
