/*
 * Offers the account calls to the application. Each method packs its arguments into a request
 * object and passes it with both callbacks to Request; nothing is returned, so the outcome arrives
 * only through the callbacks. Where a call needs the user, Token is read at the moment of the call
 * and stays fixed in that request, whatever happens to Token later.
 */
namespace MorrowGate;

// Signing up, in and out, identity checks, terms and the device token.
public sealed partial class Backend
{
    /// <summary>
    /// The type picks the endpoint. A guest sends only the nickname beside the request's preset
    /// type field, and the other arguments are dropped. Any other type sends them all: Google with
    /// marketing agreed gives snstype 3 and marketing_agree 1. The numbers come from the order of
    /// SNS_Type, so inserting a member there changes what the server is told.
    /// </summary>
    public void ReqRegister(
        SNS_Type type,
        string? socialId,
        string? accessToken,
        string nickName,
        string? birthDate,
        bool isAgreeMarketing,
        int ctype,
        Action<Common_Register_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            type == SNS_Type.Guest
                ? new Register_Req { nick_nm = nickName }
                : new SocailRegister_v4_Req
                {
                    snstype = (int)type,
                    snsid = socialId,
                    accessToken = accessToken,
                    nicknm = nickName,
                    birth = birthDate,
                    marketing_agree = isAgreeMarketing ? 1 : 0,
                    ctype = ctype,
                },
            onResultHandler,
            onErrorHandler
        );

    /// <summary>
    /// Sent without an Authorization header, so it needs no signed-in user. The answer carries
    /// nothing beyond the result block, so result.err is the verdict.
    /// </summary>
    public void ReqCheckNickName(
        string nickName,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new CheckNickName_Req { nick_nm = nickName }, onResultHandler, onErrorHandler);

    /// <summary>
    /// Relies on a Token already held, unlike the guest and social sign-ins, which send none.
    /// </summary>
    public void ReqLogin(
        string nickName,
        Action<Login_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new Login_Req(Token) { nick_nm = nickName }, onResultHandler, onErrorHandler);

    /// <summary>
    /// The new access_token comes back in the answer and is not stored here.
    /// </summary>
    public void ReqGuestLogin(
        string nickName,
        Action<Login_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new GuestLogin_Req { nick_nm = nickName }, onResultHandler, onErrorHandler);

    /// <summary>
    /// The type goes out as its number, such as 1 for Kakao or 4 for Apple.
    /// </summary>
    public void ReqSocialLogin(
        SNS_Type type,
        string socialId,
        int ctype,
        Action<Login_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) =>
        Request(
            new SocailLogin_Req
            {
                snstype = (int)type,
                snsid = socialId,
                ctype = ctype,
            },
            onResultHandler,
            onErrorHandler
        );

    /// <summary>
    /// The answer's snstoken holds an sns_id and an sns_type, the kinds of value that
    /// ReqSocialLogin takes.
    /// </summary>
    public void ReqSocialGetToken(
        SNS_Type type,
        string token_key,
        Action<SocialGetToken_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new SocialGetToken_Req { token_key = token_key }, onResultHandler, onErrorHandler);

    /// <summary>
    /// UserInfo_Ack has no result block, so its handler cannot test result.err. A user_key of 0
    /// marks an answer that was not filled in.
    /// </summary>
    public void ReqUserInfo(Action<UserInfo_Ack>? onResultHandler, Action<Http_Ack_Error>? onErrorHandler = null) =>
        Request(new UserInfo_Req(Token), onResultHandler, onErrorHandler);

    /// <summary>
    /// Token is copied into the request before this returns, so clearing it afterwards does not
    /// change the header sent.
    /// </summary>
    public void ReqLogout(Action<Default_Ack>? onResultHandler, Action<Http_Ack_Error>? onErrorHandler = null) =>
        Request(new Logout_Req(Token), onResultHandler, onErrorHandler);

    public void ReqSignout(Action<Default_Ack>? onResultHandler, Action<Http_Ack_Error>? onErrorHandler = null) =>
        Request(new Signout_Req(Token), onResultHandler, onErrorHandler);

    public void ReqPassURL(
        int mode,
        Action<PassURL_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new PassURL_Req(Token) { mode = mode }, onResultHandler, onErrorHandler);

    /// <summary>
    /// Shares PassURL_Ack with ReqPassURL, so one handler can serve both.
    /// </summary>
    public void ReqGLPassURL(
        int mode,
        Action<PassURL_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new GLPassURL_Req(Token) { mode = mode }, onResultHandler, onErrorHandler);

    public void ReqParentEmail(
        string parents_email,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ParentEmail_Req(Token) { parents_email = parents_email }, onResultHandler, onErrorHandler);

    public void ReqSendParentEmail(
        int type,
        int key,
        Action<Default_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new SendParentEmail_Req(Token) { type = type, key = key }, onResultHandler, onErrorHandler);

    /// <summary>
    /// The answer tells coins only; its energy and slots are reported as null, meaning not told.
    /// </summary>
    public void ReqPassRewardCoin(
        int coin_key,
        Action<PassReward_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new PassRewardCoin_Req(Token) { coin_key = coin_key }, onResultHandler, onErrorHandler);

    /// <summary>
    /// Only the terms type comes from the caller; the country is read from TxtMgr as the request is
    /// built.
    /// </summary>
    public void ReqViewTerms(
        int termsType,
        Action<ViewTerms_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new ViewTerms_Req(Token) { terms_type = termsType }, onResultHandler, onErrorHandler);

    /// <summary>
    /// Mind the case: token is the device's and goes into the form, Token is the user's and goes
    /// into the header. Swapping them would still compile.
    /// </summary>
    public void ReqSetDeviceToken(
        string token,
        Action<SetDeviceToken_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new SetDeviceToken_Req(Token) { device_token = token }, onResultHandler, onErrorHandler);

    /// <summary>
    /// Takes the device's token as well, since the user's alone does not say which device to
    /// remove.
    /// </summary>
    public void ReqRemoveDeviceToken(
        string token,
        Action<RemoveDeviceToken_Ack>? onResultHandler,
        Action<Http_Ack_Error>? onErrorHandler = null
    ) => Request(new RemoveDeviceToken_Req(Token) { device_token = token }, onResultHandler, onErrorHandler);
}
