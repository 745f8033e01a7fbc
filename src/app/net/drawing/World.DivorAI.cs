using System.Text;
using MorrowGate.DivorAI;

namespace MorrowGate;

// Requests to the image-generation service. They bypass the backend's pipeline: nothing is queued or retried.
public sealed partial class World : IWorldDivorAI
{
    private readonly string divorAIUrl = AppSettings.Current.DivorUrl.TrimEnd('/');
    private readonly string divorAIKey = AppSettings.Current.DivorKey;

    public void RequestDrawing(Drawing_Req reqData, Action<eResultCode, Drawing_Ack?> onResult) =>
        AskDivor("drawing", WireJson.Write(reqData), onResult);

    public void RequestDrawingResult(int id, Action<eResultCode, DrawingResult_Ack?> onResult) =>
        AskDivor($"drawing/{id}", null, onResult);

    public void RequestUpscaling(Upscaling_Req reqData, Action<eResultCode, Upscaling_Ack?> onResult) =>
        AskDivor("upscaling", WireJson.Write(reqData), onResult);

    public void RequestUpscalingResult(int id, Action<eResultCode, UpscalingResult_Ack?> onResult) =>
        AskDivor($"upscaling/{id}", null, onResult);

    /// <param name="json">The body to post; null for a get.</param>
    private void AskDivor<TAck>(string api, string? json, Action<eResultCode, TAck?> onResult)
        where TAck : class => iGame.SurrogateMono.StartRoutine(JobAskDivor(api, json, onResult));

    private IEnumerator JobAskDivor<TAck>(string api, string? json, Action<eResultCode, TAck?> onResult)
        where TAck : class
    {
        if (string.IsNullOrWhiteSpace(divorAIUrl) || (json is not null && string.IsNullOrWhiteSpace(divorAIKey)))
        {
            // The caller waits behind an overlay, so it must hear of this as of any other failure.
            Debug.LogError("DivorAI Url is invalid!");
            FailTransfer("ConnectionError", onResult);
            yield break;
        }

        iGame.TrackStudio("bk_divor_api", ("api", api));
        var (http, address) = (Facilities.Current.Http, $"{divorAIUrl}/{api}");
        var transfer = Runtime.Current.Await(() => SendToDivorAsync(http, address, json));
        if (json is not null)
            iGame.TrackStudio("bk_upscaling");
        yield return transfer;

        var (isAccepted, body) = transfer.Value;
        if (!isAccepted)
        {
            var kind = transfer.Error switch
            {
                null => "ProtocolError",
                HttpRequestException { HttpRequestError: HttpRequestError.InvalidResponse } => "DataProcessingError",
                _ => "ConnectionError",
            };
            // What a get asks for is in its address, so a get names only the service.
            Debug.LogError($"{kind} {(json is null ? divorAIUrl : address)}");
            if (json is not null)
                Debug.LogError(body);
            LogDrawingError(body);
            // The drawing service keeps its jobs in the services' store, and no retry mends a damaged one.
            var error = WireJson.Read<Http_Ack_Error>(body);
            if (DamageNotice.DamagedFileIn(error) is { } damaged)
            {
                DamageNotice.Tell(iGameUI, damaged);
                onResult(eResultCode.REQUEST_ERROR, null);
            }
            // Nor was anything kept of a job that the folder could not take: the same request keeps it once there is room.
            else if (FolderNotice.For(error) is var (titleKey, text))
                iGameUI.AskEmbedded(
                    titleKey,
                    text,
                    "Retry",
                    "Popup_cancel",
                    () => AskDivor(api, json, onResult),
                    () => onResult(eResultCode.REQUEST_ERROR, null)
                );
            else
                FailTransfer(kind, onResult);
        }
        else if (WireJson.Read<TAck>(body) is { } ack)
            onResult(eResultCode.SUCCESS, ack);
        else
        {
            Debug.LogError($"The answer of {api} cannot be read.");
            iGameUI.Alert("Divor_Data_Error", "Divor_Data_Error_Message");
            iUGS.AddUserReport(
                eUserReportCategory.Error,
                "Divor Error",
                "Divor result:" + body,
                isAttachScreenshot: true
            );
            onResult(eResultCode.UNKNOWN_ERROR, null);
        }
    }

    private static void LogDrawingError(string? body) =>
        Debug.LogError(
            WireJson.Read<DrawingError_Ack>(body) is { } error
                ? $"{nameof(DrawingError_Ack)} {WireJson.Write(error)}"
                : $"The error body of the drawing service cannot be read as {nameof(DrawingError_Ack)}."
        );

    private void FailTransfer<TAck>(string kind, Action<eResultCode, TAck?> onResult)
        where TAck : class
    {
        // Once a damaged store has been put to the user, the application ends with their answer.
        if (!DamageNotice.IsGiven)
            iGameUI
                .ShowUI<UI_Popup_Common_A>()
                ?.Set(
                    $"{TxtMgr.Get("Network_Error")}[{kind}]",
                    TxtMgr.Get("Network_Error_Message"),
                    ePopupBtnType.Confirm
                );
        onResult(eResultCode.REQUEST_ERROR, null);
    }

    private async Task<(bool IsAccepted, string Body)> SendToDivorAsync(HttpClient http, string address, string? json)
    {
        using var request = new HttpRequestMessage(json is null ? HttpMethod.Get : HttpMethod.Post, address)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json ?? ""))
            {
                Headers = { ContentType = new("application/json") },
            },
        };
        request.Headers.TryAddWithoutValidation("Authorization", divorAIKey);
        using var response = await http.SendAsync(request);
        return (response.IsSuccessStatusCode, await response.Content.ReadAsStringAsync());
    }
}
