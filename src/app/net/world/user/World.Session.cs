using System.Security.Cryptography;

namespace MorrowGate;

// Signing in and out. What the answers change of the session is the application's own work; the screen that asked
// hears of it for its own visit, and not once it has gone.
public sealed partial class World
{
    private const int OneTimeKeyLength = 32;

    public void Login(string nickName, Action<int>? onComplete)
    {
        var answer = Lifetime.ForActing(onComplete);
        // Only the server can say that the stored user is no more: an error status or an unreadable answer is not that.
        Backend.ForApplication.OnlyRefusals.ReqLogin(
            nickName,
            ack => FinishLogin(ack, nickName, answer),
            error => answer?.Invoke(error.result_code)
        );
    }

    public void GuestLogin(string nickName, Action<int>? onComplete)
    {
        var answer = Lifetime.ForActing(onComplete);
        Backend.ForApplication.ReqGuestLogin(
            nickName,
            ack => FinishLogin(ack, nickName, answer),
            error => answer?.Invoke(error.result_code)
        );
    }

    public void SocialLogin(SNS_Type snstype, string snsid, string access_token, int ctype, SocialLoginResult? onResult)
    {
        var answer = Lifetime.ForActing<(int Code, string Message, string Token)>(result =>
            onResult?.Invoke(result.Code, result.Message, snsid, result.Token)
        );
        Backend.ForApplication.ReqSocialLogin(
            snstype,
            snsid,
            ctype,
            ack =>
            {
                if (ack.result.err != 0)
                {
                    answer?.Invoke((ack.result.err, ack.result.msg, access_token));
                    return;
                }
                ApplyLogin(ack, ack.nick_nm, (int)snstype);
                answer?.Invoke((0, "", ack.access_token));
                FollowLogin();
            }
        );
    }

    public string SocialLogin_WebBrowser(SNS_Type type)
    {
        // Whoever knows the key can collect the identity, so it is new and secret each time.
        var key = RandomNumberGenerator.GetHexString(OneTimeKeyLength, lowercase: true);
        Facilities.Current.Browser.Open($"{Transaction.SERVER_ADDRESS}/auth2_web/{ProviderOf(type)}/{key}");
        return key;
    }

    public void AnnounceSignIn()
    {
        var push = PushAnalyticsAgent.Running;
        if (push.Token.Length > 0)
            Backend.ForApplication.ReqSetDeviceToken(push.Token, null);
        Backend.ForApplication.ReqNewNoti(ack => push.OnNewNotice(ack.new_notif), _ => { });
    }

    public void Logout(Action<int, string>? onResult)
    {
        var answer = Lifetime.ForActing<(int Code, string Message)>(result =>
            onResult?.Invoke(result.Code, result.Message)
        );
        Backend.ForApplication.ReqLogout(
            ack =>
            {
                // Even a refusal signs this device out, and no screen may go on showing the user.
                ForgetUser();
                PushAnalyticsAgent.Running.GoogleSignOut();
                AnnounceSignOut();
                answer?.Invoke((ack.result.err, ack.result.msg));
            },
            error => answer?.Invoke((error.result_code, error.message))
        );
    }

    public void Signout(Action? onResult)
    {
        var answer = Lifetime.ForActing<int>(code =>
        {
            if (code == 0)
            {
                onResult?.Invoke();
                return;
            }
            iGameUI.HideLoadingUI();
            iGame.HandleCommonError(code);
        });
        Backend.ForApplication.ReqSignout(ack =>
        {
            if (ack.result.err == 0)
            {
                ForgetUser();
                PushAnalyticsAgent.Running.GoogleDeleteUser();
                AnnounceSignOut();
            }
            answer?.Invoke(ack.result.err);
        });
    }

    /// <summary>The provider's name in addresses; empty, and logged, for a kind that has none.</summary>
    private static string ProviderOf(SNS_Type type)
    {
        var name = type switch
        {
            SNS_Type.Kakao => "kakao",
            SNS_Type.Naver => "naver",
            SNS_Type.Google => "google",
            SNS_Type.Apple => "apple",
            _ => "",
        };
        if (name.Length == 0)
            Debug.LogError($"SocialLogin - [{type}] is not managed!");
        return name;
    }

    private void FinishLogin(Login_Ack ack, string nickName, Action<int>? onComplete)
    {
        if (ack.result.err == 0)
        {
            ApplyLogin(ack, nickName, ack.sns_type);
            FollowLogin();
        }
        onComplete?.Invoke(ack.result.err);
    }

    private void ApplyLogin(Login_Ack ack, string nickName, int snsType)
    {
        Globals.ImageUrl = ack.image_url;
        QX_USER_KEY = ack.qx_user.qx_user_key;
        (User.user_key, User.token, User.nickName, User.sns_type) = (ack.user_key, ack.access_token, nickName, snsType);
        (User.profileUrl, User.level, User.exp) = (ack.profile_url, ack.lv, ack.exp);
        // A log-in begins the count afresh: the numbers of another account, or of an earlier session, tell nothing of it.
        balancesVersion = 0;
        ApplyBalances(((IReportsBalances)ack).Balances);
        (User.di, User.minor, User.parental_chk) = (ack.di, ack.minor, ack.parental_chk);
        SaveUserInfoPrefs();
    }

    /// <summary>What a log-in sets going once its answer is applied; none of it changes the log-in's outcome.</summary>
    private void FollowLogin()
    {
        iGame.Track("qx_login");
        foreach (var part in DataManager.Running.PartsData.Values.Where(part => part.PayType == ePayType.FreeForAd))
            part.isPaid_Mod = true;
        AnnounceSignIn();
    }

    /// <summary>Every open screen, the one in front too, stops showing the user who has gone.</summary>
    private void AnnounceSignOut() =>
        iGameState.SendMessage(new CommonMessage(eMessageType.Logout), includeCurrent: true);

    private void ForgetUser()
    {
        Facilities.Current.Preferences.DeleteAll();
        ResetUser();
        SaveUserInfoPrefs();
    }
}
