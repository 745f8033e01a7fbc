using System.Text.Json;
using System.Text.Json.Nodes;

namespace MorrowGate;

/// <summary>Verifies a person's identity on a page of the backend's. An instance is one verification.</summary>
public sealed class PassAuth
{
    public const string Success = "Success";
    public const string Fail = "Fail";

    private readonly IGameUI ui;
    private readonly AuthType aType;
    private readonly Action<string>? onComplete;
    private readonly bool isWebviewClose;

    // Bound to the screen that asked, in front when the check begins: nothing of it acts once that has gone.
    private readonly Backend requests;
    private UI_Popup_Webview? popup;

    private PassAuth(IGameUI ui, AuthType aType, Action<string>? onComplete, bool isWebviewClose) =>
        (this.ui, this.aType, this.onComplete, this.isWebviewClose, requests) = (
            ui,
            aType,
            onComplete,
            isWebviewClose,
            ((IGame)ui).Requests()
        );

    /// <summary>Who is verified.</summary>
    public enum AuthType
    {
        User = 1,
        Writer = 2,

        /// <summary>The legal guardian of the user.</summary>
        Representative = 3,
    }

    /// <param name="onComplete">Gets <see cref="Success"/> or <see cref="Fail"/>; nothing when the person gives up.</param>
    /// <param name="isWebviewClose">False leaves it to the caller to dispose the popup.</param>
    public static void TryAuthentication(IGameUI ui, AuthType aType, Action<string>? onComplete, bool isWebviewClose)
    {
        var verification = new PassAuth(ui, aType, onComplete, isWebviewClose);
        verification.requests.ReqPassURL((int)aType, verification.OpenPage, _ => verification.Report(false));
    }

    private void OpenPage(PassURL_Ack ack)
    {
        if (ack.result.err != 0 || ack.pass_url.Length == 0)
        {
            Report(false);
            return;
        }
        popup = ui.ShowUI<UI_Popup_Webview>();
        popup?.LoadURL(EWebCommand.PassAuth, ack.pass_url, null, OnPageMessage);
    }

    private void OnPageMessage(string message)
    {
        if (message == "cancel")
        {
            popup!.CloseWebView();
            return;
        }
        if (!TryParse(message, out var json))
            return;

        popup!.CloseWebView();
        if (json is null)
            RefreshUser(disposesOnError: true);
        // A server's error page is JSON too, and must not pass for lack of a code.
        else if ((json as JsonObject)?["err"] is null || WireJson.Read<Common_Ack>(message) is not { err: 0 })
            Report(false);
        else if (aType is AuthType.User or AuthType.Writer)
            RefreshUser(disposesOnError: false);
        else if (aType == AuthType.Representative)
            Finish(true);
    }

    private void RefreshUser(bool disposesOnError) =>
        requests.ReqUserInfo(
            info =>
            {
                ((IGame)ui).GetWorld<IWorldUser>().ApplyUserInfo(info, stores: false);
                Finish(info.di.Length > 0);
            },
            _ =>
            {
                if (disposesOnError)
                    popup!.Dispose();
                Report(false);
            }
        );

    private void Finish(bool isVerified)
    {
        if (isWebviewClose)
            popup!.Dispose();
        Report(isVerified);
    }

    private void Report(bool isVerified) => onComplete?.Invoke(isVerified ? Success : Fail);

    private static bool TryParse(string message, out JsonNode? json)
    {
        try
        {
            json = JsonNode.Parse(message);
            return true;
        }
        catch (JsonException)
        {
            json = null;
            return false;
        }
    }
}
