/*
 * Sends the sign-up form and brings the user in. Register checks the age and sends the request,
 * and OnRegistered sorts the reply. A success goes through AdoptAccount and a request for the
 * user's info to Welcome; an account that already exists is logged in to instead. The identity
 * given to SetData is used for both the registration and that log-in, so it must be set before
 * either.
 */
namespace MorrowGate.UI;

// Sending the form, and what follows.
public sealed partial class UI_Page_Sign_Up
{
    // The server requires a birth date, which the user need not give.
    private const string DefaultBirthDate = "1995-03-29";

    private SNS_Type snsType;
    private string snsId = "";
    private string accessToken = "";
    private int ctype;

    public void SetData(SignUpStateParam identity) =>
        (snsType, snsId, accessToken, ctype) = (
            (SNS_Type)identity.snsType,
            identity.snsId,
            identity.accessToken,
            identity.ctype
        );

    private void Register()
    {
        iGame.TrackWithoutUser("qx_signup_click_confirm");
        // Tests the date as entered, not the default, so an empty one passes. Someone whose
        // fourteenth birthday is tomorrow counts as 13 and is refused.
        if (AgeLimit.Refuses(birthDate, Runtime.Clock.Now))
        {
            iGameUI.Alert("Title_Cannot_Join", "Alert_Age_Guide");
            return;
        }
        // Stays up across both requests of a successful sign-up: Welcome hides it at its end, and
        // OnRegistered hides it when registration fails.
        iGameUI.ShowLoadingUI(isBlockTouch: true);
        // The nickname is captured here and passed on to OnRegistered, so a later log-in uses the
        // one that was sent and not whatever the field holds by then.
        var (nickname, birth) = (inputNickName.Text, birthDate.Length > 0 ? birthDate : DefaultBirthDate);
        Requests.Lasting.ReqRegister(
            snsType,
            snsId,
            accessToken,
            nickname,
            birth,
            toggleMarketing.IsOn,
            ctype,
            ack => OnRegistered(ack, nickname)
        );
    }

    private void OnRegistered(Common_Register_Ack ack, string nickname)
    {
        if (ack.result.err == ResultCode.Success)
        {
            AdoptAccount(ack);
            return;
        }
        iGameUI.HideLoadingUI();
        if (ack.result.err == ResultCode.NicknameTakenAtSignUp)
            AlertNicknameTaken();
        else if (ack.result.err == ResultCode.AccountExists)
            LogInInstead(nickname);
    }

    /// <summary>
    /// Stores the token and the first account values before asking for the user's info, whose reply
    /// continues in Welcome.
    /// </summary>
    private void AdoptAccount(Common_Register_Ack ack)
    {
        var user = iUser.User;
        (user.token, user.nickName, user.slotCount, user.sns_type) = (
            ack.access_token,
            ack.nick_nm,
            ack.slot_cnt,
            (int)snsType
        );
        iGame.Track("qx_signup");
        Requests.Lasting.ReqUserInfo(Welcome);
    }

    private void Welcome(UserInfo_Ack info)
    {
        (iUser.User.user_key, iUser.QX_USER_KEY) = (info.user_key, info.qx_user_key);
        iUser.ApplyUserInfo(info);
        OnCompleteLogin();
        // The page closes only when the popup reports its result, so the congratulation is shown
        // over the form.
        iGameUI
            .OpenPopupNormal(
                TxtMgr.Get("Alert_Congratulation_Join_Service"),
                TxtMgr.Get("Alert_Congratulation_Join_Service_Desc")
            )
            ?.SetButtonText(TxtMgr.Get("LikeIt")).onResult = _ => Close();
        iGame.Track("qx_signup_complete");
        iUser.AnnounceSignIn();
        iGameUI.HideLoadingUI();
    }

    /// <summary>
    /// A guest is logged in by nickname alone, any other user by the same social identity that was
    /// sent to register.
    /// </summary>
    private void LogInInstead(string nickname)
    {
        if (snsType == SNS_Type.Guest)
            iUser.GuestLogin(nickname, OnLoggedIn);
        else
            iUser.SocialLogin(snsType, snsId, accessToken, ctype, (err, _, _, _) => OnLoggedIn(err));
    }

    /// <summary>
    /// A failed log-in leaves the form open with a toast showing the code; only a success closes
    /// it.
    /// </summary>
    private void OnLoggedIn(int code)
    {
        if (code != ResultCode.Success)
        {
            iGameUI.ShowToastMessage(TxtMgr.Get("Toast_Login_Fail", code));
            return;
        }
        OnCompleteLogin();
        iGameUI.Toast("Toast_Login_Connected_Account");
        Close();
    }
}
