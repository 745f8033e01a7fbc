namespace MorrowGate.UI;

/// <summary>Signs in through a provider or, on a test server, by nickname. Someone new is handed on to sign-up.</summary>
public sealed partial class UI_Page_Login : SignInPage
{
    private const int NoBrowserSignInYet = 1;

    private SNS_Type snsType;

    /// <summary>The one-time key of the sign-in that is under way in the system browser.</summary>
    private string identifier = "";

    public override void InitAfterCreation(IGameUI ui)
    {
        base.InitAfterCreation(ui);
        objTest.SetActive(
            Transaction.TARGE != Transaction.eTarget.Live && iApp.Config is { version_check.use_guest_login: true }
        );

        Offer(buttonKakao, "qx_login_click_kakao", () => SocialLogin_Webview(SNS_Type.Kakao));
        Offer(buttonNaver, "qx_login_click_naver", () => SocialLogin_Webview(SNS_Type.Naver));
        Offer(buttonGoogle, "qx_login_click_google", () => SocialLogin_WebBrowser(SNS_Type.Google));
        Offer(buttonApple, "qx_login_click_apple", () => SocialLogin_Webview(SNS_Type.Apple));
        buttonTestLogin.WhenClicked(GoToNext_Temp);
        inputNickName.advInput.Submitted.Subscribe(_ => GoToNext_Temp()).AddTo(this);
        buttonClose.WhenClicked(Close);
    }

    public void SocialLogin_Webview(SNS_Type type) =>
        iUser.SocialLogin_Webview(
            type,
            (err, msg, snsId, accessToken) => OnSocialResult(type, err, msg, snsId, accessToken)
        );

    public void SocialLogin_WebBrowser(SNS_Type type) =>
        (snsType, identifier) = (type, iUser.SocialLogin_WebBrowser(type));

    /// <summary>A known nickname logs in as that guest; any other, or none, leads to a guest's sign-up.</summary>
    public void GoToNext_Temp()
    {
        if (inputNickName.Text.Length == 0)
        {
            GoToSignUp(new LoadStateParam());
            return;
        }
        iUser.GuestLogin(
            inputNickName.Text,
            err =>
            {
                if (err == ResultCode.Success)
                    Finish();
                else
                    GoToSignUp(new LoadStateParam());
            }
        );
    }

    // The browser cannot call back, so its result is fetched whenever the user returns from it.
    protected override void OnFocus(bool focus)
    {
        base.OnFocus(focus);
        if (focus && identifier.Length > 0 && !iUser.HasToken)
            Requests.Lasting.ReqSocialGetToken(snsType, identifier, OnBrowserSignIn);
    }

    private void Offer(Button button, string eventName, Action signIn) =>
        button.WhenClicked(() =>
        {
            iGame.TrackWithoutUser(eventName);
            signIn();
        });

    private void OnBrowserSignIn(SocialGetToken_Ack ack)
    {
        var (code, token) = (ack.result.err, ack.snstoken);
        if (code == ResultCode.Success)
            iUser.SocialLogin(
                (SNS_Type)token.sns_type,
                token.sns_id,
                token.accesstoken,
                ctype: 0,
                (err, msg, snsId, _) => OnSocialResult(snsType, err, msg, snsId, token.accesstoken)
            );
        else if (code == NoBrowserSignInYet)
            iGameUI.Toast("Toast_Login_No_Info", UI_Toast_Message.eIconType.SadFace);
        else
            ReportFailure("Login_Token_Error_Title", code, $"토큰 오류:[{code}] [{snsType}]");
    }

    private void OnSocialResult(SNS_Type type, int err, string msg, string snsId, string accessToken)
    {
        if (err == ResultCode.Success)
            Finish();
        else if (err == ResultCode.UnknownIdentity)
            GoToSignUp(
                new SignUpStateParam
                {
                    snsType = (int)type,
                    snsId = snsId,
                    accessToken = accessToken,
                }
            );
        else
            ReportFailure("Login_Error_Title", err, $"로그인 에러:[{err}] [{type}] [{msg}] [{snsId}]");
    }

    /// <param name="details">Goes into a user report, so it holds neither token nor key.</param>
    private void ReportFailure(string titleKey, int code, string details)
    {
        iGameUI.OpenPopupNormal(TxtMgr.Get(titleKey), TxtMgr.Get("Login_Error_Desc", code));
        GetIGame<IGameUGS>()!
            .AddUserReport(eUserReportCategory.Error, $"Error Code:{code}", details, isAttachScreenshot: true);
    }

    private void GoToSignUp(AbstractGameStateParam param)
    {
        if (!IsLive)
            return;
        param.senderState = iGameState.CurrentState;
        iGameState.ChangeStateAsync<StateSignUp>(param);
    }

    private void Finish()
    {
        OnCompleteLogin();
        Close();
    }
}
