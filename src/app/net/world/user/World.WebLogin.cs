/*
 * Signs the user in on a provider's page shown in the web-view popup. The page reports through
 * OnPageMessage, which closes the popup on success and passes the identity to SocialLogin, whose
 * outcome reaches onResult.
 */
namespace MorrowGate;

// Signing in on a provider's page inside the application.
public sealed partial class World
{
    public void SocialLogin_Webview(SNS_Type type, SocialLoginResult? onResult)
    {
        // The provider is checked first, so an unsupported kind opens no popup.
        if (ProviderOf(type) is not { Length: > 0 } provider || iGameUI.ShowUI<UI_Popup_Webview>() is not { } popup)
            return;
        var command = type switch
        {
            SNS_Type.Kakao => EWebCommand.SocialLogin_Kakao,
            SNS_Type.Google => EWebCommand.SocialLogin_With_Custom_UA,
            _ => EWebCommand.SocialLogin,
        };
        var path = type == SNS_Type.Apple ? "auth2" : "auth";
        // Lives across messages, as OnPageMessage captures it.
        string? refusal = null;

        iGameUI.ShowLoadingUI();
        popup.LoadURL(command, $"{Transaction.SERVER_ADDRESS}/{path}/{provider}", null, OnPageMessage);

        void OnPageMessage(string message)
        {
            iGameUI.HideLoadingUI();
            if (message is "" or "close")
            {
                popup.Dispose();
                return;
            }
            // An unreadable message leaves the popup open for the next one.
            if (WireJson.Read<WebSocialLogin_Ack>(message) is not { } ack)
                return;
            if (ack.result.err == 0)
            {
                popup.Dispose();
                SocialLogin((SNS_Type)ack.snstype, ack.snsid, ack.accessToken, 0, onResult);
                return;
            }
            // The page repeats itself on every frame.
            var line = string.Format("WebSocialLogin_Ack - err:[{0}] - {1}", ack.result.err, ack.result.msg);
            // A refusal is logged once until its code or text changes; the popup stays open and
            // onResult is not called.
            if (line != refusal)
                Debug.LogError(refusal = line);
        }
    }
}
