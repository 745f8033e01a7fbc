/*
 * Acts on the rows of the settings menu. InitPage hands OnClickMenuElements to the rows, and a
 * click comes back with the row's kind, which the switch turns into a pushed screen, a document, a
 * request or a popup. Identity verification takes longer: VerifyIdentity starts it, OnVerified
 * receives the outcome and asks for the reward, and OnRewarded handles the backend's reply.
 */
namespace MorrowGate.UI;

/// <summary>The settings menu, and what each of its rows does.</summary>
public sealed partial class UI_Page_Settings : SettingsPage
{
    private const int VerificationRewardKey = 7;

    /// <summary>
    /// Looked up at each use, so no reference to the user's world is held between calls.
    /// </summary>
    private IWorldUser iWorldUser => iGame.GetWorld<IWorldUser>();

    /// <summary>Sets the rows up for the user as they are now.</summary>
    public void InitPage() => menuRoot.InitContents(iGame, OnClickMenuElements);

    public void OnClickMenuElements(eSettingMenus menu)
    {
        switch (menu)
        {
            // The guarded case must stand before the plain one: with a token the log-in details
            // open, and without one the click falls to the next case, which offers the log-in
            // screen.
            case eSettingMenus.LoginInfo when iWorldUser.HasToken:
                iGameState.Push<StateSettingLoginInfo>();
                break;
            case eSettingMenus.LoginInfo:
                iGameUI.Alert("Alert_No_Login", iGameState.OpenLogin);
                break;
            case eSettingMenus.WriterInfo when !iWorldUser.HasToken:
                iGameUI.Alert("Alert_No_Login");
                break;
            case eSettingMenus.PersonalVerify:
                VerifyIdentity();
                break;
            case eSettingMenus.Notices:
                iGameState.RequestNotice();
                break;
            case eSettingMenus.FAQ:
                iGameState.RequestFaq();
                break;
            case eSettingMenus.KakaoRequest:
                Facilities.Current.Browser.Open(AppSettings.Current.SupportUrl);
                break;
            case eSettingMenus.Terms:
                iGameState.OpenTerms(eTermsType.Service);
                break;
            case eSettingMenus.PersonalInfo:
                iGameState.OpenTerms(eTermsType.Privacy);
                break;
            case eSettingMenus.PaymentTerms:
                iGameState.OpenTerms(eTermsType.Payment);
                break;
            case eSettingMenus.Policy:
                iGameState.OpenTerms(eTermsType.Policy);
                break;
            case eSettingMenus.Logout:
                // The row is titled as a log-in when there is no token, so sign-in is checked
                // first and LogOut is reached only if that check passes. LogOut then asks for
                // confirmation.
                if (iGame.RequireSignIn())
                    iGameState.FindState<StateSetting>()?.LogOut();
                break;
            case eSettingMenus.PushNoti:
                iGameState.Push<StateSettingPushNotification>();
                break;
            case eSettingMenus.DeviceSettings:
                iGameState.Push<StateSettingDevice>();
                break;
            case eSettingMenus.Language:
                iGameState.Push<StateSettingLanguage>();
                break;
            case eSettingMenus.ImagePolicy:
                iGameUI.ShowUI<UI_Popup_Image_Policy>();
                break;
        }
    }

    private void VerifyIdentity()
    {
        // An empty di is what the row also takes to mean not yet verified, so a user who has one
        // cannot start again from here.
        if (iGame.RequireSignIn() && iWorldUser.User.di.Length == 0)
            PassAuth.TryAuthentication(iGameUI, PassAuth.AuthType.User, OnVerified, isWebviewClose: false);
    }

    /// <summary>
    /// The web view is disposed first, whatever the outcome, as the authentication was started with
    /// isWebviewClose false.
    /// </summary>
    private void OnVerified(string outcome)
    {
        iGameUI.GetUI<UI_Popup_Webview>()?.Dispose();
        if (outcome != PassAuth.Success)
            return;
        Requests.Lasting.ReqPassRewardCoin(VerificationRewardKey, OnRewarded, _ => { });
        // The user may have left the page meanwhile. The reward is requested either way, but the
        // rows are set up again only if the page still exists.
        if (!IsDestroyed)
            InitPage();
    }

    /// <summary>
    /// A refusal is passed on with its error code and ends here, so the completion alert appears
    /// only after a success.
    /// </summary>
    private void OnRewarded(PassReward_Ack ack)
    {
        if (ack.result.err != ResultCode.Success)
        {
            iGame.GetWorld<IWorldFunction>().ReloadAfterRefusal(ack.result.err);
            return;
        }
        iGameUI.Alert("Alert_PersonalVerify_Complete");
    }
}
