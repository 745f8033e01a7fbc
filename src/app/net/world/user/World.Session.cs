using System.Security.Cryptography;

namespace MorrowGate;

// Signing in and out.
public sealed partial class World
{
    private const int OneTimeKeyLength = 32;

    public void Login(string nickName, Action<int>? onComplete) =>
        Backend.ForApplication.ReqLogin(
            nickName,
            ack => FinishLogin(ack, nickName, onComplete),
            error => onComplete?.Invoke(error.result_code)
        );

    public void GuestLogin(string nickName, Action<int>? onComplete) =>
        Backend.ForApplication.ReqGuestLogin(
            nickName,
            ack => FinishLogin(ack, nickName, onComplete),
            error => onComplete?.Invoke(error.result_code)
        );

    public void SocialLogin(
        SNS_Type snstype,
        string snsid,
        string access_token,
        int ctype,
        SocialLoginResult? onResult
    ) =>
        Backend.ForApplication.ReqSocialLogin(
            snstype,
            snsid,
            ctype,
            ack =>
            {
                if (ack.result.err != 0)
                {
                    onResult?.Invoke(ack.result.err, ack.result.msg, snsid, access_token);
                    return;
                }
                ApplyLogin(ack, ack.nick_nm, (int)snstype);
                onResult?.Invoke(0, "", snsid, ack.access_token);
                FollowLogin();
            }
        );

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

    public void Logout(Action<int, string>? onResult) =>
        Backend.ForApplication.ReqLogout(
            ack =>
            {
                ForgetUser();
                PushAnalyticsAgent.Running.GoogleSignOut();
                onResult?.Invoke(ack.result.err, ack.result.msg);
            },
            error => onResult?.Invoke(error.result_code, error.message)
        );

    public void Signout(Action? onResult) =>
        Backend.ForApplication.ReqSignout(ack =>
        {
            if (ack.result.err != 0)
            {
                iGameUI.HideLoadingUI();
                iGame.HandleCommonError(ack.result.err);
                return;
            }
            ForgetUser();
            PushAnalyticsAgent.Running.GoogleDeleteUser();
            iGameState.SendMessage(new CommonMessage(eMessageType.Logout));
            onResult?.Invoke();
        });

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
        Coin = ack.coin_user;
        QX_USER_KEY = ack.qx_user.qx_user_key;
        (User.user_key, User.token, User.nickName, User.sns_type) = (ack.user_key, ack.access_token, nickName, snsType);
        (User.profileUrl, User.level, User.exp, User.slotCount) = (
            ack.profile_url,
            ack.lv,
            ack.exp,
            ack.qx_user.slot_cnt
        );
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

    private void ForgetUser()
    {
        Facilities.Current.Preferences.DeleteAll();
        ResetUser();
        SaveUserInfoPrefs();
    }
}
